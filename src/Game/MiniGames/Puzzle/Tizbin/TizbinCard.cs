/*
 * Lays out six tappable pictures, shows and hides them one after another, and rings the picked or
 * shared one. The controller awaits ShowItems, which gives the items their names, and only then
 * may ShowCorrectItem look one up by name. HideItems clears both rings before the next deal reuses
 * the same items.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>A round window with one picture in its middle and the others in a circle around it.</summary>
public sealed class TizbinCard : SpriteRenderer
{
    public const int ItemCount = 6;

    private const float Radius = 2.4f;

    private readonly SpriteRenderer _correctRing = Ring(Palette.Go);
    private readonly SpriteRenderer _wrongRing = Ring(Palette.Accent);
    private readonly List<TizbinItem> _items = [];
    private readonly SoundManager _sound;

    public TizbinCard(Action<TizbinItem> clicked, SoundManager sound)
    {
        _sound = sound;
        Sprite = Sprites.Art("tizbin/card");

        // The window's lip and shadow lie below its middle.
        Pivot = new Vector2(0, 0.02f);
        Add(_correctRing);
        Add(_wrongRing);
        for (var i = 0; i < ItemCount; i++)
        {
            // The first five items stand 72 degrees apart, at 0, 72, 144, 216 and 288, and the
            // sixth takes the centre.
            var place = i < ItemCount - 1 ? Vectors.FromAngle(360f * i / (ItemCount - 1)) * Radius : Vector2.Zero;
            _items.Add(Add(new TizbinItem(sound) { Position = place, Clicked = clicked }));
        }
    }

    public IReadOnlyList<TizbinItem> Items => _items;

    public Task ShowItems(IReadOnlyList<string> pictures) => pictures.Count == _items.Count
        ? OneByOne("apear", index => _items[index].Show(pictures[index]))
        : throw new ArgumentException("Sprites count mismatch", nameof(pictures));

    public Task HideItems()
    {
        _correctRing.Active = _wrongRing.Active = false;
        return OneByOne("disapear", index => _items[index].Hide());
    }

    public void ShowCorrectItem(string picture, bool wasFound)
    {
        // Throws if no item bears that name, so the picture must be among those last passed to
        // ShowItems.
        var item = _items.First(item => item.Name == picture);
        item.Pulse();
        Encircle(item, _correctRing);
        if (wasFound)
        {
            Add(Sparkles.Burst(1.7f)).Position = item.Position;
        }
    }

    public void ShowWrongItem(TizbinItem item) => Encircle(item, _wrongRing);

    private static SpriteRenderer Ring(Tone tone) =>
        new() { Sprite = KitSprites.Recolored("tizbin/ring", tone), Width = 2.4f, Active = false };

    /// <summary>
    /// The scale restarts from zero so that a ring used in an earlier turn pops open again at its
    /// new place.
    /// </summary>
    private static void Encircle(TizbinItem item, SpriteRenderer ring)
    {
        (ring.Position, ring.Scale, ring.Active) = (item.Position, Vector2.Zero, true);
        ring.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private async Task OneByOne(string sound, Action<int> change)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            // The pauses grow from 0.025 to 0.15 seconds, 0.525 in all for six items. The task
            // ends when the last change starts, not when its tween has finished.
            await Wait.Seconds(0.025f * (i + 1));
            change(i);
            _sound.PlaySfx(sound);
        }
    }
}
