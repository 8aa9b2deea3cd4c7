using System.Globalization;

namespace AyahExpress.Game.Localisation;

/// <summary>The short way to the texts of the selected language.</summary>
public static class Strings
{
    /// <summary>
    /// The text with <c>{0}</c>, <c>{1}</c> and so on filled in, whole numbers in the language's digits.
    /// A key that no table has is our fault: it is logged as an error and shown as it stands.
    /// </summary>
    public static string Get(string table, string key, params object[] arguments)
    {
        if (Find(table, key) is not { } text)
        {
            Log.Error($"The string table \"{table}\" has no key \"{key}\".");
            return key;
        }

        return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, Array.ConvertAll(arguments, Localize));
    }

    /// <inheritdoc cref="LocalizationManager.GetTranslation"/>
    public static string? Find(string table, string key) => LocalizationManager.Instance.GetTranslation(table, key);

    /// <summary>A number in the language's digits.</summary>
    public static string Number(long number) => Format(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A text that was put together in code, such as "3 / 12", in the language's digits.</summary>
    public static string Format(string text) => LocalizationManager.Instance.Formatter.FixText(text);

    private static object Localize(object argument) => argument switch
    {
        int number => Number(number),
        long number => Number(number),
        _ => argument,
    };
}
