/*
 * Builds a dialog of short points with optional links, and moves its frame between a hidden and a
 * resting position. Show activates the dialog before sliding it in, and Hide deactivates it only
 * once it has slid out, so IsShowing stays true on the way out. Both go through Slide, which keeps
 * hold of the current tween. Apart from that, Start waits SetupSeconds and raises either OnSetup
 * or OnConfigLoad; showing the popup is left to whoever listens.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend;

/// <summary>Tells parents what becomes of their data. It slides in from above.</summary>
public sealed class PrivacyAndTermsPopup : PopupBase
{
    /// <summary>
    /// Only the presence of this entry counts: with any value, even "false", it switches the notice
    /// off.
    /// </summary>
    public const string ConfigName = "DeactivatePrivacyAndTermsPopup";

    private const float SetupSeconds = 5;

    private static readonly (string Key, string Prop)[] Points =
    [
        ("OnDevice", "floppy-disk"),
        ("Account", "cloud"),
        ("Recitations", "headphone"),
        ("Statistics", "bar-chart"),
        ("Deleting", "broom"),
    ];

    private readonly Dialog _dialog;
    private readonly Widget _badge;
    private readonly float _restingY;
    private Tween? _slide;

    public PrivacyAndTermsPopup(UserController pages, SoundManager sound)
    {
        var settings = GameHost.Current.Get<WebPageSettings>();
        _dialog = Add(new Dialog(Strings.Get("Settings", "Privacy"), new Vector2(1090, 610), Palette.Teal) { Active = false });
        _dialog.CloseButton.Clicked = Hide;
        _dialog.Actions.Add(new PillButton(Strings.Get("Generic", "Ok"), Palette.Go, Hide) { Name = "Ok", Width = 240 });
        _dialog.Body.Add(new VerticalSlider(Points.Select(PointCard)) { Anchor = Anchor.Fill, Margin = new Insets(246, 4, 0, 22) });
        _badge = new Image { Sprite = KitSprites.Round(Palette.Teal), Size = new Vector2(170) };
        _badge.Add(new IconImage(Icon.Shield, 100) { Y = 6 });
        _dialog.Body.Add(new Column
        {
            Anchor = Anchor.Left,
            Width = 230,
            Children = { _badge, Link(pages, sound, "Terms", settings.TermsOfUseUrl), Link(pages, sound, "PrivacyPolicy", settings.PrivacyUrl) },
        });
        // Read before a slide has moved the frame, since afterwards its Y may be anywhere between
        // the two positions.
        _restingY = _dialog.Frame.Y;
    }

    /// <summary>Raised a few seconds after the start, unless the remote configuration switches the notice off.</summary>
    public event Action? OnSetup;

    /// <summary>Raised instead of <see cref="OnSetup"/> when the remote configuration switches the notice off.</summary>
    public event Action? OnConfigLoad;

    public event Action? OnShow;

    public event Action? OnHide;

    public override bool IsShowing => _dialog.Active;

    /// <summary>
    /// One and a half times the frame's height, so a height of 610 gives 915. It is worked out at
    /// each use and follows a change of height.
    /// </summary>
    private float HiddenY => 1.5f * _dialog.Frame.Height;

    public override void Show()
    {
        (_dialog.Active, _dialog.Frame.Y) = (true, HiddenY);
        Slide(_restingY, 1, Ease.InOutBack).Then(() =>
        {
            _badge.Run(() => ElementScaleInAnimation(_badge));
            OnShow?.Invoke();
        });
        // Shrunk to nothing while the dialog is still moving, so that the badge can grow from zero
        // when the slide's callback runs.
        _badge.Scale = Vector2.Zero;
    }

    public override void Hide()
    {
        // The scale-in may still be running if the popup is closed early, and would compete with
        // the scale-out for the badge's scale.
        _badge.StopRoutines();
        ElementScaleOutAnimation(_badge);
        Slide(HiddenY, 0.75f, Ease.InQuad).Then(() =>
        {
            _dialog.Active = false;
            OnHide?.Invoke();
        });
    }

    // It is built with the settings page, long after the first menu has announced itself.
    protected override void Start() => ConfigurePanel();

    protected override void ConfigurePanel() => Run(async () =>
    {
        // The configuration is asked only after the wait, so an entry that arrives within these
        // seconds still counts.
        await Wait.RealSeconds(SetupSeconds);
        (AppConfigs.Instance.GetRemoteConfig(ConfigName) is null ? OnSetup : OnConfigLoad)?.Invoke();
    });

    /// <summary>
    /// Takes the dialog away at once, without the slide, and does not raise OnHide itself.
    /// </summary>
    protected override void OnDisable()
    {
        _slide?.Kill();
        _dialog.Active = false;
    }

    /// <summary>
    /// An address that is null or empty gives null instead of a link, and that null goes into the
    /// column's children.
    /// </summary>
    private static TextLinkOpener? Link(UserController pages, SoundManager sound, string key, string? address) =>
        string.IsNullOrEmpty(address) ? null : new TextLinkOpener(pages, sound, Strings.Get("Settings", key), address);

    private static Widget PointCard((string Key, string Prop) point) => new Card
    {
        Anchor = Anchor.FillWidth,
        Height = 113,
        Margin = new Insets(0, 3),
        Children =
        {
            new Image { Sprite = Sprites.Prop(point.Prop), Size = new Vector2(72), Anchor = Anchor.Left, Position = new Vector2(18, 5) },
            new Label
            {
                Text = Strings.Get("Privacy", point.Key),
                FontSize = 24,
                Align = TextAlign.Start,
                Anchor = Anchor.Fill,
                Margin = new Insets(108, 4, 20, 14),
            },
        },
    };

    /// <summary>
    /// The former tween is killed first because both would set the frame's Y, as when Hide is
    /// called while the popup is still sliding in.
    /// </summary>
    private Tween Slide(float y, float seconds, Ease ease)
    {
        _slide?.Kill();
        return _slide = _dialog.Frame.MoveYTo(y, seconds, ease).InRealTime();
    }
}
