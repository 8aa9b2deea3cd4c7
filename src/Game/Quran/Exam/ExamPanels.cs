/*
 * Builds the exam's panels on demand and keeps no state: each call returns a new widget, and what
 * its buttons do comes in as callbacks. Titled lays out the slab with its ribbon. Message fills it
 * with a picture, a text and one action for Ready and Lose, while Gate, Exit and Win pass their
 * own content to Titled. Showing and hiding the result is left to the caller.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>The exam's simple panels, each a slab under a ribbon.</summary>
internal static class ExamPanels
{
    public static Panel Gate(CheckParentController quiz) =>
        Titled(Strings.Get("ParentGate", "Title"), Palette.Violet, new Vector2(860, 480), quiz);

    public static Panel Ready(Action start) =>
        Message("Ready_Title", "Ready_Text", Palette.Teal, Sprites.Art("quran/mother"), CallToAction(Icon.Play, start));

    public static Panel Lose(Action retry) =>
        Message("Lose_Title", "Lose_Text", Palette.Calm, Sprites.Prop("seedling"), CallToAction(Icon.Replay, retry));

    /// <summary>
    /// The buttons' names are fixed, while their texts come from the string table.
    /// </summary>
    public static Panel Exit(UserProfileContainer profiles, Action leave, Action stay) => Titled(
        Text("Exit_Title"),
        Palette.Accent,
        new Vector2(760, 400),
        new KidPortrait(profiles) { Width = 170, Y = 24 },
        Actions(
            new PillButton(Text("Leave"), Palette.Accent, leave, Icon.Home) { Name = "Leave" },
            new PillButton(Text("Stay"), Palette.Go, stay, Icon.Play) { Name = "Stay" }));

    /// <summary>
    /// The panel and the confetti share a plain parent, so that the caller can scale and switch
    /// both as one widget.
    /// </summary>
    public static Widget Win(SurahPart part)
    {
        var rays = new Image { Sprite = KitSprites.Rays, Size = new Vector2(400), Color = Palette.Action.Top, Y = 14 };
        // A full turn ends at the angle where it began, and the linear ease keeps the speed even,
        // so the loop shows no seam.
        rays.RotateTo(-360, 14, Ease.Linear).Loop();
        var panel = Titled(
            Text("Win_Title"),
            Palette.Accent,
            new Vector2(660, 480),
            rays,
            new Image { Sprite = Sprites.Prop("trophy"), Width = 256, Y = 20, Behaviours = { new Sway { Degrees = 5, Period = 1.6f } } },
            new Label { Text = SurahTypeManager.GetSurahTitle(part), Size = new Vector2(580, 70), FontSize = 40, Y = -166 });
        return new Widget { Name = "Win", Children = { panel, Confetti.Rain() } };
    }

    public static RoundButton CallToAction(Icon icon, Action onClick)
    {
        var button = new RoundButton(icon, Palette.Go, onClick, 124);
        button.AddBehaviour(IdleFeature.Breathing(button));
        return button;
    }

    private static string Text(string key) => Strings.Get("Exam", key);

    private static Row Actions(params Widget[] buttons) => new() { Anchor = Anchor.Bottom, Y = -36, Spacing = 28, Children = { buttons } };

    /// <summary>
    /// The text's first margin clears the picture: 44 up to it, 200 for its width and 20 between
    /// them make 264.
    /// </summary>
    private static Panel Message(string titleKey, string textKey, Tone tone, Sprite picture, Widget action) => Titled(
        Text(titleKey),
        tone,
        new Vector2(840, 420),
        new Image { Sprite = picture, Size = new Vector2(200, 260), KeepAspect = true, Anchor = Anchor.Left, X = 44 },
        new Label { Text = Text(textKey), FontSize = 36, Anchor = Anchor.Fill, Margin = new Insets(264, 64, 44, 100) },
        Actions(action));

    private static Panel Titled(string title, Tone tone, Vector2 size, params Widget[] content) => new()
    {
        Size = size,
        Y = -10,
        Flow = Flow.Reading,
        Children = { content, new Ribbon(title, tone) { Anchor = Anchor.Top, Y = 46 } },
    };
}
