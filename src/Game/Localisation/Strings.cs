using System.Globalization;
using AyahExpress.Game.Localisation.Plurals;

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

    /// <summary>
    /// The form of a text that the language gives the count, from the keys that end in ".one", ".few" and so on, with the count as
    /// <c>{0}</c> and the other arguments after it.
    /// </summary>
    public static string Plural(string table, string key, long count, params object[] arguments) =>
        Get(table, PluralKey(table, key, count), [count, .. arguments]);

    /// <summary>The key of the form that the language gives the count, or of its form "other" where the table lacks that one.</summary>
    public static string PluralKey(string table, string key, long count)
    {
        var form = $"{key}.{FormName(PluralRule.For(LocalizationManager.Instance.SelectedLocale.Code).Of(count))}";
        return Find(table, form) is null ? $"{key}.{FormName(PluralCategory.Other)}" : form;
    }

    /// <summary>The suffix of a plural form's key, such as "few".</summary>
    public static string FormName(PluralCategory category) => category.ToString().ToLowerInvariant();

    /// <inheritdoc cref="LocalizationManager.GetTranslation"/>
    public static string? Find(string table, string key) => LocalizationManager.Instance.GetTranslation(table, key);

    /// <summary>A number in the language's digits.</summary>
    public static string Number(long number) => Format(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// How many of how many, such as "3/11", by the language's own pattern: a slash between Persian or Arabic digits would be
    /// taken for their decimal point.
    /// </summary>
    public static string CountOf(long count, long of) => Get("Generic", "Count_Of", count, of);

    /// <summary>A text that was put together in code, such as "3 / 12", in the language's digits.</summary>
    public static string Format(string text) => LocalizationManager.Instance.Formatter.FixText(text);

    private static object Localize(object argument) => argument switch
    {
        int number => Number(number),
        long number => Number(number),
        _ => argument,
    };
}
