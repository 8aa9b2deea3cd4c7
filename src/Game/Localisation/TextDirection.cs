namespace AyahExpress.Game.Localisation;

/// <summary>The way a script runs.</summary>
public enum TextDirection
{
    None = 0,
    Rtl = 1,
    Ltr = 2,
}
