namespace AyahExpress.Game.Core.Gate;

/// <summary>Works out the two-digit answer to the parent gate's question.</summary>
public interface IParentValidation
{
    string Execute(int first, int second);
}
