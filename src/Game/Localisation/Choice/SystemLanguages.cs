namespace AyahExpress.Game.Localisation.Choice;

/// <summary>The game's language, if any, that the system's setting names.</summary>
public static class SystemLanguages
{
    /// <summary>Chinese counts as ours only in its simplified script, which is what mainland China and Singapore write.</summary>
    public static string? Find(SystemLocale system) => system.Language switch
    {
        "zh" => system.Script == "Hant" || (system.Script is null && system.Region is "TW" or "HK" or "MO") ? null : "zh-Hans",
        { } code when Locale.Find(code) is not null => code,
        _ => null,
    };
}
