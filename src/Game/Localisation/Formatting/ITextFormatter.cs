namespace AyahExpress.Game.Localisation.Formatting;

/// <summary>Suits a text that was put together in code to a language. Order and joining are left to the renderer.</summary>
public interface ITextFormatter
{
    string FixText(string input);
}
