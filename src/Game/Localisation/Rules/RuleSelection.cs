namespace AyahExpress.Game.Localisation.Rules;

/// <summary>Decides which of a list of candidate settings apply to a language, and in which order.</summary>
public static class RuleSelection
{
    /// <summary>All that apply: those about the language first, and otherwise in the order given.</summary>
    public static List<T> ByPriority<T>(this IEnumerable<T> candidates, Locale locale)
        where T : IHasTranslationRule =>
    [
        .. candidates
            .Where(candidate => candidate.Rule.AppliesTo(locale))
            .OrderBy(candidate => candidate.Rule.Type != AlignmentRuleType.LanguageCode),
    ];

    /// <summary>The best one that applies, and the later ones that agree with it.</summary>
    public static List<T> BestAndAgreeing<T>(this IEnumerable<T> candidates, Locale locale)
        where T : IHasTranslationRule
    {
        var ranked = candidates.ByPriority(locale);
        return ranked.FindAll(candidate => candidate.Rule.AgreesWith(ranked[0].Rule));
    }
}
