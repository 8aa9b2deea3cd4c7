using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>
/// The stored keys that belong to this computer and not to the account: no record on the back end holds them and no sign-in brings
/// them back, so signing out keeps them. Every other key is the account's, and goes with it. The areas that keep such keys declare
/// them as families, which the game hands in as it starts.
/// </summary>
public static class DeviceKeys
{
    private static Func<string, bool>[] _families = [];

    /// <summary>Takes the families of the device's keys; a sign-out asks of every stored key in turn, so they are built once.</summary>
    public static void Declare(IEnumerable<Func<string, bool>> families) => _families = [.. families];

    public static bool Contains(string key) => _families.Any(family => family(key));

    /// <summary>A family of keys spelled out whole.</summary>
    public static Func<string, bool> Named(params IEnumerable<string> keys)
    {
        var named = keys.ToHashSet(StringComparer.Ordinal);
        return named.Contains;
    }

    /// <summary>A family for each kid key, which holds that key spelled for any kid.</summary>
    public static IEnumerable<Func<string, bool>> Of(IEnumerable<KidKey> families) =>
        families.Select(family => (Func<string, bool>)(key => family.Find(key) is not null));
}
