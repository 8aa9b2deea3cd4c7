/*
 * Compares the picture sets with the files in the content folder, so a misspelled or deleted
 * picture fails here, and checks which set a stored number selects.
 */
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class PictureSetsTests
{
    [Fact]
    public void Every_set_holds_12_to_100_different_pictures_that_we_have()
    {
        using var driver = new Driver();
        var content = driver.Host.Options.ContentFolder;
        var pictures = Directory.GetFiles(Path.Combine(content, "props")).Select(Path.GetFileNameWithoutExtension)
            .Concat(Directory.GetFiles(Path.Combine(content, "art", PictureSet.ArtFolder)).Select(file => PictureSet.ArtFolder + Path.GetFileNameWithoutExtension(file)))
            .ToHashSet();

        Assert.All(PictureSets.All, set =>
        {
            Assert.InRange(set.Count, CardDeck.SmallestSet, PictureSets.Largest);
            Assert.Equal(set.Count, set.Pictures.Distinct().Count());
            Assert.All(set.Pictures, picture => Assert.Contains(picture, pictures));
        });
        // No two sets may begin with the same picture.
        Assert.Equal(PictureSets.All.Count, PictureSets.All.Select(set => set.Pictures[0]).Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void A_stored_set_that_does_not_exist_takes_the_first(int stored, int shown) =>
        Assert.Same(PictureSets.All[shown], PictureSets.Get(stored));
}
