using System.Globalization;
using System.Text.RegularExpressions;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The keys that are filed under a kid's position in the record, and so must move when a kid before it is deleted.</summary>
internal static partial class KidKeys
{
    /// <summary>Drops a kid's keys and moves those of the kids behind it down by one.</summary>
    public static void Remove(int kid)
    {
        foreach (var key in Prefs.Keys.Select(Parse).OfType<KidKey>().OrderBy(key => key.Kid))
        {
            if (key.Kid == kid)
            {
                Prefs.DeleteKey(key.For(kid));
            }
            else if (key.Kid > kid)
            {
                Prefs.MoveKey(key.For(key.Kid), key.For(key.Kid - 1));
            }
        }
    }

    private static KidKey? Parse(string key)
    {
        if (Prefixed().Match(key) is { Success: true } prefixed)
        {
            return new KidKey(KidOf(prefixed), kid => FormattableString.Invariant($"{kid}{prefixed.Groups["name"]}"));
        }

        if (Suffixed().Match(key) is { Success: true } suffixed)
        {
            return new KidKey(KidOf(suffixed), kid => PrefsKey.ForUser(kid, suffixed.Groups["name"].Value));
        }

        return Avatar().Match(key) is { Success: true } avatar ? new KidKey(KidOf(avatar), PrefsKey.Avatar) : null;
    }

    private static int KidOf(Match key) =>
        key.Groups["kid"] is { Success: true } kid ? int.Parse(kid.Value, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex("^(?<kid>[0-9]{1,3})(?<name>_user/.+|[A-Za-z]+[0-9]?)$")]
    private static partial Regex Prefixed();

    // Kid 0 has no suffix, so the keys made with PrefsKey.ForUser can only be known by name.
    [GeneratedRegex($"^(?<name>{PrefsKey.UserCurrentChildMedal}|{PrefsKey.DefaultQari}|Coin|PlayList[0-9]+|"
        + "Un[Ll]ock[A-Za-z]+?[0-9]*?|(?!End)[A-Za-z]+Score[0-9]*)(User(?<kid>[0-9]{1,3}))?$")]
    private static partial Regex Suffixed();

    [GeneratedRegex("^UserImage(?<kid>[0-9]{1,3})$")]
    private static partial Regex Avatar();

    private sealed record KidKey(int Kid, Func<int, string> For);
}
