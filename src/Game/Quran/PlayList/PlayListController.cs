/*
 * Shows two columns, the chosen parts and the rest, and redraws both through Show after each tap.
 * The edits live in _list alone; the player's list and the stored one stay as they are until the
 * check button hands _list to SaveSelected and closes the dialog.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.PlayList;

/// <summary>Edits a copy of the play list: a tap moves a part out of the list, or to its end.</summary>
public sealed class PlayListController : Dialog
{
    private static readonly SurahPart[] AllParts = Enum.GetValues<SurahPart>();

    private readonly SurahColumn _chosen;
    private readonly SurahColumn _others;
    /// <summary>
    /// Replaced as a whole and not altered in place, since it may be the player's own list or
    /// AllParts.
    /// </summary>
    private IReadOnlyList<SurahPart> _list = [];

    public PlayListController(PlayQuranManager player)
        : base(Strings.Get("Quran", "Play_List"), new Vector2(1040, 590), Palette.Calm)
    {
        _chosen = AddColumn("Play_List", Anchor.BottomLeft, Palette.Go);
        _others = AddColumn("Other_Surahs", Anchor.BottomRight, Palette.Paper);
        Body.Add(new IconImage(Icon.Swap, 64) { Color = Palette.Panel.Lip });
        Actions.Add(new PillButton(Strings.Get("Quran", "Select_All"), Palette.Calm, () => Show(AllParts), Icon.Plus) { Name = "All" });
        Actions.Add(new PillButton(Strings.Get("Quran", "Select_None"), Palette.Accent, () => Show([]), Icon.Minus) { Name = "None" });
        Actions.Add(new RoundButton(Icon.Check, Palette.Go, () =>
        {
            player.SaveSelected(_list);
            Close();
        }));
        Closed = Destroy;
        Show(player.SelectedSurahForPlay);
    }

    private SurahColumn AddColumn(string titleKey, Anchor anchor, Tone tone)
    {
        Body.Add(new Label { Text = Strings.Get("Quran", titleKey), Anchor = anchor with { Y = 1 }, Size = new Vector2(420, 46) });
        return Body.Add(new SurahColumn(Toggle) { Tone = tone, Anchor = anchor, Y = 26, Size = new Vector2(420, 408) });
    }

    /// <summary>
    /// Serves both columns, because membership of the list decides the direction. With A, B, C
    /// chosen, a tap on B leaves A, C; another tap gives A, C, B.
    /// </summary>
    private void Toggle(SurahPart part) => Show(_list.Contains(part) ? [.. _list.Where(other => other != part)] : [.. _list, part]);

    private void Show(IReadOnlyList<SurahPart> list)
    {
        _list = list;
        _chosen.Show(list);
        _others.Show(AllParts.Except(list));
    }
}
