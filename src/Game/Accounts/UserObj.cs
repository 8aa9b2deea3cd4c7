using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
namespace AyahExpress.Game.Accounts;

/// <summary>Shows the active kid's avatar, and nothing for a guest.</summary>
public sealed class UserObj : Image
{
    protected override void OnEnable() => Run(async () =>
    {
        while (true)
        {
            Sprite = Avatars.Of(UserProfileContainer.Instance.CurrentKidIndex);
            await Wait.RealSeconds(0.5f);
        }
    });
}
