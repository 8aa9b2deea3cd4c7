using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The three medals of an achievement, from the first earned to the last; one not yet earned is a faint shape.</summary>
public sealed class MedalSlots : Row
{
    private readonly Image[] _slots;

    public MedalSlots(float size)
    {
        Spacing = 4;
        _slots = [.. Enumerable.Range(0, Achievement.Tiers).Select(tier => new Image
        {
            Name = FormattableString.Invariant($"Tier {tier}"),
            Sprite = Sprites.Prop(Achievement.Img[tier]),
            Size = new Vector2(size),
        })];

        // Tier 2 comes first.
        Children.Add(_slots.Reverse());
    }

    public void Show(Achievement achievement)
    {
        foreach (var (tier, slot) in _slots.Index())
        {
            var isEarned = AchievementBook.IsEarned(achievement, tier);
            slot.Color = isEarned ? Color.White : Color.White.WithAlpha(0.22f);
            slot.Scale = new Vector2(isEarned ? 1 : 0.8f);
        }
    }
}
