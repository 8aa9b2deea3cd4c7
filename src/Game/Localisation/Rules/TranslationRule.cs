namespace AyahExpress.Game.Localisation.Rules;

/// <summary>Says for which languages, a list such as "fa,ar", or for which writing direction a setting is meant.</summary>
public sealed record TranslationRule(AlignmentRuleType Type, string LanguageCode, TextDirection Direction)
{
    public bool IsValid => Type != AlignmentRuleType.None && (LanguageCode.Length > 0 || Direction != TextDirection.None);

    private string[] Codes => LanguageCode.Length > 0 ? LanguageCode.Split(',') : [];

    public static TranslationRule For(string languageCodes) => new(AlignmentRuleType.LanguageCode, languageCodes, TextDirection.None);

    public static TranslationRule For(TextDirection direction) => new(AlignmentRuleType.WritingDirection, "", direction);

    /// <summary>Either the codes or the direction may match, whatever the rule's type.</summary>
    public bool AppliesTo(Locale locale) => IsValid && (Codes.Contains(locale.Code) || Direction == locale.Direction);

    public bool AgreesWith(TranslationRule other) => Codes.Intersect(other.Codes).Any() || Direction == other.Direction;
}
