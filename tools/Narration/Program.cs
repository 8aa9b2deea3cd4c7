/*
 * Gathers the narrations of the JSON files in content/strings, picks those to speak and has
 * Narrator record them in parallel. The checks all come before the first recording, so a refused
 * run leaves the clips as they were.
 */
using AyahExpress.Narration;

var force = args.Contains("--force");
// A mistyped option counts as a key too, and ends the run below as an unknown one.
var keys = args.Where(argument => argument != "--force").ToHashSet();

if (args is ["--help"] || !Directory.Exists("content/strings"))
{
    Console.Error.WriteLine("""
        Speaks the string table "Narration" into content/narration/<code>/<key>.ogg.
        Run it from the repository's root; it needs espeak-ng and ffmpeg. Write Arabic narrations with all their vowels.

          dotnet run --project tools/Narration             only the clips that are missing, so recordings survive
          dotnet run --project tools/Narration -- KEY...   these again, in every language
          dotnet run --project tools/Narration -- --force  all of them again
        """);
    return args is ["--help"] ? 0 : 2;
}

var script = Directory.GetFiles("content/strings", "*.json").SelectMany(Line.ReadAll).ToList();
if (keys.Except(script.Select(line => line.Key)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"The table \"Narration\" has no key \"{unknown}\".");
    return 2;
}

// Named keys outrank --force: their clips are made again even if present, and no others are.
var wanted = script.Where(line => keys.Count > 0 ? keys.Contains(line.Key) : force || !File.Exists(line.ClipPath)).ToList();
if (wanted.FirstOrDefault(line => line.HasQuranicSpelling) is { } recitation)
{
    Console.Error.WriteLine($"\"{recitation.Key}\" ({recitation.Language}) holds Quran text, which only a human reciter may recite.");
    return 1;
}

// With nothing to record, the run succeeds without either program.
if (wanted.Count > 0 && ProgramsOnPath.FirstMissing("espeak-ng", "ffmpeg") is { } missing)
{
    Console.Error.WriteLine($"{missing} is not installed, and is needed to speak {wanted.Count} clips.");
    return 1;
}

// A failed recording throws out of the loop, so the count below is not printed.
Parallel.ForEach(wanted, Narrator.Record);
Console.WriteLine($"Wrote {wanted.Count} of {script.Count} clips.");
return 0;
