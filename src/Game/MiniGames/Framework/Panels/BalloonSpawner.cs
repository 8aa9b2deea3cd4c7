using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>Releases balloons for as long as it is shown.</summary>
public sealed class BalloonSpawner : Widget
{
    private static readonly string[] Colours = ["red", "blue", "yellow", "green", "violet"];

    private readonly Sprite[] _looks = [.. Colours.Select(colour => Sprites.Art($"minigame/balloon-{colour}"))];

    public BalloonSpawner() => Size = Stage.Size;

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

        // Each colour's pixels are made at once, and not in mid-play when that colour first comes up.
        Add(new Preloader(_looks));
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
