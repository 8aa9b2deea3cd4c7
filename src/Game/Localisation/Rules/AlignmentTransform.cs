namespace AyahExpress.Game.Localisation.Rules;

/// <summary>Where a widget goes in the languages of a rule.</summary>
public sealed record AlignmentTransform(TranslationRule Rule, Widget Target, Anchor Anchor, Vector2 Position) : IHasTranslationRule;
