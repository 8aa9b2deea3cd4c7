/*
 * Registers the spot-the-difference game and builds its scene. The definition holds Build and the
 * guide as delegates, so nothing is staged until they are called. Build derives the picture pair
 * from the game's surah id and hands it to a DifferencesManager, which runs the play; the two
 * birds only react to its Found event.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>Spot the difference: two pictures hang side by side in a little gallery, watched by an owl and a parrot.</summary>
public static class DifferencesGame
{
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Differences,
        Kind = MiniGameKind.Spotting,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = false,
        Effects = ["correct"],
        ScoreKeys = ["DifferenceScore"],
        Build = Build,
        Guide = () => new GuideDifferencesState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFE9C7), Color.Hex(0xFFD9A6), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("differences/frame"), -72, 0, 140),
            MiniGamePreview.Thing(Sprites.Art("differences/frame"), 72, 0, 140),
            MiniGamePreview.Thing(Sprites.Prop("rooster"), -90, -4, 50),
            MiniGamePreview.Thing(Sprites.Prop("sun-with-face"), -48, 26, 34),
            MiniGamePreview.Thing(Sprites.Prop("duck"), 54, -4, 50),
            MiniGamePreview.Thing(Sprites.Prop("sun-with-face"), 96, 26, 34),
            MiniGamePreview.Thing(Sprites.Prop("eyes"), 0, -68, 60),
        ]),
    };

    /// <summary>
    /// Lowered to leave room for the marks: with pictures 5.5 units tall, their top edge is at
    /// -1.45 + 2.75 = 1.3 and the marks sit 0.75 higher, at 2.05.
    /// </summary>
    private static Vector2 PicturesMiddle => new(0, -1.45f);

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(new SpriteRenderer { Sprite = Sprites.Art("differences/wall"), Size = new Vector2(Stage.Width, Stage.Height) / Stage.PixelsPerUnit });
        var manager = scene.Add(new DifferencesManager(game, DifferencePair.ForSurah(game.SurahId)) { Position = PicturesMiddle });
        var owl = scene.Add(new StandingProp("owl", new Vector2(-7.3f, 1.35f), width: 1.1f, degrees: 4, period: 2.2f));
        var parrot = scene.Add(new StandingProp("parrot", new Vector2(7.3f, 1.35f), width: 1.1f, degrees: 4, period: 1.8f));
        // Each jump targets the bird's own position, so it hops on the spot. The last find
        // triggers it too, because Found is raised before the game is won.
        manager.Found += _ =>
        {
            owl.JumpTo(owl.Position, 0.4f, 0.6f);
            parrot.JumpTo(parrot.Position, 0.4f, 0.6f);
        };
    }
}
