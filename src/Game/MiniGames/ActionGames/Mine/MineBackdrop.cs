/*
 * Builds the whole scene behind the mine in its constructor and has no behaviour of its own
 * afterwards. Sky and earth bands are boxes on a canvas measured in stage pixels, while hills,
 * clouds and pebbles are placed in world units; both meet at MineLayout.GroundTop.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>A strip of sky with the hills behind the miner, and the layered ground below, dotted with pebbles.</summary>
public sealed class MineBackdrop : SceneObject
{
    private static readonly int[] Layers = [0xC98A4B, 0xB07240, 0x94603A, 0x7A4F34];

    public MineBackdrop()
    {
        Order = -1;
        // The sky's height in pixels, from the stage's top down to the ground line; a GroundTop of
        // 0 would give half the stage.
        var top = Stage.Height / 2 - (MineLayout.GroundTop * Stage.PixelsPerUnit);
        var canvas = Add(new Canvas { Order = -1 });
        canvas.Add(new Box { Anchor = Anchor.FillTop, Height = top, Color = Color.Hex(0x7CC4FF), BottomColor = Color.Hex(0xDDF2FF) });
        var band = (Stage.Height - top) / Layers.Length;
        foreach (var (index, layer) in Layers.Index())
        {
            canvas.Add(new Box
            {
                Anchor = Anchor.FillWidth,
                Height = band + 2,
                Y = (Stage.Height / 2) - top - (band * (index + 0.5f)),
                Color = Color.Hex(layer),
            });
        }

        Add(new SpriteRenderer { Sprite = Sprites.Art("scenery/sandstone-far"), Y = MineLayout.GroundTop - 0.02f, Pivot = new Vector2(0, -1), Width = 18, Color = Color.Hex(0xCFE8B0) });
        Add(new Cloud(new Vector2(-6, 2.2f), width: 1.8f, speed: 0.15f));
        Add(new Cloud(new Vector2(5.5f, 2.4f), width: 1.4f, speed: 0.2f));
        // A fixed seed gives the same pebbles in each play. Every pebble takes three numbers in
        // turn, so an extra draw would shift the ones after it.
        var random = new Random(7);
        for (var pebble = 0; pebble < 40; pebble++)
        {
            var spot = new Vector2(float.Lerp(-8.8f, 8.8f, random.NextSingle()), float.Lerp(-4.9f, 0.6f, random.NextSingle()));
            Add(new SpriteRenderer { Sprite = Sprites.Art("minigame/glow"), Width = float.Lerp(0.1f, 0.25f, random.NextSingle()), Position = spot, Color = Color.Hex(0x5C3B26), Alpha = 0.35f });
        }
    }
}
