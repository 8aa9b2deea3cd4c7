using System.Collections.Immutable;
using System.Globalization;

namespace AyahExpress.Game.Core.Storage;

/// <summary>
/// A stored key, or a family of numbered keys, that each kid has one of. Each is declared beside the code that keeps it, and
/// deleting a kid moves exactly the declared keys; a key that only looks like one stays where it is.
/// </summary>
public abstract class KidKey
{
    /// <summary>The kid's record under "2_user/memorizedSurah": see <see cref="PrefsKey.ForKid"/>.</summary>
    public static KidKey Record(string constant) => new Shaped(kid => PrefsKey.ForKid(kid, constant), key =>
        key.EndsWith("_" + constant, StringComparison.Ordinal) ? key[..^(constant.Length + 1)] : null);

    /// <summary>
    /// A value of older code under "Coin", "CoinUser2": see <see cref="PrefsKey.ForUser"/>. A numbered key is a family:
    /// "PlayList0", "PlayList3User2".
    /// </summary>
    public static KidKey Suffixed(string name, bool numbered = false) => new UserSuffixed(name, numbered);

    /// <summary>Older code's values under the kid's number followed by one of the names: "2Asr".</summary>
    public static KidKey Prefixed(IEnumerable<string> names)
    {
        var known = names.ToImmutableHashSet(StringComparer.Ordinal);
        return new Family(key =>
        {
            var digits = key.Length - key.TrimStart(Digits).Length;
            var name = key[digits..];
            return known.Contains(name) ? new Match(key[..digits], kid => FormattableString.Invariant($"{kid}{name}")) : null;
        });
    }

    /// <summary>The position of the kid's picture among the avatars: "UserImage2".</summary>
    public static KidKey Avatar { get; } = new Shaped(PrefsKey.Avatar, key =>
        key.StartsWith("UserImage", StringComparison.Ordinal) ? key["UserImage".Length..] : null);

    private static char[] Digits { get; } = [.. "0123456789"];

    /// <summary>The kid whose key it is, and the same key spelled for another kid; null for a key of another kind.</summary>
    public abstract (int Kid, Func<int, string> For)? Find(string key);

    // Only the spelling that the key rule itself writes is taken: no sign, no leading zeros.
    private static int? KidOf(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kid) && digits == kid.ToString(CultureInfo.InvariantCulture)
            ? kid
            : null;

    private sealed record Match(string Digits, Func<int, string> For);

    /// <summary>One key per kid, with the kid's number at the place that <paramref name="digitsOf"/> cuts out.</summary>
    private sealed class Shaped(Func<int, string> spell, Func<string, string?> digitsOf) : KidKey
    {
        public override (int Kid, Func<int, string> For)? Find(string key) =>
            digitsOf(key) is { } digits && KidOf(digits) is { } kid && spell(kid) == key ? (kid, spell) : null;
    }

    private sealed class Family(Func<string, Match?> match) : KidKey
    {
        public override (int Kid, Func<int, string> For)? Find(string key) =>
            match(key) is { } found && KidOf(found.Digits) is { } kid && found.For(kid) == key ? (kid, found.For) : null;
    }

    private sealed class UserSuffixed(string name, bool numbered) : KidKey
    {
        public override (int Kid, Func<int, string> For)? Find(string key)
        {
            if (!key.StartsWith(name, StringComparison.Ordinal))
            {
                return null;
            }

            var rest = key[name.Length..];
            var number = numbered ? rest[..(rest.Length - rest.TrimStart(Digits).Length)] : "";
            if (numbered && KidOf(number) is null)
            {
                return null;
            }

            var user = rest[number.Length..];
            int? kid = user.Length == 0 ? 0 : user.StartsWith("User", StringComparison.Ordinal) ? KidOf(user[4..]) : null;
            var baseKey = name + number;
            return kid is { } found && PrefsKey.ForUser(found, baseKey) == key ? (found, user => PrefsKey.ForUser(user, baseKey)) : null;
        }
    }
}
