/*
 * Lists the states of the splash and the train menu that the playtest can open. Apart from the
 * splash, entries go through InMenu, which sets up progress or settings, loads the menu and then
 * drives to the state. WinFirstCup, StartCampaigns and WinKey supply the shared progress, and
 * FreezeAfter stops scenes that would move on.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The splash, the cards, every world, the wagon of games and the menu's pages.</summary>
public sealed class TrainWorldScreens : IScreenSet
{
    /// <summary>
    /// The train entries are made from TrainData.All, one for each train, with its position as the
    /// index for OpenTrain. A new train thus gets a screen without a change here.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("splash", driver => FreezeAfter(driver, 2.5f)) { Options = new() { Scene = SplashScene.Name } },
        InMenu("cards", _ => { }),
        InMenu("cards-campaign", driver => driver.Tap("Next card"), StartCampaigns),
        InMenu("campaign", driver => driver.Tap("Campaign"), StartCampaigns),
        .. TrainData.All.Select((train, i) => InMenu($"train-{train.World.Name}", driver => driver.OpenTrain(i)) with { Settle = 6 }),
        InMenu("train-progress", driver => driver.BringIntoView(driver.OpenTrain(0).Wagons[2]), WinFirstCup),
        InMenu("wagon", driver => driver.OpenWagon(SurahPart.Tohid)),
        InMenu("wagon-stars", driver => driver.OpenWagon(SurahPart.Asr), _ => TrainProgress.GiveStars(SurahPart.Asr, 3, 2, 1)),
        InMenu("wagon-key", driver => WinKey(driver, 1)),
        InMenu("wagon-door", driver => WinKey(driver, 5.7f)),
        InMenu("wagon-open", driver => driver.OpenWagon(SurahPart.Qarea1), _ => TrainProgress.Win(SurahPart.Qarea1, Medal.Key)),
        InMenu("wagon-cup", driver => driver.OpenWagon(SurahPart.Tohid), StartCampaigns),
        InMenu("wagon-end", driver => driver.BringIntoView(driver.OpenWagon(SurahPart.Naba4).Windows[^1])),
        InMenu("locked", driver => driver.TapInWorld(driver.OpenTrain(0).Wagons[2]), WinFirstCup),
        InMenu("unlock-default", OpenUnlockSetting, WinFirstCup),
        InMenu("unlock-custom", OpenUnlockSetting, driver => KidSettings.SetUnlockedSurahCount(driver.Profiles, driver.Pages, 5)),
        InMenu("download", driver => driver.Pages.OpenPanel(PanelType.DownloadingGameAssets)),
    ];

    private static Screen InMenu(string name, Action<Driver> open, Action<Driver>? prepare = null) => new(name, driver =>
    {
        // Preparation comes before LoadMenu so that the menu is built with the progress, settings
        // and campaigns already in place. It runs inside Open with a live driver, unlike
        // DriverOptions.Prepare, which is handed a store.
        prepare?.Invoke(driver);
        driver.LoadMenu();
        open(driver);
    });

    // These screens lead on by themselves, and must hold still to be measured.
    private static void FreezeAfter(Driver driver, float seconds)
    {
        driver.Wait(seconds);
        // Time stops only after the wait, so the scene has first played up to the chosen moment.
        Time.Scale = 0;
    }

    /// <summary>
    /// The seconds pick the moment within one sequence: 1 for "wagon-key" and 5.7 for "wagon-door".
    /// This is passed as open, so the win is recorded with the menu already loaded; "wagon-open"
    /// instead records Medal.Key before loading.
    /// </summary>
    private static void WinKey(Driver driver, float seconds)
    {
        TrainProgress.Win(SurahPart.Tohid, Medal.None);
        driver.OpenWagon(SurahPart.Tohid);
        FreezeAfter(driver, seconds);
    }

    private static void OpenUnlockSetting(Driver driver) => driver.Pages.OpenPopUpPanel(PanelType.UnlockSurah);

    private static void WinFirstCup(Driver driver)
    {
        // The unlocked count is set to 0 so that only progress decides what is open;
        // "unlock-custom" sets 5 instead.
        KidSettings.SetUnlockedSurahCount(driver.Profiles, driver.Pages, 0);
        TrainProgress.Win(SurahPart.Tohid, Medal.Cup);
    }

    private static void StartCampaigns(Driver driver)
    {
        // Campaign screens also start with the first cup won, which "wagon-cup" relies on.
        WinFirstCup(driver);
        // Each remote value is a string, even where it holds JSON. The indexes in CampaignAllSurah
        // are themselves one comma-separated string, while CampaignSurah is an array of objects.
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries(
            ("RamadanLogoOnCards", "1"),
            ("CampaignAllSurah", """{"link":"https://example.org/","surahIndexs":"0,1,2,14"}"""),
            ("CampaignSurah", """[{"surahIndex":0,"link":"https://example.org/"}]""")));
    }
}
