/*
 * Offers Cancel and a button labelled with the action; both close the dialog, and only the second
 * goes on to run the callback. Disabling destroys the dialog, so each question needs a new
 * instance.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>Asks before something that cannot be undone. It is shown once and then gone.</summary>
public sealed class Confirmation : MessageDialog
{
    public Confirmation(string action, string question, Sprite picture, Action confirmed)
        : base(action, question, picture)
    {
        Actions.Add(new PillButton(Strings.Get("Profile", "Cancel"), Palette.Calm, Close) { Name = "Cancel" });
        Actions.Add(new PillButton(action, Palette.Accent, Confirm) { Name = "Confirm" });
        Add(new DoubleClickShield());

        void Confirm()
        {
            // Closing comes first, so whatever the callback opens follows the end of this
            // question.
            Close();
            confirmed();
        }
    }

    protected override void OnDisable() => Destroy();
}
