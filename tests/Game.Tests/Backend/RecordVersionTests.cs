/*
 * Pins how RecordVersion.Follows decides from two quoted version strings whether one save succeeds
 * another, with the presence of kids as the fallback.
 */
using AyahExpress.Game.Backend.Saving;

namespace AyahExpress.Game.Tests.Backend;

public sealed class RecordVersionTests
{
    /// <summary>
    /// With equal first parts the middle number decides: 5 follows 3 and 2 does not. At equal
    /// numbers the last part must match too.
    /// </summary>
    [Theory]
    [InlineData("\"a.3.F0\"", "\"a.3.F0\"", true)]
    [InlineData("\"a.5.E1\"", "\"a.3.F0\"", true)]
    [InlineData("\"a.3.E1\"", "\"a.3.F0\"", false)]
    [InlineData("\"a.2.E1\"", "\"a.3.F0\"", false)]
    [InlineData("\"b.9.E1\"", "\"a.3.F0\"", false)]
    [InlineData("W/\"a.4.E1\"", "\"a.3.F0\"", true)]
    public void A_record_follows_when_it_is_the_same_or_a_later_save_of_the_same_lineage(string later, string known, bool follows) =>
        Assert.Equal(follows, RecordVersion.Follows(later, known, laterHasKids: true));

    /// <summary>
    /// A null or undotted version cannot be compared, so the kids flag is the answer.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("\"F0E1\"", true)]
    [InlineData("\"F0E1\"", false)]
    public void Without_versions_to_compare_only_a_record_without_kids_does_not_follow(string? later, bool hasKids) =>
        Assert.Equal(hasKids, RecordVersion.Follows(later, "\"a.3.F0\"", hasKids));
}
