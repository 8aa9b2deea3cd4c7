/*
 * Turns a kid's record into display text, with a fallback where a field is unusable: a nameless
 * kid gets a standard word, an empty birth date is replaced by an assumed one, and an invalid date
 * leaves only the sex.
 */
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>What the pages say of a kid, in the game's language.</summary>
public static class KidTexts
{
    private const string AssumedDateOfBirth = "20200101";

    /// <summary>
    /// Child.NoName is what KidForm returns for a blank field, so it has to count as no name here.
    /// </summary>
    public static bool IsNameless(this UserChild kid) =>
        string.IsNullOrWhiteSpace(kid.Name) || kid.Name == Child.NoName || KidNames.ShowsNothing(kid.Name);

    public static string ShownName(this UserChild kid) => kid.IsNameless() ? Strings.Get("Profile", "Unnamed") : KidNames.Shown(kid.Name);

    public static string ShownName(this Gender sex) => Strings.Get("Generic", sex switch
    {
        Gender.Man => "Boy_Gender",
        Gender.Woman => "Girl_Gender",
        _ => "Genderless",
    });

    /// <summary>The sex and, when the birth date is one, the age.</summary>
    public static string Description(this UserChild kid)
    {
        try
        {
            var age = AgeCalculator.CalculateAge(kid.DateOfBirth.Length > 0 ? kid.DateOfBirth : AssumedDateOfBirth, Time.Now);
            // A birth date still to come gives a negative age, for example -1, which is shown as
            // 0.
            return Strings.Get("Profile", "SexAndAge", kid.Sex.ShownName(), Strings.Get("Settings", "User_Age", Math.Max(0, age)));
        }
        catch (ArgumentException error)
        {
            Log.Warning(error.Message);
            return kid.Sex.ShownName();
        }
    }
}
