namespace AyahExpress.Game.Core.Gate;

/// <summary>The answer is the two numbers written one after the other.</summary>
public sealed class OptionSelectionOperation : IParentValidation
{
    public string Execute(int first, int second) => FormattableString.Invariant($"{first}{second}");
}
