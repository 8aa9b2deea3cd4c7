/*
 * Reads the command line as pairs of name and value on top of the defaults. Parsing does not throw
 * on a bad number or an unknown name but stores a 0, and TryParse returns false when the finished
 * options are out of range.
 */
using System.Globalization;

namespace AyahExpress.ScoreLoad;

/// <summary>How big the run is, and which server it runs.</summary>
internal sealed record Options
{
    public int Clients { get; init; } = 50;

    public int Submissions { get; init; } = 200;

    public int Kills { get; init; } = 27;

    public int Minutes { get; init; } = 10;

    /// <summary>The server's program, by default the one built beside this tool.</summary>
    public string Server { get; init; } = Path.Combine(AppContext.BaseDirectory, "AyahExpress.Server.dll");

    public static bool TryParse(string[] args, out Options options)
    {
        options = new Options();
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            options = args[i] switch
            {
                "--clients" => options with { Clients = Number(value) },
                "--submissions" => options with { Submissions = Number(value) },
                "--kills" => options with { Kills = Number(value) },
                "--minutes" => options with { Minutes = Number(value) },
                "--server" => options with { Server = Path.GetFullPath(value) },
                _ => options with { Clients = 0 },
            };
        }

        // An odd count means a name without a value, which the loop leaves unread. Kills may be 0,
        // for a run without interruptions, and the server's file must exist.
        return args.Length % 2 == 0 && options is { Clients: > 0, Submissions: > 0, Kills: >= 0, Minutes: > 0 } && File.Exists(options.Server);
    }

    /// <summary>
    /// Text that is not a whole number gives 0, which is below the least value allowed for clients,
    /// submissions and minutes.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
