namespace AyahExpress.Game.Localisation.Rules;

/// <summary>What a rule is about. A rule about a language is preferred to one about a writing direction.</summary>
public enum AlignmentRuleType
{
    None = 0,
    WritingDirection = 1,
    LanguageCode = 2,
}
