using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Sends the parent to the browser to sign in with Google. Closing the page gives that up.</summary>
public sealed class GoogleSection : SignInSection
{
    private readonly Label _waiting = new() { Size = new Vector2(ColumnWidth, 100), Color = Palette.SoftInk, FontSize = 30, Y = -10 };
    private Routine? _signIn;

    public GoogleSection()
        : base("Google", Icon.Globe)
    {
        MainButton.Width = 480;
        AddInvitation("key");
        Main.Add(_waiting);
        Add(new Image { Sprite = Sprites.Prop("earth-globe-europe-africa"), Size = new Vector2(280), Anchor = Anchor.Right, X = -20 });
    }

    public required Action SignedIn { get; init; }

    // The game never learns that the browser was closed, so the button stays usable and starts over.
    protected override void Submit()
    {
        _signIn?.Stop();
        _signIn = Run(async () =>
        {
            (_waiting.Text, Notice.Text) = (Strings.Get("SignIn", "GoogleWaiting"), "");
            if (await new GoogleSignIn(GameHost.Current.Get<SignInSettings>()).SignIn())
            {
                SignedIn();
            }
            else
            {
                (_waiting.Text, Notice.Text) = ("", Strings.Get("SignIn", "GoogleFailed"));
            }
        });
    }

    protected override void OnDisable() => _waiting.Text = "";
}
