using System.Globalization;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The reciter, difficulty and unlock count that were chosen on this device and that the back end does not hold yet.</summary>
internal sealed class PendingSettings : IPendingChanges
{
    private static readonly KidValue<Choices> Stored = new(PrefsKey.QueueUserSettings);

    public static void Choose(int kid, Func<Choices, Choices> choose)
    {
        Stored.Save(kid, choose(Stored.Load(kid) ?? new()));
        Prefs.Save();
    }

    /// <summary>The kid as it will be once its choices are saved.</summary>
    public static UserChild Preview(int kid, Child received)
    {
        var copy = received with { };
        Stored.Load(kid)?.WriteTo(copy);
        return new UserChild(copy);
    }

    public Task ApplyTo(int kid, Child outgoing)
    {
        // A choice of what the kid already has would never show as a change, and would undo later choices made elsewhere.
        Settle(kid, outgoing);
        Stored.Load(kid)?.WriteTo(outgoing);
        return Task.CompletedTask;
    }

    public void Settle(int kid, Child received)
    {
        if (Preview(kid, received) == new UserChild(received))
        {
            Stored.Save(kid, null);
        }
    }

    /// <summary>Only what was chosen is set, so that a choice made on another device survives.</summary>
    internal sealed record Choices(int? Qari = null, int? UnlockedSurahCount = null, SelectedDifficulty? Difficulty = null)
    {
        public void WriteTo(Child child)
        {
            var before = new UserChild(child);
            child.SelectedQari = (Qari ?? before.SelectedQari).ToString(CultureInfo.InvariantCulture);
            child.UnlockedSurahCount = (UnlockedSurahCount ?? before.UnlockedSurahCount).ToString(CultureInfo.InvariantCulture);
            child.SelectedDifficulty = Difficulty ?? child.SelectedDifficulty;
        }
    }
}
