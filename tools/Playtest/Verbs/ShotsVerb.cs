/*
 * Photographs screens in the chosen languages and checks what is on them. Run validates the
 * languages, then crosses them with the screens whose names match and hands each pair to the
 * tally, which works on several threads. Take opens one screen in its own Driver, saves the
 * picture, and throws if the labels, the log or the overlap check report a fault.
 */
using System.Text;
using AyahExpress.Engine.Text;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Playtest.Verbs;

/// <summary>Takes a picture of every screen, and fails on whatever is missing from it or does not fit.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--language CODE[,CODE]|all] [--only TEXT]";

    public void Run(Arguments arguments, Tally tally)
    {
        var folder = Directory.CreateDirectory(arguments.Subject ?? throw new UsageException("Name a folder.")).FullName;
        var asked = arguments.Text("--language") ?? "en";
        var known = Locale.All.Select(locale => locale.Code).ToArray();
        // Codes are compared exactly and are not trimmed, so a space after a comma makes a code
        // unknown. One unknown code stops the run before any picture is taken.
        var languages = asked == "all" ? known : asked.Split(',');
        if (languages.Except(known).FirstOrDefault() is { } unknown)
        {
            throw new UsageException($"There is no language \"{unknown}\".");
        }

        var shots =
            from screen in Screen.All
            where screen.Name.Contains(arguments.Text("--only") ?? "", StringComparison.OrdinalIgnoreCase)
            from language in languages
            select (Screen: screen, Language: language, Name: $"{screen.Name}.{language}");
        tally.CheckEach(shots, shot => shot.Name, shot => Take(shot.Screen, shot.Language, Path.Combine(folder, shot.Name + ".png")));
    }

    private static string Take(Screen screen, string language, string path)
    {
        using var driver = new Driver(screen.Options with { Language = language });
        // An exception from opening the screen still reaches the tally after the picture is saved,
        // and the fault checks below are then skipped.
        try
        {
            screen.Open(driver);
            driver.Wait(screen.Settle);
        }
        finally
        {
            // The picture of a failure is the one most worth having.
            driver.Screenshot(path);
        }

        driver.Step();
        // Warnings that the screen expects are left out, and Distinct reports a text once even
        // when several labels share its fault.
        var faults = driver.FindAll<Label>().SelectMany(FaultsOf)
            .Concat(driver.Log.Warnings.Where(warning => !screen.Expects(warning)))
            .Concat(Overlaps.Of(driver))
            .Distinct()
            .ToList();
        return faults.Count == 0 ? "" : throw new PlaytestException(string.Join("; ", faults));
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
        {
            yield return $"\"{label.Text}\" overflows its box";
        }

        // Runes rather than chars, so that a character stored as a surrogate pair, such as
        // U+1F600, is looked up whole and not as two halves.
        foreach (Rune character in label.Text.EnumerateRunes().Where(character => !Fonts.CanShow(character)))
        {
            yield return $"no font has U+{character.Value:X4} in \"{label.Text}\"";
        }
    }
}
