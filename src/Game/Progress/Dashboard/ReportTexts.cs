using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Progress.Dashboard;

/// <summary>The texts of the parents' dashboard, in their own table.</summary>
public static class ReportTexts
{
    public const string Table = "ParentControl";

    public static string Get(string key, params object[] arguments) => Strings.Get(Table, key, arguments);

    /// <inheritdoc cref="Strings.Plural"/>
    public static string Plural(string key, long count) => Strings.Plural(Table, key, count);
}
