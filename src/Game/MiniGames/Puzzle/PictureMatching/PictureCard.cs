using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>A card of six pictures, strewn in two rows at every tilt.</summary>
public sealed class PictureCard : Widget
{
    public const float CardSize = 400;

    private static readonly Vector2[] Places =
    [
        new(-110, 80), new(0, 90), new(110, 80), new(-110, -76), new(0, -86), new(110, -76),
    ];

    private readonly PictureButton[] _slots = new PictureButton[CardDeck.SlotCount];

    public PictureCard(Tone tone, Action<PictureButton> tapped)
    {
        Size = new Vector2(CardSize, CardSize * 536 / 520);
        Add(new Image { Sprite = KitSprites.Recolored("picture-matching/card", tone), Anchor = Anchor.Fill });
        var pics = Add(new Widget { Name = "Pics", Size = new Vector2(CardSize), Y = 6 });
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            var picture = pics.Add(new PictureButton { Position = Places[slot] });
            picture.Clicked = () => tapped(picture);
            _slots[slot] = picture;
        }
    }

    public IReadOnlyList<PictureButton> Pictures => _slots;

    public PictureButton Slot(int picture) => _slots.First(slot => slot.Picture == picture);

    /// <summary>Takes the pictures of a card that has been laid on it, just as they lie.</summary>
    public void TakeOver(PictureCard other)
    {
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            _slots[slot].Copy(other._slots[slot]);
        }
    }

    /// <summary>Shows the pictures of a deal, one a slot in slot order.</summary>
    public void Show(PictureSet set, IReadOnlyList<int> pictures, Random random)
    {
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            _slots[slot].Show(set, pictures[slot], random);
        }
    }
}
