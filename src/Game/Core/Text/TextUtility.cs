namespace AyahExpress.Game.Core.Text;

/// <summary>Tidies texts that were written for a web page.</summary>
public static class TextUtility
{
    public static string NormalizeBrTag(string text, string newText) => text.Replace("<br>", newText, StringComparison.Ordinal);
}
