using AyahExpress.Playtest.Bots;

namespace AyahExpress.Playtest.Verbs;

/// <summary>Plays the whole road from the splash to the first cup, as a guest and as a signed-in kid.</summary>
public sealed class JourneyVerb : IVerb
{
    public string Usage => "journey [--language CODE] [--seed N]";

    public void Run(Arguments arguments, Tally tally)
    {
        var (language, seed) = (arguments.Text("--language") ?? "en", arguments.Number("--seed") ?? 1);
        tally.CheckEach([false, true], signsIn => signsIn ? "signed-in kid" : "guest", signsIn =>
        {
            using var journey = new Journey(signsIn, language, seed);
            return journey.Travel();
        });
    }
}
