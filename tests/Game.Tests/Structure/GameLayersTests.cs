/*
 * Holds the edges that FolderEdges collects against the permitted direction of the folders. Two
 * tests share the edges between top folders: one compares them with the table, the other looks for
 * circles among them. The third collects again at depth 3, where each mini game is a folder of its
 * own. All of them hand their findings to AssertNone, which fails with every distinct finding at
 * once.
 */
namespace AyahExpress.Game.Tests.Structure;

/// <summary>The folders of the game have a direction: what sits lower never names what sits higher.</summary>
public sealed class GameLayersTests
{
    /// <summary>The top folders, with those that each may name. The root puts the game together and may name them all.</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Localisation"] = [],
        ["Core"] = ["Localisation"],
        ["Backend"] = ["Localisation", "Core"],
        ["Quran"] = ["Localisation", "Core", "Backend"],
        ["Progress"] = ["Localisation", "Core", "Backend", "Quran"],
        ["MiniGames"] = ["Localisation", "Core", "Backend", "Quran", "Progress"],
        ["Engagement"] = ["Localisation", "Core", "Backend", "Quran", "Progress", "MiniGames"],
        ["Accounts"] = ["Localisation", "Core", "Backend", "Quran", "Progress", "MiniGames", "Engagement"],
        ["TrainWorld"] = ["Localisation", "Core", "Backend", "Quran", "Progress", "MiniGames", "Engagement", "Accounts"],
        [""] = ["Localisation", "Core", "Backend", "Quran", "Progress", "MiniGames", "Engagement", "Accounts", "TrainWorld"],
    };

    /// <summary>
    /// Static, so the assembly is scanned once at this depth although xUnit makes a new instance
    /// for each test.
    /// </summary>
    private static IReadOnlyList<FolderEdge> TopEdges { get; } = FolderEdges.Collect(typeof(AyahExpressGame).Assembly, 1);

    [Fact]
    public void Every_top_folder_names_only_those_below_it()
    {
        // Must come first: the lookup in Allowed below throws for a folder that the table lacks. A
        // new top folder therefore fails here by name until it is given a place.
        var unknown = TopEdges.Select(edge => edge.FromFolder).Concat(TopEdges.Select(edge => edge.ToFolder)).Distinct().Where(folder => !Allowed.ContainsKey(folder));
        AssertNone(unknown);

        var wrong = TopEdges
            .Where(edge => !Allowed[edge.FromFolder].Contains(edge.ToFolder))
            .Select(edge => $"{edge.FromFile} names {edge.ToType}, which {edge.FromFolder} may not name");
        AssertNone(wrong);
    }

    [Fact]
    public void No_top_folders_name_each_other_in_a_circle() => AssertNone(FolderEdges.Cycles(TopEdges).Select(cycle => string.Join(", ", cycle)));

    [Fact]
    public void A_game_names_the_framework_and_no_other_game()
    {
        var edges = FolderEdges.Collect(typeof(AyahExpressGame).Assembly, 3).Where(edge => edge.FromFolder.StartsWith("MiniGames/", StringComparison.Ordinal));
        // Edges join different folders only, so a game that points to a game points to another
        // one. Neither a game nor the framework may name types directly in "MiniGames"; edges from
        // other folders under it are passed over.
        var wrong = edges
            .Where(edge => IsGame(edge.FromFolder) ? IsGame(edge.ToFolder) || edge.ToFolder == "MiniGames" : edge.FromFolder.StartsWith("MiniGames/Framework", StringComparison.Ordinal) && (IsGame(edge.ToFolder) || edge.ToFolder == "MiniGames"))
            .Select(edge => $"{edge.FromFile} names {edge.ToType}");
        AssertNone(wrong);
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        var list = faults.Distinct().ToList();
        if (list.Count > 0)
        {
            Assert.Fail(string.Join(Environment.NewLine, list));
        }
    }

    /// <summary>
    /// The closing slash matters: types directly in "MiniGames/Puzzle" belong to no game.
    /// </summary>
    private static bool IsGame(string folder) =>
        folder.StartsWith("MiniGames/ActionGames/", StringComparison.Ordinal) || folder.StartsWith("MiniGames/Puzzle/", StringComparison.Ordinal);
}
