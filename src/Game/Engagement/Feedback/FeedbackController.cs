using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Feedback;

/// <summary>
/// The rating panel: five stars, whose empty slots can be tapped too. Three stars or fewer ask for a comment; four or five lead
/// to the store page. Every rating goes to the back end as a comment, with the parent's phone number, and so only once a parent
/// has passed the gate: a child who taps the stars and sends meets the gate, which says that this is for the parents.
/// </summary>
public sealed class FeedbackController : Dialog
{
    public const string LastRateKey = "LastRateUs";
    public const int LeastStar = 4;
    public const int PostId = 766;
    public const string StarSuffix = "  ||  تعداد ستاره: ";
    public const string NoName = "بدون نام";

    private readonly UserProfileContainer _profiles;
    private readonly SoundManager _sound;
    private readonly List<Image> _stars = [];
    private readonly InputField _massageInputField;
    private readonly PillButton _btnOk;
    private bool _canSendToStore;

    public FeedbackController(UserProfileContainer profiles, SoundManager sound)
        : base(Text("Title"), new Vector2(900, 560), Palette.Action)
    {
        (_profiles, _sound) = (profiles, sound);
        var row = Body.Add(new Row { Anchor = Anchor.Top, Y = -24, Spacing = 14 });
        for (var i = 0; i < 5; i++)
        {
            var index = i;
            var slot = row.Add(new KitButton(() => UpdateStars(index)) { Name = $"Star{i + 1}", Size = new Vector2(120) });
            slot.Face.Sprite = Sprites.Art("minigame/star-slot");
            slot.Face.Color = Palette.Panel.Lip.WithAlpha(0.55f);
            _stars.Add(slot.Face.Add(new Image { Sprite = Sprites.Prop("star"), Size = new Vector2(128), Active = false }));
        }

        Body.Add(new Label { Text = Text("Question"), FontSize = 28, Anchor = Anchor.Top, Y = -168, Size = new Vector2(760, 44) });
        _massageInputField = Body.Add(new InputField
        {
            Name = "Comment",
            Placeholder = Text("CommentPlaceholder"),
            Anchor = Anchor.Top,
            Y = -236,
            Size = new Vector2(700, 80),
            Active = false,
        });
        // The router that builds this page hands itself in before the page is shown.
        _btnOk = Body.Add(new PillButton(Text("Send"), Palette.Go, () => CheckParentManager.LoadQuiz(Pages!, _sound, Rate), Icon.Check) { Name = "Ok", Anchor = Anchor.Bottom, Y = 8, Active = false });
    }

    public int Rating { get; private set; }

    public bool ShowsComment => _massageInputField.Active;

    public void UpdateStars(int iStar)
    {
        Rating = iStar + 1;
        _btnOk.Active = true;
        for (var i = 0; i < _stars.Count; i++)
        {
            _stars[i].Active = i <= iStar;
        }

        _canSendToStore = iStar >= LeastStar - 1;
        _massageInputField.Active = !_canSendToStore;
    }

    /// <summary>The comment as it is sent: what the parent typed, then the stars. The field keeps only what was typed.</summary>
    public static string Comment(string typed, int rating) => typed + StarSuffix + rating.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        if (Prefs.GetInt(LastRateKey) is >= 1 and <= 5 and var last)
        {
            UpdateStars(last - 1);
        }
    }

    private static string Text(string key) => Strings.Get("Feedback", key);

    private void Rate()
    {
        Prefs.SetInt(LastRateKey, Rating);
        FeedbackDisplayManager.SetFeedBackStatus(true);
        Prefs.Save();
        var author = _profiles.IsSignedIn && _profiles.PhoneNumber.Length > 0 ? _profiles.PhoneNumber : NoName;
        var content = Comment(_massageInputField.Text, Rating);
        var email = GameHost.Current.Get<LinkSettings>().FeedbackAuthorEmail;
        // The panel closes at once, and the send must outlive it.
        var server = ServerManager.Instance;
        server.Run(async () => await server.SendComment(PostId, author, email, content));
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.FeedbackRate + Rating.ToString(CultureInfo.InvariantCulture));
        if (_canSendToStore && GameHost.Current.Get<LinkSettings>().StorePage is { } store)
        {
            GameHost.Current.Browser.Open(store);
        }

        PopupController.Show(Text("Thanks"));
        Close();
    }
}
