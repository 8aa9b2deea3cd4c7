/*
 * Plays the two piece-moving games, Puzzle and SquarePuzzle, through a Driver and checks where
 * pieces start, when they lock, what a pause stops and how help and wins arrive. The tests press,
 * slide and release the pointer in stage coordinates, while slots and distances are in world
 * units, so Camera.Main.WorldToStage stands between them. Scores are read back from Prefs after
 * the bot has finished a game.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.MiniGames.Puzzle.SquarePuzzle;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class PuzzleTests
{
    [Theory]
    [InlineData(MiniGameNameEnum.Puzzle)]
    [InlineData(MiniGameNameEnum.SquarePuzzle)]
    public void In_every_level_the_pieces_start_within_reach_and_far_from_their_slots(MiniGameNameEnum game)
    {
        using var driver = new Driver(GameSetup.For(game, 0));
        foreach (var surah in GameSetup.PartsOf(game))
        {
            // The part has to be in the preferences before the restart, since the wait below ends
            // only when a controller reports it.
            Prefs.SetInt(PrefsKey.SurahId, surah);
            driver.WaitFor<MainGameController>().RestartGame();
            driver.WaitFor<MainGameController>(next => next.SurahId == surah);
            driver.Wait(0.5f);
            Assert.All(driver.FindAll<PuzzlePiece>(), piece =>
            {
                // A mere click moves a piece under the pointer, so its whole face has to be out of snapping distance.
                var face = new Rect(piece.WorldPosition, piece.HitArea!.Value.Size * piece.Scale);
                // The piece's face is widened by the snapping distance; a slot inside that area
                // could be reached from some point of the face.
                Assert.False(face.Grown(PuzzlePiece.SnapDistance).Contains(piece.SlotPosition));
                Assert.True(MainGameController.PlayArea.Contains(face.Min) && MainGameController.PlayArea.Contains(face.Max));
                Assert.True(face.Size.X >= 1 && Pointer.CanReach(piece));
            });
        }
    }

    [Fact]
    public void Every_tile_shows_the_middle_of_a_figure()
    {
        using var driver = new Driver();
        foreach (var level in GameSetup.PartsOf(MiniGameNameEnum.SquarePuzzle).Select(TileLevels.ForSurah))
        {
            // The hollow's size is in pixels and is brought to world units first; the negative
            // growth then shrinks the tile, so a figure at its very edge does not count.
            var tiles = level.Pieces.Select(tile => new Rect(tile.Slot, tile.Hollow.Size / Stage.PixelsPerUnit).Grown(-0.2f));
            Assert.All(tiles, tile => Assert.Contains(level.Picture.Figures, figure => tile.Contains(figure.Position)));
        }
    }

    /// <summary>
    /// The two distances lie on either side of 0.7 and so pin the snapping threshold: 0.69 ends on
    /// the slot, 0.71 back at the start.
    /// </summary>
    [Theory]
    [InlineData(0.69f, true)]
    [InlineData(0.71f, false)]
    public void A_tile_grows_in_the_hand_and_locks_only_near_its_slot(float distance, bool snaps)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.SquarePuzzle, 1));
        var piece = driver.WaitFor<PuzzlePiece>(Pointer.CanReach);
        // Read before the press, because the piece's position changes once it is dragged.
        var (start, slot) = (piece.WorldPosition, piece.SlotPosition);

        driver.PressAt(piece.StagePosition);
        driver.SlideTo(Camera.Main.WorldToStage(slot + new Vector2(distance, 0)));
        Assert.Equal(Vector2.One, piece.Scale);
        driver.Release();
        driver.Wait(0.5f);

        Assert.Equal(0, Vector2.Distance(snaps ? slot : start, piece.WorldPosition), 0.001f);
        Assert.Equal(snaps ? 1 : 0.6f, piece.Scale.X, 0.001f);
        // A locked piece no longer takes the pointer, so nothing is found where it lies; a
        // returned one can be picked up again.
        Assert.Equal(snaps, Pointer.ObjectAt(piece.StagePosition) is null);
    }

    [Fact]
    public void A_piece_does_not_follow_the_pointer_in_a_pause()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Puzzle, 0));
        var piece = driver.WaitFor<PuzzlePiece>(Pointer.CanReach);

        driver.PressAt(piece.StagePosition);
        driver.Press(Key.Escape);
        driver.SlideTo(Camera.Main.WorldToStage(piece.SlotPosition));
        driver.Release();

        // The release came right over the slot, where a piece that had followed would be close
        // enough to lock. Being still movable shows that it stayed behind.
        Assert.True(piece.ThisCanMove);
    }

    [Theory]
    [InlineData(MiniGameNameEnum.Puzzle, "PuzzleScore")]
    [InlineData(MiniGameNameEnum.SquarePuzzle, "SqurePuzzleScore")]
    public void The_hand_helps_after_ten_idle_seconds_and_the_win_is_counted(MiniGameNameEnum game, string scoreKey)
    {
        using var driver = new Driver(GameSetup.For(game, 0));
        var hand = driver.WaitFor<GuideHand>();

        driver.Wait(9.5f);
        Assert.Equal(0, hand.Alpha);
        // The hand must come to rest over some piece's slot between 9.5 and 14.5 seconds after the
        // first wait began.
        driver.WaitFor<PuzzlePiece>(piece => Vector2.Distance(piece.SlotPosition, hand.Position) < 0.01f, seconds: 5);
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        driver.Wait(2.1f);

        Assert.Equal((0, 1, 1), (hand.Alpha, Prefs.GetInt(scoreKey), Prefs.GetInt("SoorehScore0")));
        Assert.Empty(driver.FindAll<PuzzlePiece>());
    }
}
