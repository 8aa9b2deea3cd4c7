/*
 * Writes a store file by hand with one kind of damage, starts the game on that folder and checks
 * what survives and what the parent is told. WriteStore prepares the folder before the driver
 * starts, since the game reads it on starting; WaitForNotice then returns the text of the popup.
 * One test follows the older menu's wagons and coins through each damage, the other starts in many
 * scenes with the coins spoilt.
 */
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

/// <summary>The game started on data folders whose store damage has spoilt, as a parent would find it after a crash of the disk.</summary>
public sealed class DamagedStoreTests
{
    /// <summary>
    /// Valid JSON, but a text where the store keeps whole numbers, so one entry is spoilt and the
    /// file around it can still be read.
    /// </summary>
    private const string Unreadable = "\"spoilt\"";

    // Nas and Nasr bought in the newer order, whose flags go up to 37; whatever is damaged comes last, where a cut falls.
    private static readonly SurahPart[] Bought = [SurahPart.Nas, SurahPart.Nasr];

    public enum Damage
    {
        /// <summary>
        /// Spoils the orderChangeCondition entry, which must not make the game move the wagon flags
        /// again.
        /// </summary>
        BadMark,
        BadCoins,
        /// <summary>
        /// Spoils the flag of Nas alone, so Nasr has to stay open.
        /// </summary>
        BadFlag,
        /// <summary>
        /// The file ends just before the coins and the copy is useless, so the balance and the
        /// latest changes are lost while the flags written earlier survive.
        /// </summary>
        CutWithoutCopy,
    }

    /// <summary>
    /// A balance of "?" stands for unknown, which differs from 0: the number is shown only when it
    /// could be read.
    /// </summary>
    [Theory]
    [InlineData(Damage.BadMark, "110", new[] { SurahPart.Nas, SurahPart.Nasr }, new[] { "LostSettings" })]
    [InlineData(Damage.BadCoins, "?", new[] { SurahPart.Nas, SurahPart.Nasr }, new[] { "LostCoins" })]
    [InlineData(Damage.BadFlag, "110", new[] { SurahPart.Nasr }, new[] { "LostWagons" })]
    [InlineData(Damage.CutWithoutCopy, "?", new[] { SurahPart.Nas, SurahPart.Nasr }, new[] { "LostCoins", "LostLatest" })]
    public void The_older_menu_keeps_bought_wagons_in_place_keeps_a_lost_balance_unknown_and_names_the_losses(
        Damage damage, string balance, SurahPart[] open, string[] named)
    {
        // Declared before the driver and so disposed after it, when the game no longer uses the
        // folder.
        using var folder = new TemporaryFolder();
        WriteStore(folder.Path, damage);
        using var driver = new Driver(new DriverOptions { DataFolder = folder.Path, Scene = OlderMenuScene.Name });
        var menu = driver.WaitFor<MainManager>();

        var notice = WaitForNotice(driver);
        Assert.All(named, kind => Assert.Contains(Strings.Get("Saving", kind), notice, StringComparison.Ordinal));
        // Wagons without a price are left out, since their being open says nothing about a
        // purchase.
        Assert.Equal(open, menu.Trains.SelectMany(train => train.Wagons).Where(wagon => wagon.Record.SurahPrice > 0 && !wagon.IsLocked)
            .Select(wagon => wagon.Record.Part).Order());
        Assert.True(driver.Shows(balance));

        // Nothing is bought with coins that are unknown, and coins won make the balance known again from them.
        driver.Tap("Ok");
        driver.TapPart(SurahPart.Falaq);
        driver.Answer(right: true);
        // With 110 coins the tap leads on to the games panel; with an unknown balance it must not.
        Assert.Equal(balance == "?", driver.Find<GamesPanel>() is null);
        if (balance == "?")
        {
            CoinPurse.Add(40);
            // The unknown amount counts as nothing, so 40 won coins give a balance of 40.
            Assert.Equal((true, 40), (CoinPurse.IsKnown, CoinPurse.Balance));
        }
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("MainMenu")]
    [InlineData(OlderMenuScene.Name)]
    [InlineData("PictureMatching")]
    [InlineData("Educate")]
    [InlineData("PlayerQuran")]
    [InlineData("PlayQuran")]
    [InlineData("ExamScene")]
    [InlineData("BackendConsole")]
    [InlineData("MatchPair")]
    public void Whatever_scene_the_game_starts_in_tells_the_parent_of_the_damage_there(string scene)
    {
        using var folder = new TemporaryFolder();
        WriteStore(folder.Path, Damage.BadCoins);
        using var driver = new Driver(new DriverOptions { DataFolder = folder.Path, Scene = scene });
        // In a mini-game the notice must wait until the round has been won, so as not to interrupt
        // the child.
        if (MiniGameName.GetMiniGameEnum(scene) is { } game)
        {
            driver.WaitForScene(scene);
            var player = new GamePlayer(driver, GamePlayer.BotFor(game));
            Assert.False(IsNoticeOpen(driver));
            player.Win();
        }

        Assert.Contains(Strings.Get("Saving", "LostCoins"), WaitForNotice(driver), StringComparison.Ordinal);
        // Splash moves on to the main menu by itself; the other scenes must still be the current
        // one.
        Assert.Equal(scene == "Splash" ? "MainMenu" : scene, driver.Host.Scenes.Current.Name);
    }

