/*
 * Shows what the event is about and leads on to the board. The constructor places empty pictures
 * and labels, and OnEnable fills them from RamadanScoreboardManager, with built-in pictures and
 * localised texts where the event gives none. The button closes this panel and has the router open
 * the scoreboard.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Scoreboard.Screens;

/// <summary>The information panel of the event: its title picture, what can be won, and the description's texts.</summary>
public sealed class RamadanFestivalPage : Dialog
{
    private readonly UserController _pages;
    private readonly Image _infoTitleImage;
    private readonly Image _rewardImage;
    private readonly Image _eventIconImage;
    private readonly Label _subTitle;
    private readonly Label _decTxt;

    public RamadanFestivalPage(UserController pages)
        : base(Text("Title"), new Vector2(1000, 600), Palette.Violet)
    {
        _pages = pages;
        _infoTitleImage = Body.Add(new Image { Size = new Vector2(520, 120), KeepAspect = true, Anchor = Anchor.Top, Y = 18 });
        _rewardImage = Body.Add(new Image { Size = new Vector2(200), KeepAspect = true, Anchor = Anchor.Left, Y = 50 });
        _eventIconImage = Body.Add(new Image { Size = new Vector2(96), KeepAspect = true, Anchor = Anchor.Left, Position = new Vector2(130, 140) });
        var texts = Body.Add(new Column { Anchor = Anchor.Fill, Margin = new Insets(250, 150, 10, 70), Spacing = 10 });
        _subTitle = texts.Add(new Label { FontSize = 32, Size = new Vector2(660, 50), Color = Palette.Violet.Lip });
        _decTxt = texts.Add(new Label { FontSize = 26, Size = new Vector2(660, 190) });
        Actions.Add(new PillButton(Text("Open"), Palette.Go, OpenBoard, Icon.List) { Name = "OpenBoard", Width = 320 });
    }

    /// <summary>
    /// Static because the title is looked up for the base constructor, before this object's own
    /// fields are set.
    /// </summary>
    private static string Text(string key) => Strings.Get("Scoreboard", key);

    protected override void OnEnable()
    {
        // Read at each opening, not once in the constructor, so pictures fetched since the last
        // time are shown. OnInit is not listened to, so one that arrives while the panel is open
        // waits for the next opening.
        var manager = RamadanScoreboardManager.Existing;
        // Covers both a missing manager and one that has not been configured, whose Pictures is
        // still null.
        var pictures = manager?.Pictures ?? new EventPictures();
        (_infoTitleImage.Sprite, _rewardImage.Sprite, _eventIconImage.Sprite) = (pictures.InfoTitle, pictures.Reward, pictures.EventIcon);
        var data = manager?.Data;
        // An empty subtitle counts as none: the record's default is an empty string, so a null
        // test alone would leave the label blank.
        _subTitle.Text = data is { Subtitle.Length: > 0 } ? data.Subtitle : Text("Subtitle");
        _decTxt.Text = data is { Description.Length: > 0 } ? data.Description : Text("Description");
    }

    private void OpenBoard()
    {
        Close();
        _pages.OpenPanel(PanelType.RamadanScoreboard);
    }
}
