/*
 * Builds the card that stands for one train in the menu and keeps its changing parts up to date.
 * The constructor lays out once all that stays fixed: the composed picture, the title, the range
 * of wagon numbers and the optional logo. The cup count and the lock are held in fields because
 * Refresh rewrites them from the train's data and the user's profiles. The count stays blank until
 * Refresh is called, and a later change in progress shows only after another call.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>A train's ticket: a picture of it in its world, the numbers of its wagons and the cups won on it.</summary>
public sealed class TrainCard : KitButton
{
    private static readonly Vector2 PictureSize = new(294, 250);

    private readonly TrainData _data;
    private readonly UserProfileContainer _profiles;
    private readonly Label _cups = Small("");
    private readonly Image _lock = new() { Name = "Lock", Sprite = Sprites.Prop("lock"), Width = 76, X = -108, Y = 152 };

    public TrainCard(int index, TrainData data, bool hasRamadanLogo, UserProfileContainer profiles)
    {
        var tone = data.Livery.Engine;
        // Both ends are included, so the range spans exactly WagonCount numbers: a first part of
        // value 6 with, say, 6 wagons gives 7-12.
        var numbers = Strings.Format($"{(int)data.FirstPart + 1}-{(int)data.FirstPart + TrainData.WagonCount}");
        (Index, _data, _profiles, Size) = (index, data, profiles, new Vector2(330, 420));
        Face.Flow = Flow.LeftToRight;
        Face.Sprite = Livery.Paint("card", tone);
        Face.Children.Add([
            new Image { Sprite = Picture(data), Y = 67 },
            new Label
            {
                Text = Strings.Get("Train", "World_" + data.World.Name),
                FontSize = 34,
                Wrap = false,
                Size = new Vector2(296, 58),
                Color = Color.White,
                Outline = 3,
                OutlineColor = tone.Lip,
                Y = -95,
            },
            new Image
            {
                Sprite = KitSprites.Pill(Palette.Panel),
                Size = new Vector2(282, 58),
                Y = -157,
                Children = { Figure("railway-car", Small(numbers), -70), Figure("trophy", _cups, 66) },
            },
            _lock,
        ]);
        Face.Children.Add(hasRamadanLogo ? RamadanLogo() : null);
    }

    public int Index { get; }

    public void Refresh()
    {
        _cups.Text = Strings.CountOf(_data.CupCount, TrainData.WagonCount);
        // The lock stands for the whole train, so a single open wagon is enough to hide it.
        _lock.Active = _data.Parts.All(part => WagonLock.IsLocked(part, _profiles));
    }

    private static Label Small(string text) => new() { Text = text, FontSize = 24, Size = new Vector2(84, 40), Wrap = false };

    private static Row Figure(string prop, Label text, float x) =>
        new() { Position = new Vector2(x, 4), Children = { new Image { Sprite = Sprites.Prop(prop), Size = new Vector2(36) }, text } };

    private static Image RamadanLogo() =>
        new() { Name = "RamadanLogo", Sprite = Sprites.Art("worlds/lantern"), Position = new Vector2(130, 170), Rotation = -8 };

    private static Sprite Picture(TrainData data)
    {
        var scenery = World.Postcard(data.World);
        scenery.Add(new SceneObject { Y = World.RailY, Children = { new Locomotive(data.Livery) } });
        // One factor serves both axes, so the scene keeps its proportions: the full stage height
        // shrinks to the picture's 250, and whatever is then wider than 294 is cut off by the
        // mask. The locomotive is a child of the scenery and shrinks with it.
        scenery.Scale = new Vector2(PictureSize.Y / Stage.Height);
        return Sprites.Compose(PictureSize, new Mask { Size = PictureSize, CornerRadius = 28, Children = { scenery } });
    }
}
