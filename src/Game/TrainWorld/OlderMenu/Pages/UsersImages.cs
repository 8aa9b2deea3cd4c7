using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The pictures that a local user can choose from: the kids' avatars of every set.</summary>
public static class UsersImages
{
    public static IReadOnlyList<Sprite> Images =>
        [.. new[] { Gender.Man, Gender.Woman, Gender.None }.SelectMany(Avatars.For).DistinctBy(sprite => sprite.Name)];

    public static Sprite Of(int image) => Images[Math.Clamp(image, 0, Images.Count - 1)];
}
