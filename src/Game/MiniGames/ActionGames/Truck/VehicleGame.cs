using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>One vehicle: it carries a section's text on a board, drives in to a stop and out again, and answers every tap.</summary>
public sealed class VehicleGame : KitButton
{
    public const float BoardWidth = 490;
    public const float BoardHeight = 102;

    private readonly Image _board;

    public VehicleGame(VehicleKind kind)
    {
        (Size, Sound, Face.Sprite) = (new Vector2(680, 174), null, Picture(kind));
        _board = Face.Add(new Image
        {
            Sprite = KitSprites.Card(Palette.Paper),
            Size = new Vector2(BoardWidth, BoardHeight),
            Position = new Vector2(kind == VehicleKind.Ship ? 68 : 61, kind == VehicleKind.Ship ? 37 : 26),
        });
        TruckAyah = _board.Add(new AyahLabel { Anchor = Anchor.Fill, Margin = new Insets(18, 6, 18, 14), FontSize = 40, MinFontSize = 20 });
    }

    /// <summary>The section's text.</summary>
    public AyahLabel TruckAyah { get; }

    /// <summary>The section it carries this turn.</summary>
    public int Section { get; private set; } = -1;

    /// <summary>Where it stops this turn, in stage pixels.</summary>
    public float StopPlace { get; private set; }

    public static Sprite Picture(VehicleKind kind) => Sprites.Art($"truck/{kind.ToString().ToLowerInvariant()}");

    public void Carry(int section, string text)
    {
        (Section, Name) = (section, section.ToString(System.Globalization.CultureInfo.InvariantCulture));
        TruckAyah.Text = text;
    }

    /// <summary>Drives in from its start place to a stop a little to either side of the middle.</summary>
    public Tween DriveIn(float startX)
    {
        X = startX;
        StopPlace = Rng.Range(-1f, 1f) * Stage.PixelsPerUnit;
        Face.PunchRotation(2, 1.2f, swings: 3);
        return this.MoveXTo(StopPlace, 1, Ease.OutQuad);
    }

    public Tween DriveOff(float x) => this.MoveXTo(x, 1.3f, Ease.InQuad);

    /// <summary>A wrong vehicle shakes its head.</summary>
    public void Honk() => _board.PunchRotation(6, 0.4f);
}
