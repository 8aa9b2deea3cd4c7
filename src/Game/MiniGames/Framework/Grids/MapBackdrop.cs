/*
 * Builds the scenery behind a maze once, in its constructor, from a map's colours, art and props.
 * Two full-width bands on a canvas form sky and ground; clouds, skyline, tufts and props stand at
 * fixed coordinates under this object. Its position and scale are taken from the camera, so that
 * scenery grows with the camera's view height.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>The place around a walled grid. It is laid out for the default camera, and follows the real one.</summary>
public sealed class MapBackdrop : SceneObject
{
    private const float Horizon = 1.5f;

    public MapBackdrop(Map map, Camera camera)
    {
        (Position, Scale) = (camera.Position, new Vector2(camera.View.Size.Y * Stage.PixelsPerUnit / Stage.Height));
        // Half the stage lies below its centre, so the horizon's height is added to that half; the
        // sky band gets the rest, and the two meet without gap or overlap.
        var groundHeight = Stage.Height / 2 + Horizon * Stage.PixelsPerUnit;
        Add(new Canvas
        {
            Order = -1,
            Children = { Band(map.Sky, Anchor.Top, Stage.Height - groundHeight), Band(map.Ground, Anchor.Bottom, groundHeight) },
        });
        Add(new Cloud(new Vector2(-5.5f, 4.2f), width: 2.2f, speed: 0.12f));
        Add(new Cloud(new Vector2(6.5f, 3.6f), width: 1.7f, speed: 0.2f));
        Add(new SpriteRenderer { Sprite = Sprites.Art(map.Skyline), Y = Horizon - 0.02f, Pivot = new Vector2(0, -1) });
        foreach (var side in (int[])[-1, 1])
        {
            for (var tuft = 0; tuft < 6; tuft++)
            {
                // Tufts keep at least 5.4 units from the centre line, and their rows run down from
                // 0.8 to -4.45, under the horizon at 1.5.
                var place = new Vector2(side * Rng.Range(5.4f, 8.6f), 0.8f - tuft * 1.05f);
                Add(new SpriteRenderer { Sprite = Sprites.Art("scenery/tuft"), Position = place, Alpha = 0.3f });
            }
        }

        Add(new StandingProp(map.Props.Tall, new Vector2(-7.85f, 0.2f), width: 2.2f));
        Add(new StandingProp(map.Props.Small, new Vector2(-8.1f, -1.9f), width: 1));
        Add(new StandingProp(map.Props.Guest, new Vector2(-7.8f, -4.4f), width: 1.5f, degrees: 5)).FlipX = true;
        Add(new StandingProp(map.Props.Small, new Vector2(7.9f, 0.3f), width: 1.1f));
        Add(new StandingProp(map.Props.Guest, new Vector2(7.8f, -1.7f), width: 1.2f, degrees: 5));
        Add(new StandingProp(map.Props.Tall, new Vector2(7.85f, -4.7f), width: 2.2f));
    }

    private static Box Band((int Top, int Bottom) colors, Anchor anchor, float height) => new()
    {
        Anchor = anchor,
        Size = new Vector2(Stage.Width, height),
        Color = Color.Hex(colors.Top),
        BottomColor = Color.Hex(colors.Bottom),
    };
}
