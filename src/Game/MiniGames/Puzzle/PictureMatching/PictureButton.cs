using System.Globalization;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>One picture on a card, tilted as it fell. It is named after the index of the picture that it shows.</summary>
public sealed class PictureButton : KitButton
{
    public const float PictureSize = 106;

    public PictureButton()
    {
        Size = new Vector2(PictureSize);
        Face.KeepAspect = true;

        // The card's own sound answers, for it knows whether the pick was right.
        Sound = null;
    }

    public int Picture { get; private set; } = -1;

    public void Show(PictureSet set, int picture, Random random)
    {
        (Picture, Name, Face.Sprite) = (picture, picture.ToString(CultureInfo.InvariantCulture), set[picture]);
        Rotation = random.Next(360);
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>Shows the picture of another slot as it lies there, for a card that is put in the place of another.</summary>
    public void Copy(PictureButton other) => (Picture, Name, Face.Sprite, Rotation, Scale) = (other.Picture, other.Name, other.Face.Sprite, other.Rotation, Vector2.One);

    public void Cheer() => Face.PunchScale(0.35f, 0.45f);

    public void ShakeHead() => this.PunchRotation(14, 0.4f);
}
