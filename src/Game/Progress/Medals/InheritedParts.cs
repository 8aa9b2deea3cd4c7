using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>
/// Keeps open, for the first kid, the parts that a guest played before signing in: a guest has every part, and a kid
/// who inherits the guest's stars must not find them behind a lock.
/// </summary>
internal sealed class InheritedParts : IPendingChanges
{
    private const int Kid = 0;

    private static string Key => PrefsKey.ForKid(Kid, PrefsKey.QueueInheritedParts);

    /// <summary>Notes the last part with stars or a medal of a guest who is signing in; the first save passes it on.</summary>
    public static void NoteGuest()
    {
        var played = MedalList.Parse(PendingMedals.TextOf(Kid)).Parts
            .Where(part => part.MedalLevel != Medal.None || part.SurahGames.Any(game => game.StarCount > 0))
            .Select(part => (int)part.Part)
            .DefaultIfEmpty(0)
            .Max();
        if (played > 0)
        {
            Prefs.SetInt(Key, played);
            Prefs.Save();
        }
    }

    public Task ApplyTo(int kid, Child outgoing)
    {
        Settle(kid, outgoing);
        if (kid == Kid && Prefs.HasKey(Key))
        {
            // The count counts only beside a reciter, as a parent's choice always sets both.
            var before = new UserChild(outgoing);
            outgoing.SelectedQari = before.SelectedQari.ToString(CultureInfo.InvariantCulture);
            outgoing.UnlockedSurahCount = Prefs.GetInt(Key).ToString(CultureInfo.InvariantCulture);
        }

        return Task.CompletedTask;
    }

    /// <summary>A count that already reaches the part, chosen here or elsewhere, is left as it is.</summary>
    public void Settle(int kid, Child received)
    {
        if (kid == Kid && Prefs.HasKey(Key) && new UserChild(received).UnlockedSurahCount >= Prefs.GetInt(Key))
        {
            Prefs.DeleteKey(Key);
        }
    }
}
