using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>One step of the login page: a column, a main button, and a line that says what went wrong.</summary>
public abstract class SignInSection : Widget
{
    protected const float ColumnWidth = 600;

    private Routine? _attempt;

    protected SignInSection(string buttonKey, Icon icon)
    {
        (Anchor, Active) = (Anchor.Fill, false);
        Main = Add(new Widget { Anchor = new Anchor(-1, 0, FillsHeight: true), Width = ColumnWidth });
        Notice = Main.Add(new Label { Anchor = Anchor.FillBottom, Height = 64, Y = 92, FontSize = 25, Color = Palette.Accent.Lip });
        MainButton = Main.Add(new PillButton(Strings.Get("SignIn", buttonKey), Palette.Go, Submit, icon)
        {
            Name = buttonKey,
            Anchor = Anchor.Bottom,
            Width = 360,
            Shortcut = Key.Enter,
        });
    }

    protected Widget Main { get; }

    protected Label Notice { get; }

    protected PillButton MainButton { get; }

    /// <summary>Runs one request at a time. It gives the key of the text that explains its failure, or null.</summary>
    public void Attempt(Func<Task<string?>> request)
    {
        if (_attempt is { IsRunning: true })
        {
            return;
        }

        _attempt = Run(async () =>
        {
            (MainButton.Interactable, Notice.Text) = (false, "");
            var problem = await request();
            (MainButton.Interactable, Notice.Text) = (true, problem is null ? "" : Strings.Get("SignIn", problem));
        });
    }

    protected abstract void Submit();

    protected override void OnEnable() => (MainButton.Interactable, Notice.Text) = (true, "");

    /// <summary>Adds the keypad that fills a field.</summary>
    protected void AddKeypad(KeypadField field) =>
        Add(new NumberKeyboard { Anchor = Anchor.BottomRight, Y = 30, OnClickNumberListener = field.Press });

    /// <summary>Adds a picture beside the reason for signing in.</summary>
    protected void AddInvitation(string prop)
    {
        Main.Add(new Image { Sprite = Sprites.Prop(prop), Size = new Vector2(150), Anchor = Anchor.TopLeft, Y = -10 });
        Main.Add(new Label
        {
            Text = Strings.Get("SignIn", "Why"),
            FontSize = 30,
            Align = TextAlign.Start,
            Anchor = Anchor.FillTop,
            Margin = new Insets(170, 10, 0, 0),
            Height = 150,
        });
    }
}
