/*
 * Builds a wagon from a painted body, a number, two sets of wheels and a plate, and reports a tap
 * to the callback it was given. Plate looks up whether the part is bought and draws the picture or
 * the lock to match. The constructor calls it once and Unlock calls it again, so IsLocked is as
 * fresh as the last of these calls.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Trains;

/// <summary>
/// The older menu's wagon of a surah part, standing on a rail at height 0. A part that is not bought yet wears its price in
/// coins instead of its picture.
/// </summary>
public sealed class OlderWagon : SpriteRenderer
{
    /// <summary>
    /// The wagon's own height, and its negative is the height of the wheels within it, so the two
    /// cancel out at the rail: 1.97 - 1.97 = 0.
    /// </summary>
    private const float Lift = 1.97f;

    private readonly Action<OlderWagon> _selected;
    private Widget _plate;
    private SceneObject? _price;

    public OlderWagon(DatabaseItem record, Tone tone, Action<OlderWagon> selected)
    {
        (Record, Tone, Y, _selected) = (record, tone, Lift, selected);
        Name = record.SurahName;
        Sprite = Livery.Paint("wagon", tone);
        Add(new SurahNumber(record.Part, tone) { Y = 1.55f });
        Add(Wheels.At(-1, -Lift, 0.47f));
        Add(Wheels.At(1, -Lift, 0.47f));
        _plate = Add(Plate());
        // A tap is passed on for a locked wagon too; the receiver has to look at IsLocked.
        AddBehaviour(new WorldTap(() => _selected(this)));
    }

    public DatabaseItem Record { get; }

    public Tone Tone { get; }

    public bool IsLocked { get; private set; }

    /// <summary>Shows the part as bought, after a purchase of this user's.</summary>
    public void Unlock()
    {
        // The price hangs on the wagon, not on the plate, so it has to be removed separately. It
        // is null if the part was already bought when the wagon was built.
        _price?.Destroy();
        _plate.Destroy();
        // Plate asks SurahPurchase again, so the purchase must be recorded before Unlock is
        // called, or the lock and a new price come back.
        _plate = Add(Plate());
        Add(Confetti.Burst(40));
    }

    /// <summary>
    /// Besides returning the plate, this sets IsLocked and may add the price, and it reads Record
    /// and Tone, which must be set first.
    /// </summary>
    private Widget Plate()
    {
        IsLocked = !SurahPurchase.IsBought(Record);
        var (arabic, local) = (Record.SurahContent.Title, SurahTypeManager.GetSurahName(Record.Part));
        var isNamedOnce = arabic == local;
        // With one name the row sits in the middle, at 0; with two it rises to 20 to make room for
        // the local name at -44.
        var top = isNamedOnce ? 0 : 20;
        if (IsLocked)
        {
            _price = Add(PriceTag(Record.SurahPrice));
        }

        return new Widget
        {
            Y = -0.13f,
            Children =
            {
                new Image
                {
                    Sprite = IsLocked ? Sprites.Prop("lock") : SurahIcons.Of(Record.Part),
                    Size = new Vector2(84),
                    Position = new Vector2(-64, top),
                    Behaviours = { IsLocked ? null : new Sway { Degrees = 4 } },
                },
                new Label { Text = arabic, FontSize = 36, Wrap = false, Size = new Vector2(126, 70), Position = new Vector2(44, top) },
                isNamedOnce
                    ? null
                    : new Label { Text = local, FontSize = 27, Wrap = false, Color = Tone.Lip, Size = new Vector2(212, 44), Y = -44 },
            },
        };
    }

    private static Image PriceTag(int price) => new Image
    {
        Name = "Price",
        Sprite = KitSprites.Pill(Palette.Action),
        Size = new Vector2(150, 58),
        Y = 2.55f,
        Children =
        {
            new Image { Sprite = Sprites.Prop("coin"), Size = new Vector2(46), Anchor = Anchor.Left, Position = new Vector2(12, 3) },
            new Label
            {
                Text = Strings.Number(price),
                FontSize = 32,
                Color = Color.White,
                Outline = 2,
                OutlineColor = Palette.Action.Lip,
                Anchor = Anchor.Fill,
                Margin = new Insets(56, 2, 14, 10),
                Wrap = false,
            },
        },
    };
}
