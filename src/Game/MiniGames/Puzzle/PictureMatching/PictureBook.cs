/*
 * Pages through a picture set two pictures at a time. Start opens the stored set, and the choice
 * at the bottom opens another through its Chosen event; both go through Open, which returns to the
 * first spread. Turn moves Spread by two and animates the pages, and Show brings pictures, page
 * number and arrows into line with Spread and the set. Whatever changes either of these must
 * therefore call Show afterwards.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The picture book: the chosen set, two pictures to a spread, to page through before a match, so that every picture is known
/// before it has to be found. A picture that is touched jumps.
/// </summary>
public sealed class PictureBook : Widget
{
    /// <summary>
    /// Half of a page turn: the pictures narrow for 0.18 s and widen for another 0.18 s.
    /// </summary>
    private const float PageSeconds = 0.18f;

    private readonly Ribbon _title = new("", Palette.Teal) { Anchor = Anchor.Top, Y = -36, Width = 560 };
    private readonly Image[] _pictures;
    private readonly Label _pageNumber = new() { Name = "PageNumber", FontSize = 30, Size = new Vector2(240, 50), Y = -205 };
    private readonly RoundButton _previous;
    private readonly RoundButton _next;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    /// <summary>
    /// Holds a valid set until Start opens the stored one, so Set is never null.
    /// </summary>
    private PictureSet _set = PictureSets.All[0];

    public PictureBook(SoundManager sound, UserController pages)
    {
        (_sound, _pages) = (sound, pages);
        // Made before the pages below, which take these same two images as children.
        _pictures = [Picture("LeftPicture", sound), Picture("RightPicture", sound)];
        (Name, Anchor) = ("Educate", Anchor.Fill);
        Add(_title);
        Add(new ReadingStart { Children = { new RoundButton(Icon.Back, Palette.Action, GoToMenu) { Name = "Menu", Anchor = Anchor.TopLeft, Margin = 22, Shortcut = Key.Escape } } });
        Add(new Widget
        {
            Name = "Book",
            Size = new Vector2(860, 360),
            Y = 40,
            Flow = Flow.Reading,
            Children =
            {
                Page(-216, _pictures[0]),
                Page(216, _pictures[1]),
                new Box { Size = new Vector2(10, 340), Color = Palette.Panel.Lip, CornerRadius = 5 },
                _pageNumber,
            },
        });
        // The book pages in the reading direction, and so do its arrows.
        var arrows = Add(new Widget { Anchor = Anchor.Fill, Flow = Flow.Reading });
        _previous = arrows.Add(new RoundButton(Icon.Back, Palette.Calm, () => Turn(-1), 104) { Name = "Previous", Anchor = Anchor.Left, X = 40, Y = 40 });
        _next = arrows.Add(new RoundButton(Icon.Next, Palette.Calm, () => Turn(1), 104) { Name = "Next", Anchor = Anchor.Right, X = -40, Y = 40 });
        var choice = Add(new PictureSetChoice { Anchor = Anchor.Bottom, Y = 20 });
        choice.Chosen += Open;
    }

    /// <summary>The first of the two pictures shown.</summary>
    public int Spread { get; private set; }

    public PictureSet Set => _set;

    /// <summary>
    /// Leaves out the right-hand picture when an odd set ends on a spread with a single one.
    /// </summary>
    public IEnumerable<Image> Pictures => _pictures.Where(picture => picture.Active);

    protected override void Start() => Open(Prefs.GetInt(PictureMatchingKeys.PicTypeInDouble));

    private static Image Picture(string name, SoundManager sound)
    {
        var picture = new Image { Name = name, Size = new Vector2(220), KeepAspect = true, Y = 10 };
        picture.Add(new PictureTouch(sound));
        return picture;
    }

    private static Panel Page(float x, Image picture) => new(Palette.Paper)
    {
        Size = new Vector2(420, 360),
        X = x,
        Children = { picture },
    };

    /// <summary>
    /// Goes back to the first spread, since the old position may lie beyond the end of a shorter
    /// set.
    /// </summary>
    private void Open(int picType)
    {
        _set = PictureSets.Get(picType);
        _title.Label.Text = ClassicPanels.Text(_set.Name);
        Spread = 0;
        Show();
    }

    private void Turn(int direction)
    {
        // Checked here as well as by the arrows, because those are only updated in Show, after the
        // delay. With 7 pictures the spreads begin at 0, 2, 4 and 6; a turn forward from 6 gives 8
        // and is dropped.
        var spread = Spread + (2 * direction);
        if (spread < 0 || spread >= _set.Count)
        {
            return;
        }

        // Spread changes at once but the pictures only later, so a second quick turn counts from
        // the new place.
        Spread = spread;
        _sound.PlaySfx("flip");
        foreach (var picture in _pictures)
        {
            picture.ScaleXTo(0, PageSeconds, Ease.InSine).Then(() => picture.ScaleXTo(1, PageSeconds, Ease.OutSine));
        }

        // Waits until the pictures have narrowed to nothing, so that the swap is not seen. Show
        // reads Spread at that moment, not the value at the press.
        Run(async () =>
        {
            await Wait.Seconds(PageSeconds);
            Show();
        });
    }

    private void Show()
    {
        // In a set of 7 the last spread starts at 6: the left side shows picture 6, and the right
        // side, with index 7, is hidden and its sprite left alone.
        for (var side = 0; side < _pictures.Length; side++)
        {
            var index = Spread + side;
            _pictures[side].Active = index < _set.Count;
            if (index < _set.Count)
            {
                _pictures[side].Sprite = _set[index];
            }
        }

        // The count of spreads is rounded up by whole-number division: 7 pictures give (7 + 1) / 2
        // = 4, and Spread 6 is page 6 / 2 + 1 = 4.
        _pageNumber.Text = Strings.Format($"{Spread / 2 + 1} / {(_set.Count + 1) / 2}");
        _previous.Interactable = Spread > 0;
        _next.Interactable = Spread + 2 < _set.Count;
    }

    private void GoToMenu() => Navigation.Open(_pages, PictureMatchingScenes.Menu);
}
