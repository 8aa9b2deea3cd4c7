using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>Releases balloons for as long as it is shown.</summary>
public sealed class BalloonSpawner : Widget
{
    private static readonly string[] Colours = ["red", "blue", "yellow", "green", "violet"];

    private readonly Sprite[] _looks = Looks;

    public BalloonSpawner() => Size = Stage.Size;

    /// <summary>A balloon of each colour. A spawner is hidden until its moment comes, so its scene keeps them ready from the opening.</summary>
    public static Sprite[] Looks => [.. Colours.Select(colour => Sprites.Art($"minigame/balloon-{colour}"))];

    /// <summary>What the balloons pop with.</summary>
    public required SoundManager Sound { get; init; }

    /// <summary>The seconds between two balloons.</summary>
    public float OpenSpeed { get; init; } = 0.22f;

    /// <summary>How near to the middle a balloon may rise, in pixels.</summary>
    public float ClearMiddle { get; init; }

    protected override void OnEnable() => Run(async () =>
    {
        Alpha = 1;
        DestroyChildren();
        while (true)
        {
            Release();
            await Wait.Seconds(OpenSpeed);
        }
    });

    private void Release()
    {
        var side = Rng.Value < 0.5f ? -1 : 1;
        var height = Stage.Height / 2 + 110;
        Add(new BalloonController
        {
            Sound = Sound,
            Sprite = Rng.Pick(_looks),
            Position = new Vector2(side * Rng.Range(ClearMiddle, 590), -height),
            TargetPosition = new Vector2(side * Rng.Range(ClearMiddle, 590), height + 150),
            Behaviours = { new Sway { Degrees = 7, Period = 1.8f } },
        });
    }
}
