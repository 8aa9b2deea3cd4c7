namespace AyahExpress.Engine.Ui;

/// <summary>Which way a widget lays out what it holds.</summary>
public enum Flow
{
    /// <summary>As its parent does; left to right if nothing above it says otherwise.</summary>
    Inherit,
    LeftToRight,
    RightToLeft,

    /// <summary>The way the game's language reads.</summary>
    Reading,
}
