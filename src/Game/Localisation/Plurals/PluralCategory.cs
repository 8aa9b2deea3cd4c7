namespace AyahExpress.Game.Localisation.Plurals;

/// <summary>The forms that a language may give a word after a number. Each is the suffix of a key in the string tables.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}
