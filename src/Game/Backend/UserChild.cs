using System.Globalization;
using AyahExpress.Game.Backend.Wire;

namespace AyahExpress.Game.Backend;

/// <summary>One kid as the game sees it: an entry of the user record with its texts turned into values.</summary>
public sealed record UserChild
{
    public UserChild(Child child)
    {
        Name = child.Name;
        DateOfBirth = child.DateOfBirth;
        Sex = Child.SexFrom(child.Sex);
        MedalLevel = child.MedalLevel;
        MetaData = child.MetaData;
        SelectedDifficulty = Enum.IsDefined(child.SelectedDifficulty) ? child.SelectedDifficulty : SelectedDifficulty.None;
        UnlockedSurahCount = NumberFrom(child.UnlockedSurahCount);
        SelectedQari = NumberFrom(child.SelectedQari);
    }

    public string Name { get; }

    /// <summary>The Gregorian birth date as "yyyyMMdd".</summary>
    public string DateOfBirth { get; }

    public Gender Sex { get; }

    /// <summary>The medal list as the back end last held it.</summary>
    public string MedalLevel { get; }

    /// <summary>The progress block as the back end last held it.</summary>
    public string MetaData { get; }

    public int UnlockedSurahCount { get; }
    public int SelectedQari { get; }
    public SelectedDifficulty SelectedDifficulty { get; }

    private static int NumberFrom(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
