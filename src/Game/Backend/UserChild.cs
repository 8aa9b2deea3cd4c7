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
        SelectedDifficulty = Enum.IsDefined(child.SelectedDifficulty) ? child.SelectedDifficulty : SelectedDifficulty.None;

        // The two are always written together, so one without the other is no choice of a parent's.
        if (child.UnlockedSurahCount.Length > 0 && child.SelectedQari.Length > 0)
        {
            UnlockedSurahCount = NumberFrom(child.UnlockedSurahCount);
            SelectedQari = NumberFrom(child.SelectedQari);
        }
    }

    public string Name { get; }

    /// <summary>The Gregorian birth date as "yyyyMMdd".</summary>
    public string DateOfBirth { get; }

    public Gender Sex { get; }

    public int UnlockedSurahCount { get; }
    public int SelectedQari { get; }
    public SelectedDifficulty SelectedDifficulty { get; }

    private static int NumberFrom(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
