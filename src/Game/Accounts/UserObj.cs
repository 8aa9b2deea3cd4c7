using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
namespace AyahExpress.Game.Accounts;

/// <summary>Shows the active kid's avatar, and nothing for a guest.</summary>
public sealed class UserObj : Image
{
    /// <summary>The account whose active kid is shown.</summary>
    public required UserProfileContainer Profiles { get; init; }

    protected override void OnEnable() => Run(async () =>
    {
        while (true)
        {
            Sprite = Avatars.Of(Profiles, Profiles.CurrentKidIndex);
            await Wait.RealSeconds(0.5f);
        }
    });
}
