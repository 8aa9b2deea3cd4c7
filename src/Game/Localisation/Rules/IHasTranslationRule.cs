namespace AyahExpress.Game.Localisation.Rules;

/// <summary>A candidate setting that is meant for some languages only.</summary>
public interface IHasTranslationRule
{
    TranslationRule Rule { get; }
}
