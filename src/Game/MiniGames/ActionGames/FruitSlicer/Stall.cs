using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The place: the wooden back wall of a fruit stall, under a striped awning whose colour goes by the part.</summary>
public sealed class Stall : SceneObject
{
    private static readonly Color Awning = Color.Hex(0xFF7C7C);

    public Stall(int surahId)
    {
        Order = -5;
        Add(new Sky(Color.Hex(0xFFE9B8), Color.Hex(0xF3C98B)));
        var awning = Awnings[surahId % Awnings.Count];

        // As wide as the stage to the pixel: a software renderer copies it then, where the slightest stretch is filtered at every frame.
        Add(new SpriteRenderer { Sprite = Sprites.Art("fruit-slicer/stall", (Awning, Color.Hex(awning))), Width = Stage.Width / Stage.PixelsPerUnit });
    }

    private static IReadOnlyList<int> Awnings { get; } = [0xFF7C7C, 0x6FC3F0, 0x7DD37B, 0xB58CEB];
}
