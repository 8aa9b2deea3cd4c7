using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class LossReasonTests
{
    // Lost on purpose through bombs, or by leaving the game alone after a first move until what falls or the clock ends it. On
    // normal no fallen fruit counts, so only the bombs can end the stall.
    [Theory]
    [InlineData(MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Normal, true, "BombsWentOff")]
    [InlineData(MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Hard, false, "FruitsFell")]
    [InlineData(MiniGameNameEnum.Hole, SelectedDifficulty.Hard, true, "BombsWentOff")]
    [InlineData(MiniGameNameEnum.Mine, SelectedDifficulty.Hard, false, "TimeUp")]
    public void The_loss_panel_says_what_lost_the_game(MiniGameNameEnum name, SelectedDifficulty difficulty, bool blunders, string why)
    {
        using var driver = new Driver(GameSetup.For(name, GameSetup.PartsOf(name)[0], difficulty));
        var player = new GamePlayer(driver);
        if (blunders)
        {
            player.Lose();
        }
        else
        {
            // One swipe across the empty sky, so that the stall counts what falls from then on.
            driver.Wait(3);
            driver.Drag(new Vector2(-300, 200), new Vector2(300, 200), 0.1f);
        }

        var panel = driver.WaitFor<GameOverController>(seconds: 120);
        Assert.True(player.Game.IsLost);
        Assert.Equal(Strings.Get("MiniGame", why), panel.FindAll<Label>().Single(label => label.Name == "Why").Text);
    }

    public static TheoryData<MiniGameNameEnum, string> Panels
    {
        get
        {
            var panels = new TheoryData<MiniGameNameEnum, string>();
            foreach (var game in new[] { MiniGameNameEnum.Platforms, MiniGameNameEnum.FruitSlicer, MiniGameNameEnum.Hole, MiniGameNameEnum.Mine })
            {
                foreach (var language in new[] { "en", "fa", "ar", "ur", "bn", "ru" })
                {
                    panels.Add(game, language);
                }
            }

            return panels;
        }
    }

    // Every reason that a panel may give, in the language's longest, is tried on each panel: they share one line.
    [Theory]
    [MemberData(nameof(Panels))]
    public void The_line_of_reason_stands_centred_between_the_pictures_and_the_buttons(MiniGameNameEnum name, string language)
    {
        using var driver = new Driver(GameSetup.For(name, GameSetup.PartsOf(name)[0]) with { Language = language });
        new GamePlayer(driver).Game.LoseGame();
        var panel = driver.WaitFor<GameOverController>(seconds: 10);
        driver.Wait(1.5f);
        var why = panel.FindAll<Label>().Single(label => label.Name == "Why");
        var pictures = panel.Body.FindAll<Image>().Where(image => image.Sprite is not null && image.FindInParents<Button>() is null).Select(Area).ToList();
        var buttons = panel.FindAll<Button>().Select(Area).ToList();

        foreach (var key in new[] { "Fell", "FruitsFell", "BombsWentOff", "TimeUp" })
        {
            why.Text = Strings.Get("MiniGame", key);
            driver.Step();
            var text = Area(why, why.TextArea);
            Assert.False(why.Overflows, why.Text);
            Assert.InRange(text.Center.X - Area(panel.Frame).Center.X, -1, 1);
            Assert.True(text.Bottom >= buttons.Max(button => button.Top) + 8, $"\"{why.Text}\" comes within 8 pixels of a button");
            Assert.True(text.Top <= pictures.Min(picture => picture.Bottom) - 8, $"\"{why.Text}\" comes within 8 pixels of a picture");
            Assert.DoesNotContain(Overlaps.Of(driver), fault => fault.Contains(why.Text, StringComparison.Ordinal));
        }
    }

    private static Rect Area(SceneObject thing) => Area(thing, thing.Bounds);

    // The upright rectangle around a turned one, on the stage.
    private static Rect Area(SceneObject thing, Rect bounds)
    {
        var corners = new[] { bounds.Min, bounds.Max, new Vector2(bounds.Min.X, bounds.Max.Y), new Vector2(bounds.Max.X, bounds.Min.Y) }.Select(thing.ToStage).ToList();
        return Rect.FromEdges(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }
}
