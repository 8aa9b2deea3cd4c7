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
        using var tones = new ToneArchive();
        tally.CheckEach(seeds.Select(seed => OptionsFor(seed, scene, tones)), Describe, options => Play(options, minutes));
    }

    // Any four seeds in a row cover a guest and a family, each with and without recitations.
    private static DriverOptions OptionsFor(int seed, string scene, ToneArchive tones) => new()
    {
        Scene = scene,
        Seed = seed,
        Language = Locale.All[Math.Abs(seed % Locale.All.Length)].Code,
        OwnServer = (seed & 1) == 0,
        Recitations = (seed & 2) == 0 ? null : tones.Address,
    };

    private static string Describe(DriverOptions options) =>
        $"seed {options.Seed} ({options.Language}, {(options.OwnServer ? "family" : "guest")}, "
        + $"{(options.Recitations is null ? "silent" : "tones")})";

    private static string Play(DriverOptions options, int minutes)
    {
        using var driver = new Driver(options.OwnServer ? options with { Scene = Driver.EmptyScene } : options);
        if (options.OwnServer)
        {
            driver.SignIn();
            driver.Restart(options);
        }

        // Drawing can fail too, but drawing every frame would take far too long.
        driver.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenDrawings == 0)
            {
                driver.Host.Renderer.Snapshot(160, 90).Dispose();
            }
        };

        var monkey = new Monkey(driver, options.Seed);
        try
        {
            monkey.Play(minutes * 60);
            return $"{monkey.Actions} actions in {string.Join(", ", monkey.Scenes)}";
        }
        catch (PlaytestException failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"monkey-{options.Seed}.png");
            driver.Screenshot(picture);
            throw new PlaytestException($"After {Time.RealElapsed:F0} s ({picture}): {failure.Message}");
        }
    }
}
