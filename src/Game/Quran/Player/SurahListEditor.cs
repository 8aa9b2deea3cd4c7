/*
 * Shows the parts as a scrolling grid of switches over the list object it is given, with two
 * buttons that set them all. Each switch changes and stores the list at once, so closing has
 * nothing to save and cannot undo anything. Closing only checks that a part is left, and then
 * removes the dialog.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Player;

/// <summary>One switch per surah part for the player's list. It does not close while every switch is off.</summary>
public sealed class SurahListEditor : Dialog
{
    private readonly PlayerQuranSurahListManager _list;

    public SurahListEditor(PlayerQuranSurahListManager list)
        : base(Strings.Get("Quran", "Play_List"), new Vector2(1180, 590), Palette.Calm)
    {
        _list = list;
        Body.Add(new ScrollView
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(0, 0, 0, 16),
            Content = new Grid { Columns = 3, Spacing = 8, Children = { PlayerQuranSurahListManager.AvailableSurah.Select(MakeRow) } },
        });
        var (all, none) = (Strings.Get("Quran", "Select_All"), Strings.Get("Quran", "Select_None"));
        Actions.Add(new PillButton(all, Palette.Go, () => ChangeAll(true), Icon.Check) { Name = "All" });
        Actions.Add(new PillButton(none, Palette.Accent, () => ChangeAll(false), Icon.Minus) { Name = "None" });
    }

    public override void Close()
    {
        // The player's screen opens the first active part after this dialog closes, so an empty
        // list must not get past here. A message is shown and the dialog stays open until a part
        // is switched on.
        if (_list.ActivedSurah.Count == 0)
        {
            PopupController.Show(Strings.Get("Popup", "Edit_Surah_List_Player_Quran"));
            return;
        }

        base.Close();
        Destroy();
    }

    /// <summary>
    /// Three cards of 356 with two gaps of 8 take 1084 of the dialog's 1180, so a wider card needs
    /// a wider dialog or fewer columns.
    /// </summary>
    private Card MakeRow(SurahPart part) => new()
    {
        Size = new Vector2(356, 96),
        Children =
        {
            new Label
            {
                Text = SurahTypeManager.GetSurahName(part),
                Anchor = Anchor.Fill,
                Margin = new Insets(20, 2, 142, 12),
                Align = TextAlign.Start,
                Wrap = false,
            },
            new SwitchButton(_list.IsActive(part), isOn => _list.ChangeSurahStatus(part, isOn))
            {
                Name = $"Switch {part}",
                Anchor = Anchor.Right,
                Position = new Vector2(-12, 5),
            },
        },
    };

    private void ChangeAll(bool isOn)
    {
        // The list is changed first, in one step and with one save. The switches then follow it,
        // and a report from any of them finds its part already in the wanted state and stores
        // nothing.
        _list.ChangeAllSurahStatus(isOn);
        Body.FindAll<SwitchButton>().ForEach(row => row.IsOn = isOn);
    }
}
