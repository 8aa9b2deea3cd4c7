/*
 * Describes the Maze mini-game and builds its scene. The definition holds the settings and the
 * factories for the guide and difficulty, and Build adds the maze with the character cards on a
 * canvas. A preview is kept for each player; Maze picks the one for its surah part through
 * PreviewOf, while the definition shows the last player's.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>Maze: an animal gathers its treats, one for every ayah, and leaves through the door in the middle.</summary>
public static class MazeGame
{
    // The card of each animal's round, as its panels show it: the walker with its treats.
    private static readonly Dictionary<Player, MiniGamePreview> Previews = Player.All.ToDictionary(player => player, player =>
        new MiniGamePreview(Color.Hex(0xFFF3D1), Color.Hex(0xFBE0A8), () =>
        [
            .. Hedge(-120, 88, count: 5),
            .. Hedge(-120, -88, count: 5),
            .. Hedge(-120, 0, count: 2),
            .. Hedge(40, -58, count: 2, isUpright: true),
            MiniGamePreview.Thing(Sprites.Prop(player.Animal), -70, 46, 84, 6),
            MiniGamePreview.Thing(Sprites.Prop(player.Treat), -80, -44, 56),
            MiniGamePreview.Thing(Sprites.Prop(player.Treat), 50, 50, 52),
            MiniGamePreview.Thing(Sprites.Art("maze/door-open"), 102, -32, 70),
        ]));

    /// <summary>
    /// Static initialisers run in textual order and this one reads Previews through PreviewOf, so
    /// it has to stay below that field.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Maze,
        Kind = MiniGameKind.Action,
        Effects = ["press", "door", "ohoh", "done"],
        Ayahs = new(Fewest: 3, Most: 12),
        CanBeLost = true,
        Controls = MiniGameControls.Maze,
        Build = Build,
        HasHearts = true,
        Guide = () => new GuideMazeState(),
        Difficulty = () => new AgeProportionalMazeState(),
        Preview = PreviewOf(Player.All[^1]),
    };

    /// <summary>
    /// Throws for a player that is not in Player.All, as only those are keys.
    /// </summary>
    public static MiniGamePreview PreviewOf(Player player) => Previews[player];

    private static void Build(SceneObject scene, MainGameController game)
    {
        // GuideMazeState finds both the maze and the cards by type and relies on their being
        // there, so keep adding both.
        scene.Add(new Maze(game));
        scene.Add(new Canvas { Children = { new CharacterChoose(game) } });
    }

    /// <summary>
    /// Lays pieces 60 apart from the given point: x -120 with count 5 gives -120, -60, 0, 60 and
    /// 120. Upright rows step along y instead and turn each piece by 90 degrees.
    /// </summary>
    private static IEnumerable<Image> Hedge(float x, float y, int count, bool isUpright = false) => Enumerable.Range(0, count)
        .Select(piece => Vectors.FromAngle(isUpright ? 90 : 0) * piece * 60)
        .Select(step => MiniGamePreview.Thing(Sprites.Art("maze/hedge-wall"), x + step.X, y + step.Y, 100, isUpright ? 90 : 0));
}
