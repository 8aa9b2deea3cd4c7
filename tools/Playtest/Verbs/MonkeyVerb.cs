using AyahExpress.Game;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>Taps, drags and types at random, and fails on a logged error or a screen with no way out.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int FramesBetweenDrawings = 120;

    public string Usage => "monkey [--seed N] [--seeds COUNT] [--minutes M] [--scene NAME]";

    public void Run(Arguments arguments, Tally tally)
    {
        var seeds = Enumerable.Range(arguments.Number("--seed") ?? 1, Math.Max(1, arguments.Number("--seeds") ?? 1));
        var (minutes, scene) = (arguments.Number("--minutes") ?? 10, arguments.Text("--scene") ?? new GameSettings().Scene);
        tally.CheckEach(seeds, seed => $"seed {seed}", seed => Play(seed, minutes, scene));
    }

    private static string Play(int seed, int minutes, string scene)
    {
        var language = Locale.All[Math.Abs(seed) % Locale.All.Length].Code;
        using var driver = new Driver(new DriverOptions { Scene = scene, Seed = seed, Language = language });

        // Drawing can fail too, but drawing every frame would take far too long.
        driver.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenDrawings == 0)
            {
                driver.Host.Renderer.Snapshot(160, 90).Dispose();
            }
        };

        var monkey = new Monkey(driver, seed);
        try
        {
            monkey.Play(minutes * 60);
            return $"{monkey.Actions} actions in {string.Join(", ", monkey.Scenes)}";
        }
        catch (PlaytestException failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
            driver.Screenshot(picture);
            throw new PlaytestException($"After {Time.RealElapsed:F0} s ({picture}): {failure.Message}");
        }
    }
}
