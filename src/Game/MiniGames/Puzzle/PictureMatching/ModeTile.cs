using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>A big tile of the menu: a little scene of pictures that shows what the way of playing is, with its name below.</summary>
public sealed class ModeTile : KitButton
{
    public ModeTile(string name, string caption, Tone tone, Action onClick, params Image[] pictures)
        : base(onClick)
    {
        (Name, Size) = (name, new Vector2(260, 300));
        Face.Sprite = KitSprites.Card(tone);
        var scene = Face.Add(new Widget { Size = new Vector2(220, 170), Y = 40 });
        foreach (var picture in pictures)
        {
            scene.Add(picture);
        }

        Face.Add(new Label
        {
            Text = caption,
            FontSize = 32,
            Color = tone.Ink,
            Outline = 2,
            OutlineColor = tone.Lip,
            Anchor = Anchor.FillBottom,
            Margin = new Insets(14, 0, 14, 26),
            Height = 80,
        });
        AddBehaviour(new Sway { Offset = new Vector2(0, 4), Period = 2.6f });
    }

    /// <summary>A picture of the tile's little scene.</summary>
    public static Image Picture(Sprite sprite, float x, float y, float size, float tilt = 0) =>
        new() { Sprite = sprite, Position = new Vector2(x, y), Size = new Vector2(size), KeepAspect = true, Rotation = tilt };
}
