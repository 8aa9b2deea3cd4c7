using System.Text.RegularExpressions;

namespace AyahExpress.Game.Tests.Structure;

/// <summary>A game draws its own art and the shared art; art that another game draws too lives in a shared folder.</summary>
public sealed partial class GameArtTests
{
    [Fact]
    public void No_game_and_not_the_framework_draws_art_from_a_game_folder_of_another()
    {
        var miniGames = Path.Combine(FolderEdges.SourceFolder, "MiniGames");
        var games = new[] { "ActionGames", "Puzzle" }
            .SelectMany(kind => Directory.GetDirectories(Path.Combine(miniGames, kind)))
            .ToDictionary(folder => folder, folder => ArtFolderOf(Path.GetFileName(folder)));
        Assert.Contains("trap-sun", games.Values);

        var owners = games.Select(game => (Folder: game.Key, Art: (string?)game.Value)).Append((Path.Combine(miniGames, "Framework"), null));
        var wrong =
            from owner in owners
            from file in Directory.EnumerateFiles(owner.Folder, "*.cs", SearchOption.AllDirectories)
            from Match art in ArtPath().Matches(File.ReadAllText(file))
            let folder = art.Groups[1].Value
            where folder != owner.Art && games.ContainsValue(folder)
            select $"{Path.GetRelativePath(FolderEdges.SourceFolder, file)} draws {art.Value}";
        var list = wrong.ToList();
        Assert.True(list.Count == 0, string.Join(Environment.NewLine, list));
    }

    // The folder of content/art that holds a game's own pictures: "TrapSun" keeps them in "trap-sun".
    private static string ArtFolderOf(string game) => Capital().Replace(game, "-$0").ToLowerInvariant();

    [GeneratedRegex(@"(?<=""|\$"")([a-z]+(?:-[a-z]+)*)/[\w{}/.-]*")]
    private static partial Regex ArtPath();

    [GeneratedRegex(@"(?<!^)[A-Z]")]
    private static partial Regex Capital();
}
