/*
 * Opens a scene in a given language, waits for the button bound to Escape that the pointer can
 * reach, and checks that its side of the screen and the mirroring of its icon both follow the
 * reading direction.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class WayBackTests
{
    public static TheoryData<string, string> Screens { get; } = new()
    {
        { PlayerQuranController.SceneName, "en" },
        { PlayerQuranController.SceneName, "fa" },
        { PlayListScreen.SceneName, "ar" },
        { ExamScene.Name, "en" },
        { ExamScene.Name, "ur" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_way_back_lies_in_the_corner_where_reading_starts_and_points_back(string scene, string language)
    {
        using var driver = new Driver(new DriverOptions { Scene = scene, Language = language, Surah = 1 });
        var back = driver.WaitFor<RoundButton>(button => button.Shortcut == Key.Escape && Pointer.CanReach(button));
        var readsRightToLeft = language is "fa" or "ar" or "ur";

        // For "fa" the middle must have X above 0 and the icon must be mirrored; for "en" neither
        // may hold.
        Assert.Equal(readsRightToLeft, Pointer.MiddleOf(back).X > 0);
        Assert.Equal(readsRightToLeft, back.Find<IconImage>()!.IsMirrored);
    }
}
