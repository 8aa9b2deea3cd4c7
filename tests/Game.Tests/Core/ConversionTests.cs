/*
 * Checks small helpers one by one: shuffling, stepping through an enumeration, building per-child
 * store keys, and converting digits, line breaks and dates.
 */
using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Core.Text;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class ConversionTests
{
    [Fact]
    public void Shuffling_a_long_list_ends_and_keeps_every_item()
    {
        var items = Enumerable.Range(0, 1000).ToList();
        items.Shuffle();

        // A correct shuffle could return the original order, but with 1000 items the chance is
        // negligible.
        Assert.NotEqual(Enumerable.Range(0, 1000), items);
        Assert.Equal(Enumerable.Range(0, 1000), items.Order());
    }

    /// <summary>
    /// Both the last member and a number outside the enumeration lead back to None.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Menu, SceneType.MiniGame)]
    [InlineData(SceneType.Exam, SceneType.None)]
    [InlineData((SceneType)9, SceneType.None)]
    public void Stepping_an_enumeration_wraps_round(SceneType value, SceneType next) => Assert.Equal(next, value.Next());

    [Fact]
    public void Keys_are_made_a_childs_own()
    {
        // Prefs needs a running game. Until an active user is stored the key stays as it is; user
        // 3 then gets the suffix User3.
        using var driver = new Driver();
        Assert.Equal("12_user/userPlayTimes", PrefsKey.ForKid(12, PrefsKey.UserPlayTimes));
        Assert.Equal("Coin", PrefsKey.ForActiveUser("Coin"));
        Prefs.SetInt(PrefsKey.ActiveUser, 3);
        Assert.Equal("CoinUser3", PrefsKey.ForActiveUser("Coin"));
    }

    [Fact]
    public void Digits_breaks_and_dates_are_converted()
    {
        // A character that is not a digit becomes a zero.
        Assert.Equal("١٢٠", ArabicIndicDigits.Convert("12x"));
        Assert.Equal("a\nb\n", TextUtility.NormalizeBrTag("a<br>b<br>", "\n"));
        Assert.Equal(new DateTime(2024, 3, 20), DateConverter.PersianToGregorian(1403, 1, 1));
        // Only year and month are compared, which leaves the day open. The input must have eight
        // digits, so seven throw.
        Assert.StartsWith("144509", DateConverter.PersianToHijri("14030101"), StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => DateConverter.PersianToHijri("1403011"));
    }
}
