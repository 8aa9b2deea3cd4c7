using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The keys that are filed under a kid's position in the record, and so must move when a kid before it is deleted.</summary>
public static class KidKeys
{
    /// <summary>Every kid key, as the areas that keep them declare them; the game hands them in as it starts.</summary>
    public static IReadOnlyList<KidKey> Declared { get; private set; } = [];

    /// <summary>Takes the declaration that <see cref="Remove"/> moves keys by, in the order in which a key is matched.</summary>
    public static void Declare(IEnumerable<KidKey> declared) => Declared = [.. declared];

    /// <summary>Drops a kid's keys and moves those of the kids behind it down by one.</summary>
    public static void Remove(int kid)
    {
        var declared = Declared;
        var found = Prefs.Keys.Select(key => declared.Select(declaration => declaration.Find(key)).FirstOrDefault(match => match is not null));
        foreach (var (owner, spell) in found.OfType<(int Kid, Func<int, string> For)>().OrderBy(key => key.Kid))
        {
            if (owner == kid)
            {
                Prefs.DeleteKey(spell(kid));
            }
            else if (owner > kid)
            {
                Prefs.MoveKey(spell(owner), spell(owner - 1));
            }
        }
    }
}
