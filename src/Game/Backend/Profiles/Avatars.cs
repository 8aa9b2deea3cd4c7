using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>The pictures that a kid can choose from. The choice lives on the device, as a position in the list of the kid's sex.</summary>
public static class Avatars
{
    private static readonly string[] Boys =
        ["boy-type-1-2", "boy-type-3", "boy-type-5", "lion-face", "tiger-face", "panda-face", "fox-face", "bear-face"];

    private static readonly string[] Girls =
    [
        "girl-type-1-2", "girl-type-3", "girl-type-5", "person-with-headscarf-type-4", "person-with-headscarf-type-1-2", "rabbit-face",
        "cat-face", "butterfly",
    ];

    private static readonly string[] Others =
        ["front-facing-baby-chick", "child-type-1-2", "panda-face", "koala", "turtle", "spouting-whale", "honeybee", "sheep"];

    public static IReadOnlyList<Sprite> For(Gender sex) => [.. PropsFor(sex).Select(Sprites.Prop)];

    public static Sprite First(Gender sex) => Sprites.Prop(PropsFor(sex)[0]);

    /// <summary>The picture of a kid, or null when there is no such kid.</summary>
    public static Sprite? Of(UserProfileContainer profiles, int kidIndex) => profiles.Kids.ElementAtOrDefault(kidIndex) is { } kid
        ? Sprites.Prop(PropsFor(kid.Sex).ElementAtOrDefault(ChoiceOf(kidIndex)) ?? PropsFor(kid.Sex)[0])
        : null;

    public static int ChoiceOf(int kidIndex) => Prefs.GetInt(PrefsKey.Avatar(kidIndex));

    public static void Choose(int kidIndex, int position) => Prefs.SetInt(PrefsKey.Avatar(kidIndex), position);

    private static string[] PropsFor(Gender sex) => sex switch
    {
        Gender.Man => Boys,
        Gender.Woman => Girls,
        _ => Others,
    };
}
