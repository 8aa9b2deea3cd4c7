/*
 * Checks where the notice of a silent recitation stands on the stage in three real games and
 * several languages. The game is started with an empty recordings folder, which brings the notice
 * up, and its card is then measured against the pieces in play and the frame around them. The same
 * measurement is repeated after a very long ayah has moved things. Last, pixels from two
 * screenshots show whether the pause veil lies over the card.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.ActionGames.Truck;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Puzzle.HiddenObject;
using AyahExpress.Game.MiniGames.Puzzle.Shadow;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class GameNoticeTests
{
    [Theory]
    [InlineData(MiniGameNameEnum.Shadow, "en")]
    [InlineData(MiniGameNameEnum.Shadow, "fa")]
    [InlineData(MiniGameNameEnum.Shadow, "bn")]
    [InlineData(MiniGameNameEnum.Shadow, "ur")]
    [InlineData(MiniGameNameEnum.HiddenObject, "en")]
    [InlineData(MiniGameNameEnum.HiddenObject, "fa")]
    [InlineData(MiniGameNameEnum.Truck, "en")]
    [InlineData(MiniGameNameEnum.Truck, "fa")]
    public void The_notice_of_a_silent_recitation_covers_neither_the_play_nor_the_ayah_and_dims_under_the_pause_veil(MiniGameNameEnum game, string language)
    {
        var empty = Directory.CreateTempSubdirectory();
        try
        {
            // The driver is declared inside the try, so it is disposed before the finally block
            // deletes the folder it was given.
            using var driver = new Driver(GameSetup.For(game, 40) with { Language = language, Recitations = empty.FullName });
            var notice = driver.WaitFor<GameNotice>();
            // The card counts as arrived when it is active and its X has come to 0; measured
            // earlier, it could still be on its way.
            driver.WaitUntil(() => notice.NoticeCard is { Active: true, X: 0 }, seconds: 20);
            driver.Wait(1);
            var text = notice.FindAll<Label>()[0].Text;
            Assert.NotEmpty(text);
            // The same words must not stand anywhere else on the screen outside the notice.
            Assert.Null(driver.Find<Label>(label => label.Text == text && !label.IsWithin(notice)));

            var (area, words) = (StageArea.Of(notice.NoticeCard), StageArea.Of(notice.FindAll<Label>()[0]));
            Assert.True(words.Left >= area.Left && words.Right <= area.Right && words.Bottom >= area.Bottom && words.Top <= area.Top, $"The words at {words} leave the card at {area}");
            // Stage coordinates have 0 in the middle, so the edges lie at half the width and
            // height.
            Assert.True(area.Left >= -Stage.Width / 2 && area.Right <= Stage.Width / 2 && area.Top <= Stage.Height / 2, $"The notice at {area} leaves the stage");
            // Each game has its own kind of piece that must stay free; the last arm serves the
            // hidden object game.
            List<SceneObject> play = game switch
            {
                MiniGameNameEnum.Shadow => [.. driver.FindAll<ShadowButton>()],
                MiniGameNameEnum.Truck => [.. driver.FindAll<CoinPill>()],
                _ => [.. driver.FindAll<PropButton>()],
            };
            // An empty list would pass the overlap check without testing anything.
            Assert.NotEmpty(play);
            var card = driver.WaitFor<AyahPanel>();
            SceneObject[] frame = [card, driver.Find<AyahTrack>()!, driver.Find<HeartPanel>()!, driver.Find<RoundButton>(button => button.Name == "Pause")!];
            AssertUncovered(area, play.Concat(frame));

            // A long ayah widens the card into the corner, and the notice makes way below it, clear of the star marks and the play.
            card.Show(StageArea.LongestAyah);
            driver.Step(2);
            AssertUncovered(StageArea.Of(notice.NoticeCard), play.Concat(frame));
            // The card has moved, so its place is measured again; the old area would point the
            // pixel check at the wrong spot.
            area = StageArea.Of(notice.NoticeCard);

            // The card's paper beside its text, seen before and after the pause: the veil darkens it with the game.
            var paper = new Vector2(area.Left + 14, area.Center.Y);
            var before = Brightness(driver, paper);
            driver.Tap("Pause");
            driver.Wait(0.5f);
            Assert.True(notice.NoticeCard.Active);
            // The veil must take at least a fifth of the brightness: paper at 0.9 may be at most
            // 0.72 under it.
            Assert.InRange(Brightness(driver, paper), 0, before * 0.8f);
        }
        finally
        {
            empty.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each thing is measured at the moment of the call, so the same list can be checked again
    /// after the layout has changed.
    /// </summary>
    private static void AssertUncovered(Rect area, IEnumerable<SceneObject> things)
    {
        foreach (var thing in things)
        {
            Assert.False(StageArea.Overlap(StageArea.Of(thing), area), $"The notice at {area} covers {thing.GetType().Name} at {StageArea.Of(thing)}");
        }
    }

    /// <summary>
    /// Takes a new screenshot for each reading, as the point is read before and after the pause,
    /// and frees it at once.
    /// </summary>
    private static float Brightness(Driver driver, Vector2 point)
    {
        using var shot = StageArea.Shot(driver);
        return StageArea.Brightness(StageArea.PixelAt(shot, point));
    }
}
