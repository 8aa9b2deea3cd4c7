/*
 * Switches between two views in one dialog: an explanation of the one-by-one mode and a grid with
 * a button for each part. The choice is kept as a single number in the kid's settings, where 0
 * stands for one by one and anything higher for the last open part. Choose writes that number, and
 * MarkOpenParts reads it back through WagonLock to colour the buttons, so the buttons hold no
 * choice of their own.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>The parents' choice of how surahs open: one by one with the cups, or all up to a part that they pick.</summary>
public sealed class UnlockSurahController : Dialog
{
    private readonly PillButton _defaultMode;
    private readonly PillButton _customMode;
    private readonly Widget _defaultInformation;
    private readonly Widget _customPanel;
    private readonly List<SurahButtonController> _surahButtons;
    private readonly UserProfileContainer _profiles;
    private readonly UserController _pages;

    public UnlockSurahController(UserProfileContainer profiles, UserController pages)
        : base(Text("Title"), new Vector2(1110, 610), Palette.Violet)
    {
        (_profiles, _pages) = (profiles, pages);
        _defaultMode = new PillButton(Text("Default"), Palette.Go, ChooseDefault) { Name = "One by one" };
        // This only shows the grid; nothing is stored until a part is picked.
        _customMode = new PillButton(Text("Custom"), Palette.Go, () => ShowMode(isCustom: true)) { Name = "My choice" };
        // A part's enum value is the number that gets stored, so changing the values would change
        // what a saved choice opens.
        _surahButtons = [.. Enum.GetValues<SurahPart>().Select(part => new SurahButtonController(part, () => Choose((int)part)))];
        Body.Add(new Row { Anchor = Anchor.Top, Spacing = 20, Children = { _defaultMode, _customMode } });
        _defaultInformation = Body.Add(new Column
        {
            Spacing = 24,
            Y = -36,
            Children =
            {
                new Row
                {
                    Spacing = 20,
                    Children = { Picture("trophy"), new IconImage(Icon.Next, 64) { Color = Palette.SoftInk }, Picture("open-lock") },
                },
                new Label { Text = Text("DefaultText"), FontSize = 32, Size = new Vector2(820, 120) },
            },
        });
        _customPanel = Body.Add(new Widget
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(0, 88, 0, 0),
            Children =
            {
                new Label { Text = Text("CustomText"), FontSize = 24, Color = Palette.SoftInk, Anchor = Anchor.FillTop, Height = 40 },
                new ScrollView
                {
                    Anchor = Anchor.Fill,
                    Margin = new Insets(0, 46, 0, -10),
                    Content = new Grid { Columns = 4, Spacing = 10, Children = { _surahButtons } },
                },
            },
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read at each enabling, so that the page opens in the mode that is stored now.
        ShowMode(isCustom: WagonLock.UnlockedSurahCount(_profiles) > 0);
    }

    /// <summary>
    /// Puts the shared prefix before the key: "Title" looks up "Unlock_Title".
    /// </summary>
    private static string Text(string key) => Strings.Get("Train", "Unlock_" + key);

    private static Image Picture(string prop) => new() { Sprite = Sprites.Prop(prop), Size = new Vector2(150) };

    private void ShowMode(bool isCustom)
    {
        (_defaultMode.Tone, _customMode.Tone) = isCustom ? (Palette.Paper, Palette.Go) : (Palette.Go, Palette.Paper);
        (_defaultInformation.Active, _customPanel.Active) = (!isCustom, isCustom);
        MarkOpenParts();
    }

    private void ChooseDefault()
    {
        // Stored first, so that ShowMode marks the buttons by the new number.
        Choose(0);
        ShowMode(isCustom: false);
    }

    /// <summary>
    /// The setting must be saved before the buttons are marked, since they are marked from the
    /// stored number. The train world is told last, and only if there is one.
    /// </summary>
    private void Choose(int lastOpenPart)
    {
        KidSettings.SetUnlockedSurahCount(_profiles, _pages, lastOpenPart);
        MarkOpenParts();
        TrainWorldController.Instance?.ResetShowSelectedTrain();
    }

    /// <summary>
    /// The comparison includes the chosen part: with 5 stored, the parts 0 to 5 are open, and with
    /// 0 only part 0 is marked.
    /// </summary>
    private void MarkOpenParts() => _surahButtons.ForEach(button => button.IsOpen = (int)button.Part <= WagonLock.UnlockedSurahCount(_profiles));
}
