/*
 * Rebuilds a row of portrait buttons for the active kid, or an empty row when there is none. A tap
 * stores the choice and then calls back, and the owner is expected to call UpdateAvatarList again
 * so that the highlight moves.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Accounts;

/// <summary>The row of pictures that the active kid can choose from.</summary>
public sealed class AvatarController(UserProfileContainer profiles, Action chosen) : Row
{
    public void UpdateAvatarList()
    {
        DestroyChildren();
        var kidIndex = profiles.CurrentKidIndex;
        foreach (var (position, picture) in (profiles.ActiveKid is { } kid ? Avatars.For(kid.Sex) : []).Index())
        {
            var isChosen = position == Avatars.ChoiceOf(kidIndex);
            // The button keeps the kid index it was built with, even if the active kid changes
            // later.
            Add(new KitButton(() => Choose(kidIndex, position))
            {
                Name = $"Avatar{position}",
                Size = new Vector2(124),
                Face = { Children = { new Portrait(picture, isChosen ? Palette.Go : Palette.Paper, isChosen ? 124 : 112) } },
            });
        }
    }

    private void Choose(int kidIndex, int position)
    {
        Avatars.Choose(kidIndex, position);
        chosen();
    }
}
