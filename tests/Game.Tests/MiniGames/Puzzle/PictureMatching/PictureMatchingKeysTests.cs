/*
 * Checks that text shown on a button reaches the store only when it parses as a number in plain
 * digits, with a minus sign allowed.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class PictureMatchingKeysTests
{
    [Theory]
    [InlineData("15", true, 15)]
    [InlineData("-2", true, -2)]
    [InlineData("۱۵", false, 7)]
    [InlineData("fifteen", false, 7)]
    [InlineData("", false, 7)]
    public void A_shown_number_is_stored_only_when_it_is_a_decimal_number(string shown, bool isStored, int stored)
    {
        using var driver = new Driver(new() { Prepare = store => store.SetInt(PictureMatchingKeys.EndScore, 7) });
        // The tuple is built from left to right, so the store is read after the attempt; a refused
        // text must leave the 7.
        Assert.Equal((isStored, stored), (PictureMatchingKeys.StoreShown(PictureMatchingKeys.EndScore, shown), Prefs.GetInt(PictureMatchingKeys.EndScore)));
    }
}
