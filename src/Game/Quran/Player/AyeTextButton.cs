using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran.Player;

/// <summary>One ayah on the player's page, or the bismillah above them, which glows while it is recited.</summary>
public sealed class AyeTextButton : KitButton
{
    public const float LeastHeight = 72;

    private const float SidePadding = 14;
    private const float BadgeGap = 10;

    private readonly AyahBadge? _badge;

    public AyeTextButton(int index, string text, int? number, float fontSize, float widest)
    {
        (Index, Sound, Flow) = (index, null, Flow.LeftToRight);
        var badgeSize = fontSize * 1.2f;
        var badgeRoom = number is null ? 0 : badgeSize + 6;

        // Marks reach into the lines above and below, where another ayah's glow must not cover them.
        var label = Face.Add(new AyahLabel { Text = text, FontSize = fontSize, X = badgeRoom / 2, Order = 1 });
        if (label.Width + badgeRoom + 2 * SidePadding > widest)
        {
            label.Width = widest - badgeRoom - 2 * SidePadding;
        }

        Size = new Vector2(label.Width + badgeRoom + 2 * SidePadding, Math.Max(LeastHeight, label.Height + 4));
        // The number follows the ayah's last word, wherever its last line ends.
        if (number is { } shown)
        {
            var end = label.Position + label.EndOfText;
            _badge = Face.Add(new AyahBadge(shown, badgeSize) { Position = end - new Vector2(BadgeGap + badgeSize / 2, 0) });
        }
    }

    /// <summary>The section's index within its part, or <see cref="SurahContent.Besmellah"/>.</summary>
    public int Index { get; }

    public bool IsHighlighted
    {
        get;
        set
        {
            (field, Face.Sprite) = (value, value ? Sprites.Art("quran/glow").Sliced(26) : null);
            _badge?.Tone = value ? Palette.Accent : Palette.Teal;
        }
    }
}
