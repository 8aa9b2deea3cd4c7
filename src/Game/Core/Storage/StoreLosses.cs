namespace AyahExpress.Game.Core.Storage;

/// <summary>
/// The keys that the game has found missing where damaged files may have held them. A file that was cut short names none of what it
/// lost, so the areas that miss a value say so here, and the notice of the damage names them too.
/// </summary>
public sealed class StoreLosses
{
    private readonly HashSet<string> _found = [];

    public static IReadOnlyCollection<string> Found => Current._found;

    private static StoreLosses Current => GameHost.Current.GetOrCreate<StoreLosses>();

    /// <summary>Whether a key that is absent may have been lost: its value could not be read, or the end of the file was.</summary>
    public static bool WasLost(string key)
    {
        if (GameHost.Current.Store.Damage is not { } damage || Prefs.HasKey(key) || !(damage.IsCut || damage.Lost.Contains(key)))
        {
            return false;
        }

        Current._found.Add(key);
        return true;
    }
}
