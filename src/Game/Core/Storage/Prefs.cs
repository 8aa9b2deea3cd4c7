/*
 * Forwards typed reads and writes to the key-value store of the current GameHost and keeps no copy
 * of its own. Booleans are stored as the integers 1 and 0, and SaveAndWait runs its flush through
 * Wait.Background.
 */
using AyahExpress.Engine.Storage;

namespace AyahExpress.Game.Core.Storage;

/// <summary>The values that the game keeps on the device. An absent key reads as 0, the empty text or false.</summary>
public static class Prefs
{
    public static string[] Keys => Store.Keys();

    private static KeyValueStore Store => GameHost.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// Only exactly 1 is true: a stored 2 reads as false here, though a test for a value above 0
    /// would accept it.
    /// </summary>
    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void MoveKey(string from, string to) => Store.MoveKey(from, to);

    /// <inheritdoc cref="KeyValueStore.Together"/>
    public static void Together(Action changes) => Store.Together(changes);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    /// <summary>Ends when everything stored so far is on the disk.</summary>
    public static Task SaveAndWait()
    {
        // Taken before the background work begins, so that the work flushes this store even if the
        // current host changes meanwhile.
        var store = Store;
        return Wait.Background(() =>
        {
            store.Flush();
            return true;
        });
    }
}
