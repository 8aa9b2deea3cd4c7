/*
 * Gathers the books' recipes into one table by key, renders the requested ones and writes them as
 * Ogg files. The checks come first, so a failed one leaves the folder untouched. Wrong usage exits
 * with 2, a missing encoder with 1.
 */
using AyahExpress.Sounds;

const string Folder = "content/sounds";

if (args is ["--help"] || !Directory.Exists("content/strings"))
{
    Console.Error.WriteLine($"""
        Synthesises the effects and tunes into {Folder}. Run it from the repository's root; it needs oggenc.

          dotnet run --project tools/Sounds            every sound
          dotnet run --project tools/Sounds -- KEY...  only these
        """);
    return args is ["--help"] ? 0 : 2;
}

// Throws if two recipes have keys that differ only in case.
var recipes = IRecipeBook.FindAll().SelectMany(book => book.Recipes).ToDictionary(recipe => recipe.Key, StringComparer.OrdinalIgnoreCase);
if (args.FirstOrDefault(key => !recipes.ContainsKey(key)) is { } unknown)
{
    Console.Error.WriteLine($"No recipe makes \"{unknown}\".");
    return 2;
}

// Distinct keeps "coin COIN" from having two parallel workers write the same file.
var wanted = args.Length == 0 ? recipes.Values.ToList() : args.Select(key => recipes[key]).Distinct().ToList();
if (ProgramsOnPath.FirstMissing("oggenc") is not null)
{
    Console.Error.WriteLine("oggenc is not installed (it comes with vorbis-tools).");
    return 1;
}

Directory.CreateDirectory(Folder);
Parallel.ForEach(wanted, recipe => OggFile.Write(Path.Combine(Folder, recipe.Key + ".ogg"), recipe.Render()));
Console.WriteLine($"Wrote {wanted.Count} sounds.");
return 0;
