using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.StarBar;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>The colouring book: a line drawing on an easel, paints and tools, and the part recited again and again meanwhile.</summary>
public static class AlbumGame
{
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Album,
        Kind = MiniGameKind.Making,
        Effects = ["press", "slide", "splash", "whoosh"],
        Ayahs = new(Fewest: 1, Most: 20),
        CanBeLost = false,
        RatesByTime = true,
        Build = Build,
        Preview = new MiniGamePreview(Color.Hex(0xFFF1D6), Color.Hex(0xFFD2B0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("album/paper"), 0, -4, 150),
            MiniGamePreview.Thing(Sprites.Art("album/cat"), 0, -4, 130),
            MiniGamePreview.Thing(KitSprites.Round(ColoringKit.Colours[0]), -110, 40, 44),
            MiniGamePreview.Thing(KitSprites.Round(ColoringKit.Colours[2]), -110, -10, 44),
            MiniGamePreview.Thing(KitSprites.Round(ColoringKit.Colours[4]), -110, -60, 44),
            MiniGamePreview.Thing(Sprites.Art("album/brush"), 108, 20, 70, -10),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        // The book recites on its own, around the colouring, instead of ayah by ayah.
        game.AyahBar.DisableAyeBar();
        scene.Add(Garden.Build());
        var page = scene.Add(new ColoringCanvas(game.Pointer, game.Sound, ColoringPicture.Load(Rng.Pick(ColoringPicture.Names))));
        var worldPanel = new StarPanelWorldView(game.Sound);
        // Its bar fills from the right, as every game's ayah bar does in every language, for it is read as the Quran is.
        var starBar = new StarBarManager(game.MiniGame, worldPanel, game.Sound) { Flow = Flow.RightToLeft };
        scene.Add(new Canvas { Order = 5, Children = { new ColoringKit(page, game.Sound), starBar, worldPanel } });
        var stars = scene.Add(new StarSystemColoringManager(game, starBar));
        page.Coloring += stars.PlayerCanColoring;
        page.Filled += stars.OnFilled;
        scene.Add(new ColoringAyahManager(game));
    }
}
