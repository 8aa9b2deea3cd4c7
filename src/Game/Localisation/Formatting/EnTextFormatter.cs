namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>Leaves a text as it is.</summary>
public sealed class EnTextFormatter : ITextFormatter
{
    public string FixText(string input) => input;
}
