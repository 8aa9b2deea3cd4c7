/*
 * Lays out three lines, each a card with an icon, a label and one control. The repeat count and
 * the list switch write straight to the stored settings, which the playback reads as it goes, so a
 * change takes effect without closing the dialog. The reciter is picked on a separate panel, which
 * reports the choice back through a callback.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran.Reciters;

namespace AyahExpress.Game.Quran.Player;

/// <summary>The player's settings: the reciter, how often each ayah is recited, and whether the list starts again.</summary>
public sealed class PlayerSettingsPage : Dialog
{
    private readonly PillButton _reciter;
    private readonly CardButton[] _counts;
    private readonly UserController _pages;

    public PlayerSettingsPage(UserController pages, UserProfileContainer profiles)
        : base(Strings.Get("Quran", "Settings"), new Vector2(980, 500), Palette.Violet)
    {
        _pages = pages;
        // The chosen index has already been checked against the reciters on offer, so this lookup
        // stays in range whatever was stored.
        var reciter = Qaris.All[Qaris.Chosen(profiles)];
        _reciter = new PillButton(reciter.LocalName, Palette.Teal, ClickQariSetting, Icon.Swap) { Name = "Reciter", Width = 412 };
        // Button i stands for i + 1 repeats. Five buttons of 76 with four gaps of 8 make 412, the
        // width of the reciter button; a higher maximum would widen the row and push it into the
        // label.
        _counts = [.. Enumerable.Range(1, PlayerQuranSettingManager.MostRepeats).Select(MakeCountButton)];
        var again = new SwitchButton(PlayerQuranSettingManager.IsPlayListAgain, isOn => PlayerQuranSettingManager.IsPlayListAgain = isOn);
        Body.Add(new Column
        {
            Spacing = 10,
            Children =
            {
                Line(Icon.Microphone, "Reciter", _reciter),
                Line(Icon.Replay, "Repeat_Ayah", new Row { Spacing = 8, Children = { _counts } }),
                Line(Icon.Repeat, "Repeat_List", again),
            },
        });
        Closed = Destroy;
        ShowCount();
    }

    /// <summary>
    /// The control lies 20 from the right edge, so the label's right margin of 446 leaves a gap of
    /// 14 beside a control 412 wide.
    /// </summary>
    private static Card Line(Icon icon, string key, Widget control)
    {
        (control.Anchor, control.Position) = (Anchor.Right, new Vector2(-20, 3));
        return new Card
        {
            Size = new Vector2(890, 120),
            Children =
            {
                new IconImage(icon, 52) { Anchor = Anchor.Left, Position = new Vector2(24, 5), Color = Palette.Violet.Bottom },
                new Label
                {
                    Text = Strings.Get("Quran", key),
                    Anchor = Anchor.Fill,
                    Margin = new Insets(94, 4, 446, 14),
                    Align = TextAlign.Start,
                    FontSize = 32,
                },
                control,
            },
        };
    }

    private CardButton MakeCountButton(int count) =>
        new(Strings.Number(count), Palette.Panel, () => ClickCountReapet(count)) { Name = $"Repeat {count}", Size = new Vector2(76, 86) };

    private void ClickCountReapet(int count)
    {
        PlayerQuranSettingManager.CountReapet = count;
        ShowCount();
    }

    /// <summary>
    /// Reads the count back from the settings, which keep it between 1 and the maximum. A stored 0
    /// therefore lights the button for 1, and a button is always lit.
    /// </summary>
    private void ShowCount()
    {
        foreach (var (index, button) in _counts.Index())
        {
            button.Tone = index + 1 == PlayerQuranSettingManager.CountReapet ? Palette.Go : Palette.Panel;
        }
    }

    private void ClickQariSetting()
    {
        var router = _pages;
        // The callback is set before the panel opens, so that no choice is missed. It only renames
        // the button here; the playback looks up the chosen reciter anew for each section.
        router.Page<QariStoreManager>(PanelType.QariPnl).OnChangeDefaultQari = index => _reciter.Label.Text = Qaris.All[index].LocalName;
        router.OpenPopUpPanel(PanelType.QariPnl);
    }
}
