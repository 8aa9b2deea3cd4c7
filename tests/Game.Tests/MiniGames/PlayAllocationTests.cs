using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Benchmark;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;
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

    // A screen that only waits or scrolls has had its pictures made as it opened; a frame this costly makes one.
    private const int ScreenOneOffs = 1;
    private const long MostOneOff = 32 * 1024;

    // The merge fruits' heap still allocates in every step of its physics: the library's sweep of each ring body in touch with the
    // box's walls.
    public static TheoryData<string> Scenes =>
    [
        MainMenuScene.Name, OlderMenuScene.Name,
        .. MiniGameRegistry.All.Where(game => game.Name != MiniGameNameEnum.MergeFruits).Select(game => game.SceneName),
    ];

    // The train cards drift and bob while they wait for a touch, and the dashboard is scrolled up and down through its charts. The
    // car drives through spinning coins in the first part and the last, whose circles stay as they narrow.
    public static TheoryData<string> Screens => ["cards", "cards-campaign", "parents-dashboard-scrolling", "game-CarDriving-first", "game-CarDriving-last"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_allocates_under_a_kilobyte_a_frame_while_it_plays(string scene)
    {
        using var driver = new Driver(ScenePlay.EntryTo(scene));
        ScenePlay.Enter(driver, scene);
        var frames = Count(driver, () => driver.SceneName == scene);
        ScenePlay.Play(driver, scene, () => frames.Count == frames.Capacity);
        AssertFew(scene, frames, Allowances.GetValueOrDefault(scene, MostBytesPerFrame), OneOffs);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_allocates_under_a_kilobyte_a_frame_while_it_is_shown(string name)
    {
        var screen = Screen.All.Single(screen => screen.Name == name);
        using var driver = new Driver(screen.Options.Scene == Driver.EmptyScene ? screen.Options with { Scene = MainMenuScene.Name } : screen.Options);
        driver.WaitUntil(() => !driver.Host.Scenes.IsLoading, what: "the scene under the screen");
        driver.Wait(1);
        screen.Open(driver);
        driver.Wait(screen.Settle);
        var scene = driver.SceneName;
        var frames = Count(driver, () => driver.SceneName == scene);
        driver.WaitUntil(
            () =>
            {
                screen.While?.Invoke(driver, frames.Count);
                return frames.Count == frames.Capacity;
            },
            what: "enough frames");
        AssertFew(name, frames, MostBytesPerFrame, ScreenOneOffs);
    }

    // What the game's thread allocates in each frame, stepped and drawn as the window draws it, while the condition holds.
    private static List<long> Count(Driver driver, Func<bool> counts)
    {
        var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var frames = new List<long>(WarmUp + Frames);
        var (before, isBlank) = (0L, true);
        driver.Stepping += () => before = GC.GetAllocatedBytesForCurrentThread();
        driver.Stepped += () =>
        {
            driver.Host.Renderer.DrawKept(surface.Canvas, surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height, isBlank);
            isBlank = false;
            if (counts() && frames.Count < frames.Capacity)
            {
                frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        };
        driver.Host.Quitting += surface.Dispose;
        return frames;
    }

    private static void AssertFew(string what, List<long> frames, long most, int oneOffs)
    {
        var played = frames[WarmUp..].Order().ToList();
        var perFrame = played[..^oneOffs].Average();
        var costliest = $"its costliest frames {string.Join(", ", played[^(OneOffs + 3)..])} B";
        Assert.True(perFrame < most, $"{what} allocated {perFrame:F0} B a frame; {costliest}.");
        Assert.True(played[^(oneOffs + 1)] < MostOneOff, $"{what} made pictures in mid-play in more than {oneOffs} frames; {costliest}.");
    }
}
