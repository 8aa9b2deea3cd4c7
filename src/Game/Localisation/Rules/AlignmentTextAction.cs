namespace AyahExpress.Game.Localisation.Rules;

/// <summary>What to do in the languages of a rule, such as aligning a text or turning an arrow.</summary>
public sealed record AlignmentTextAction(TranslationRule Rule, Action Action) : IHasTranslationRule;
