/*
 * Puts the game into each state that its scenes have in common, one named screen per state. An
 * entry pairs a name with an action on the driver: most open a page through the driver's pages,
 * two load the parents' quiz, one shows a toast, and the last adds a sheet of controls to the
 * current scene. Options and a settle time are set only where a screen departs from the defaults.
 */
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Text;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The pages that every scene shares, and a sheet of the kit's pieces.</summary>
public sealed class CoreScreens : IScreenSet
{
    private const string WebPage = "https://example.org";

    public IEnumerable<Screen> Screens =>
    [
        new("settings", driver => Open(driver, PanelType.Settings)),
        new("settings-privacy", OpenPrivacy)
        {
            Settle = 2.5f,
            Options = new() { Settings = settings => settings with { TermsOfUseUrl = WebPage, PrivacyUrl = WebPage } },
        },
        new("parent-gate", driver => CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, PanelType.Settings)),
        new("parent-gate-wrong", AnswerWrongly) { Settle = 2.2f },
        new("no-connection", driver => Open(driver, PanelType.InternetConnectionFailed)),
        new("loading", driver => Open(driver, PanelType.LoadingPanel)),
        new("toast", _ => PopupController.Show(Strings.Get("Generic", "LoadFailed"))),
        new("kit", driver => driver.Host.Scenes.Current.Add(new Canvas { Children = { KitSheet() } })),
    ];

    private static void Open(Driver driver, PanelType page) => driver.Pages.OpenPanel(page);

    /// <summary>
    /// The settings page has to be open before its button can be tapped. The button is found by the
    /// text "Shield", taken from the enum member, so renaming that member changes what is looked
    /// for.
    /// </summary>
    private static void OpenPrivacy(Driver driver)
    {
        Open(driver, PanelType.Settings);
        driver.Tap(nameof(Icon.Shield));
    }

    private static void AnswerWrongly(Driver driver)
    {
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, PanelType.Settings);
        var quiz = driver.WaitFor<CheckParentController>();
        // Only the first letters are compared, so a card counts as wrong when its name starts
        // differently from the answer. The second tap takes a card that is still interactable,
        // without checking it against the answer.
        driver.Tap<CardButton>(button => button.Name[0] != quiz.Answer[0]);
        driver.Tap<CardButton>(button => button.Interactable);
    }

    private static Dialog KitSheet()
    {
        var text = Strings.Get("Settings", "Music");
        // Each rainbow tone's index is cast to an icon: the first button gets icon 0, the third
        // icon 2. Reordering the icons therefore changes this row.
        var controls = new Column
        {
            Spacing = 2,
            Children =
            {
                new Row { Spacing = 10, Children = { Palette.Rainbow.Select((tone, i) => new RoundButton((Icon)i, tone)) } },
                new Row { Spacing = 20, Children = { new InputField { Placeholder = text }, new KitDropdown { Options = [text] } } },
                new Row { Spacing = 20, Children = { new SwitchButton(), new SwitchButton(true), new Spinner(80) } },
                new Image { Sprite = TextRenderer.GetTextTexture(text, 300, 48, Palette.Ink) },
                new KitSlider { Value = 0.3f },
                new ProgressBar { Value = 0.7f },
            },
        };
        return new Dialog(text, new Vector2(1160, 590))
        {
            Body = { Children = { new Row { Spacing = 8, Children = { controls, new NumberKeyboard() } }, Confetti.Burst() } },
            Actions = { Children = { new PillButton(text, Palette.Go, icon: Icon.Check), new PillButton(text, Palette.Action) } },
        };
    }
}
