using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>One local user of the older menu, as stored.</summary>
public sealed record LocalUser(int Number, string Name, string Phone, int Image);

/// <summary>
/// The users who share one device in the older menu, numbered 0, 1, 2, … as they were made. The active one decides whose coins,
/// unlocks and achievements every per-user key holds.
/// </summary>
public static class LocalUsers
{
    public static int Active => Prefs.GetInt(PrefsKey.ActiveUser);

    /// <summary>The users up to the first missing number; a gap hides those after it.</summary>
    public static IReadOnlyList<LocalUser> All =>
    [
        .. Enumerable.Range(0, int.MaxValue).TakeWhile(number => Prefs.HasKey(OlderMenuKeys.User(number))).Select(Read),
    ];

    public static LocalUser Read(int number) => new(
        number,
        Prefs.GetString(OlderMenuKeys.UserName(number)),
        Prefs.GetString(OlderMenuKeys.UserPhone(number)),
        Prefs.GetInt(PrefsKey.Avatar(number)));

    /// <summary>Makes a user under the smallest free number, and makes that user the active one.</summary>
    /// <returns>The user's number, or null when the name is empty and nothing was stored.</returns>
    public static int? SaveNewUser(string name, string phone, int image, UserProfileContainer profile)
    {
        if (name.Length == 0)
        {
            return null;
        }

        var number = Enumerable.Range(0, int.MaxValue).First(number => !Prefs.HasKey(OlderMenuKeys.User(number)));
        Prefs.Together(() =>
        {
            Prefs.SetInt(OlderMenuKeys.User(number), 1);
            Prefs.SetInt(PrefsKey.Avatar(number), image);
            Prefs.SetString(OlderMenuKeys.UserPhone(number), phone);
            Prefs.SetString(OlderMenuKeys.UserName(number), name);
        });
        Activate(number, profile);
        return number;
    }

    /// <summary>
    /// Makes a user the active one. Where a signed-in parent has a kid under the same number, that kid is switched to, so that
    /// the kid's play time and stars follow.
    /// </summary>
    public static void Activate(int number, UserProfileContainer profile)
    {
        if (profile.Kids.ElementAtOrDefault(number) is not null)
        {
            profile.SwitchKid(number);
        }
        else
        {
            Prefs.SetInt(PrefsKey.ActiveUser, number);
        }
    }

    /// <summary>Keeps the avatar of the active user.</summary>
    public static void EditUser(int image)
    {
        Prefs.SetInt(PrefsKey.Avatar(Active), image);
        Log.Debug($"User Edited {Active}");
    }

    /// <summary>The next or previous avatar, past the last coming the first.</summary>
    public static int Step(int image, int direction, int count) => ((image + direction) % count + count) % count;
}