    private static bool IsNoticeOpen(Driver driver) => driver.Pages.IsOpen(PanelType.Popup);

    private static string WaitForNotice(Driver driver)
    {
        driver.WaitUntil(() => IsNoticeOpen(driver), seconds: 20, what: "the notice of the damage");
        return driver.Pages.Page<NoticePage>(PanelType.Popup).Message.Text;
    }

    /// <summary>
    /// The text is put together by hand so that a spoilt value can stand in it. Coins and the order
    /// mark come after the flags, which decides what a cut takes away.
    /// </summary>
    private static void WriteStore(string folder, Damage damage)
    {
        var ints = new List<(string Key, string Value)>();
        foreach (var place in Enumerable.Range(0, SurahOrderMigration.NewFlags))
        {
            var isBought = Bought.Contains((SurahPart)place);
            ints.Add(($"UnLockSooreh{place}", damage == Damage.BadFlag && place == (int)SurahPart.Nas ? Unreadable : isBought ? "1" : "0"));
        }

        ints.Add(("MusicState", "1"));
        ints.Add(("Coin", damage == Damage.BadCoins ? Unreadable : "110"));
        ints.Add(("orderChangeCondition", damage == Damage.BadMark ? Unreadable : "1"));
        var text = "{\n  \"ints\": {\n" + string.Join(",\n", ints.Select(pair => $"    \"{pair.Key}\": {pair.Value}")) +
            "\n  },\n  \"floats\": {},\n  \"texts\": {}\n}\n";
        if (damage == Damage.CutWithoutCopy)
        {
            // Cuts at the quoted key, so the flags and MusicState stay whole but the braces are
            // never closed.
            File.WriteAllText(Path.Combine(folder, "store.json"), text[..text.IndexOf("\"Coin\"", StringComparison.Ordinal)]);
            // The cast wraps at 256, so the copy holds bytes that are no JSON, and the lost end
            // cannot be recovered from it.
            File.WriteAllBytes(Path.Combine(folder, "store.copy.json"), [.. Enumerable.Range(0, 900).Select(i => (byte)(i * 37))]);
        }
        else
        {
            File.WriteAllText(Path.Combine(folder, "store.json"), text);
            // The copy carries the same spoilt entry, otherwise the game could simply restore the
            // value from it.
            File.WriteAllText(Path.Combine(folder, "store.copy.json"), text);
        }
    }
}
