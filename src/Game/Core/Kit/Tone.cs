namespace AyahExpress.Game.Core.Kit;

/// <summary>The colours of one soft toy shape: its face runs from top to bottom, above a darker lip.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    public Tone(int top, int bottom, int lip)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }

    /// <summary>The colour of text and icons on it.</summary>
    public Color Ink { get; init; } = Color.White;
}
