/*
 * Shows a campaign picture in a card that takes its size from the picture. The constructor builds
 * the card, the picture button and the close button once, hidden, and ShowBannerAd puts in a
 * picture and its link before it makes them visible. Closing only hides them, and a tap on the
 * picture hands the current link and Hide to ParentLink.
 */
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>A campaign's picture over a dimmed screen, with a close button of our own. A parent may follow its link.</summary>
public sealed class BannerAdController : Veil
{
    private static readonly Vector2 Room = new(1040, 560);

    private readonly Image _image = new();
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private string _link = "";

    public BannerAdController(SoundManager sound, UserController pages)
    {
        (Active, _sound, _pages) = (false, sound, pages);
        var frame = Add(new Card(Palette.Paper) { Y = -10 });
        frame.Add(new Button { Name = "Campaign picture", Anchor = Anchor.Fill, Margin = 14, Clicked = OpenLink, Children = { _image } });
        _image.Anchor = Anchor.Fill;
        Close = frame.Add(new RoundButton(Icon.Close, Palette.Calm, Hide, 84)
        {
            Name = "Close campaign",
            Anchor = Anchor.TopRight,
            Position = new Vector2(30, -30),
            Shortcut = Key.Escape,
        });
        Frame = frame;
    }

    public bool IsShowing => Active;

    public Card Frame { get; }

    public RoundButton Close { get; }

    public void ShowBannerAd(Sprite picture, string link)
    {
        (_image.Sprite, _link) = (picture, link);
        // The button's margin of 14 on each side adds 28 in both directions: a picture fitted to
        // 1040 by 560 needs a card of 1068 by 588.
        Frame.Size = picture.FittedInto(Room) + new Vector2(28);
        Active = true;
    }

    public void Hide() => Active = false;

    private void OpenLink() => ParentLink.Open(_pages, _sound, _link, Hide);
}
