using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>The medals and stars that were won on this device and that the back end does not hold yet.</summary>
internal sealed class PendingMedals : IPendingChanges
{
    public static KidKey Stored { get; } = KidKey.Suffixed(PrefsKey.UserCurrentChildMedal);

    /// <summary>A guest plays as kid 0, which is how a guest's medals come to the first kid.</summary>
    public static string TextOf(int kid) => Prefs.GetString(KeyOf(kid));

    public static void Add(int kid, MedalList won)
    {
        Prefs.SetString(KeyOf(kid), Load(kid).Merge(won).ToJson());
        Prefs.Save();
    }

    public Task ApplyTo(int kid, Child outgoing)
    {
        // Medals that the record turns out to hold would never show as a change.
        Settle(kid, outgoing);
        if (outgoing.MedalLevel.Length == 0 || Prefs.HasKey(KeyOf(kid)))
        {
            outgoing.MedalLevel = MedalList.Parse(outgoing.MedalLevel).Merge(Load(kid)).ToJson();
        }

        return Task.CompletedTask;
    }

    public void Settle(int kid, Child received)
    {
        if (Prefs.HasKey(KeyOf(kid)) && MedalList.Parse(received.MedalLevel).Covers(Load(kid)))
        {
            Prefs.DeleteKey(KeyOf(kid));
        }
    }

    private static MedalList Load(int kid) => MedalList.Parse(TextOf(kid));

    private static string KeyOf(int kid) => PrefsKey.ForUser(kid, PrefsKey.UserCurrentChildMedal);
}
