/*
 * Travel runs the whole trip on one driver, and its steps depend on their order: wagons must be
 * locked one by one before the locked wagon can be met, and the stars of the first wagon must be
 * won before the exam. Each step checks what the screen shows and throws a PlaytestException on a
 * mismatch. After a restart with the same options, the cup and the open door must still be there.
 */
using System.Runtime.CompilerServices;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Pages;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>A new family's road from the splash to the first cup, and back to it after a restart, by pointer and keys alone.</summary>
public sealed class Journey : IDisposable
{
    private const SurahPart First = SurahPart.Tohid;

    private readonly DriverOptions _options;
    private readonly Driver _driver;
    private readonly bool _signsIn;

    public Journey(bool signsIn, string language, int seed)
    {
        _signsIn = signsIn;
        _options = new DriverOptions { Scene = SplashScene.Name, OwnServer = signsIn, Language = language, Seed = seed };
        _driver = new Driver(_options);
    }

    /// <summary>Returns what there is to tell about the trip.</summary>
    public string Travel()
    {
        _driver.WaitForScene(MainMenuScene.Name);
        Action closeWagons = _signsIn ? SignIn : ChooseProgression;
        closeWagons();
        MeetLockedWagon();
        var games = CollectStars();
        WinCup();
        // Taken before the restart, so the reported time leaves out the checks after it; 90
        // seconds gives 1.5.
        var minutes = Time.RealElapsed / 60;

        _driver.Restart(_options);
        _driver.WaitForScene(MainMenuScene.Name);
        ExpectFirstCup(_driver.OpenTrain(0));
        Expect(_driver.OpenWagon(First).Door.IsOpen);
        _driver.Press(Key.Escape);
        // This wagon was locked at the start, so opening it shows that the first cup's reward
        // outlasted the restart.
        Expect(_driver.OpenWagon(First + 1).Part == First + 1);
        return $"{string.Join(", ", games)} and the exam in {minutes:0.0} min";
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The compiler fills in the text of the condition, so a failure names the check that did not
    /// hold.
    /// </summary>
    private static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlaytestException($"Expected {what}.");
        }
    }

    /// <summary>
    /// Needs at least three wagons: the first with its flag, the second open but without one, the
    /// third still locked.
    /// </summary>
    private static void ExpectFirstCup(Train train) =>
        Expect(train.Wagons is [{ HasFlag: true }, { HasFlag: false, IsLocked: false }, { IsLocked: true }, ..]);

    private void SignIn()
    {
        _driver.Tap("Parents");
        _driver.PassParentGate();
        _driver.EnterPhoneAndCode();
    }

    private void ChooseProgression()
    {
        _driver.Tap("Settings");
        _driver.Tap("Unlock");
        _driver.PassParentGate();
        _driver.Tap("One by one");
        _driver.Press(Key.Escape);
        _driver.Press(Key.Escape);
    }

    private void MeetLockedWagon()
    {
        var train = _driver.OpenTrain(0);
        Expect(train.Wagons.Count(wagon => !wagon.IsLocked) == 1);
        _driver.TapInWorld(train.Wagons[1]);
        _driver.WaitFor<LockMessageController>();
        _driver.Tap("Check");
    }

    private List<MiniGameNameEnum> CollectStars()
    {
        var played = new List<MiniGameNameEnum>();
        // There is no step in the loop header: the wagon is fetched again after each game, and the
        // loop ends when it awards its key.
        for (var wagon = _driver.OpenWagon(First); !wagon.IsAwardingKey;)
        {
            // The number of games played is also the index of the next window, so this fails
            // clearly if every window is done and no key has come.
            Expect(!wagon.Door.IsOpen && played.Count < wagon.Windows.Count);
            var window = wagon.Windows[played.Count];
            _driver.TapInWorld(window);
            _driver.WaitForScene(MiniGameName.GetMiniGameSceneName(window.Game));
            var stars = new GamePlayer(_driver).Win().TakenStarCount;
            _driver.Tap("Close");

            wagon = _driver.WaitForWagon();

            // The third return from a game asks the parents for a rating, which the child closes.
            _driver.CloseRatingIfShown();
            // Must come before the Add below, while the count still points at the window just
            // played.
            Expect(wagon.Part == First && wagon.Windows[played.Count].Stars == stars);
            played.Add(window.Game);
        }

        return played;
    }

    private void WinCup()
    {
        // No tap leads to the exam from here; Pass waits for its scene to appear.
        ExamBot.Pass(_driver);
        Expect(_driver.WaitForWagon() is { Part: First, Door.IsOpen: true, IsAwardingKey: false });
        _driver.Press(Key.Escape);
        ExpectFirstCup(_driver.WaitFor<Train>());
    }
}
