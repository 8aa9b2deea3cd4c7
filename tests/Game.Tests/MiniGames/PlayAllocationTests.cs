using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Benchmark;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames;

/// <summary>
/// Garbage makes collections, and a collection makes a frame stutter: a scene that plays, drawn as a window draws it, leaves
/// little behind it on the game's thread. Counted on that thread alone, which no other test or worker disturbs.
/// </summary>
public sealed class PlayAllocationTests
{
    private const int WarmUp = 60;
    private const int Frames = 300;
    private const long MostBytesPerFrame = 1024;

    // The colouring book makes its strokes' paths as they are painted: 0.8 KB a frame alone, and up to 1.1 KB while the other tests
    // of this process run beside it, which changes where the bot's strokes fall among the frames.
    private static readonly Dictionary<string, long> Allowances = new() { [MiniGameName.GetMiniGameSceneName(MiniGameNameEnum.Album)] = 1536 };

    // A picture shown for the first time is made in the frame that first draws it, which a scene may legitimately do a few times.
    private const int OneOffs = 3;

    // The merge fruits' heap still allocates in every step of its physics.
    public static TheoryData<string> Scenes =>
    [
        MainMenuScene.Name, OlderMenuScene.Name,
        .. MiniGameRegistry.All.Where(game => game.Name != MiniGameNameEnum.MergeFruits).Select(game => game.SceneName),
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_allocates_under_a_kilobyte_a_frame_while_it_plays(string scene)
    {
        using var driver = new Driver(ScenePlay.EntryTo(scene));
        ScenePlay.Enter(driver, scene);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var frames = new List<long>(WarmUp + Frames);
        var (before, isBlank) = (0L, true);
        driver.Stepping += () => before = GC.GetAllocatedBytesForCurrentThread();
        driver.Stepped += () =>
        {
            driver.Host.Renderer.DrawKept(surface.Canvas, surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height, isBlank);
            isBlank = false;
            if (driver.SceneName == scene && frames.Count < frames.Capacity)
            {
                frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        };

        ScenePlay.Play(driver, scene, () => frames.Count == frames.Capacity);

        var played = frames[WarmUp..].Order().ToList();
        var perFrame = played[..^OneOffs].Average();
        Assert.True(perFrame < Allowances.GetValueOrDefault(scene, MostBytesPerFrame), $"{scene} allocated {perFrame:F0} B a frame; its costliest frames {string.Join(", ", played[^(OneOffs + 3)..])} B.");
    }
}
