/*
 * Offers two ways out of the message: the check button just closes it, while the other goes
 * through the quiz of CheckParentManager before the unlock setting opens.
 */
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>Tells the child why a wagon is locked, and leads a parent to the setting that opens it.</summary>
public sealed class LockMessageController : MessageDialog
{
    private readonly UserController _pages;
    private readonly SoundManager _sound;

    public LockMessageController(UserController pages, SoundManager sound)
        : base(Strings.Get("Train", "Locked_Title"), Strings.Get("Train", "Locked_Text"), Sprites.Prop("trophy"), Palette.Action)
    {
        (_pages, _sound) = (pages, sound);
        Actions.Add(new RoundButton(Icon.Check, Palette.Go, Close));
        Actions.Add(new PillButton(Strings.Get("ParentGate", "Title"), Palette.Violet, OpenUnlockSurahPanel, Icon.Unlock)
        {
            Name = "Unlock setting",
        });
    }

    /// <summary>
    /// Closing and opening both happen in the callback handed to the quiz, so until the quiz calls
    /// it, this message stays open and the setting stays shut.
    /// </summary>
    private void OpenUnlockSurahPanel() => CheckParentManager.LoadQuiz(_pages, _sound, () =>
    {
        Close();
        _pages.OpenPopUpPanel(PanelType.UnlockSurah);
    });
}
