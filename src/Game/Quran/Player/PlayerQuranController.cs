/*
 * Joins the stored list of parts, the playback, the column of surahs and the page of ayahs. Taps
 * only give orders to the playback; the glow and the play button change when its events come back,
 * so a part that the recitation reaches by itself is shown the same way as a tapped one. The list
 * editor works on the same list object as this screen, and the playback receives a fresh copy of
 * the active parts when the editor closes.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.Quran.Player;

/// <summary>The Quran player's screen: it turns taps into orders for the playback, and follows the playback with its highlight.</summary>
public sealed class PlayerQuranController : Canvas
{
    public const string SceneName = Navigation.Player;

    private const int PageOrder = 2;

    private readonly PlayerQuranSurahListManager _surahList = new();
    private readonly PlayerQuranSoundManager _playback;
    private readonly SurahColumn _column;
    private readonly AyahPage _page;
    private readonly RoundButton _playButton;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;
    /// <summary>
    /// The section last reached by the playback. It decides whether the glow is cleared when
    /// playing starts or stops.
    /// </summary>
    private int _section;

    public PlayerQuranController(SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_sound, _pages, _profiles) = (sound, pages, profiles);
        // The screen reads from the side where the language starts, so that the way back and the surahs lie there; the page of
        // ayahs keeps its own layout, since Quran text reads right to left in every language.
        Flow = Flow.Reading;
        _playback = AddBehaviour(new PlayerQuranSoundManager { Profiles = profiles });
        _playback.Reached += Follow;
        _playback.PlayingChanged += ShowPlaying;
        AddBehaviour(new KeepScreenOn());

        Add(new NightBackdrop());
        _column = Add(new SurahColumn(ClickSurah) { Anchor = Anchor.BottomLeft, Margin = 12, Size = new Vector2(280, 576) });
        _page = Add(new AyahPage(ClickAyah) { Position = new Vector2(84, 40), Flow = Flow.LeftToRight });
        _playButton = new RoundButton(Icon.Play, Palette.Go, ClickPlay, 124);
        Add(new Row
        {
            Anchor = Anchor.Bottom,
            Position = new Vector2(_page.X, 12),
            Spacing = 36,
            Children =
            {
                new RoundButton(Icon.List, Palette.Calm, ShowEditSurahListPanel),
                _playButton,
                new RoundButton(Icon.Settings, Palette.Violet, () => CheckParentManager.LoadQuiz(pages, sound, ShowSettingPanel)),
            },
        });
        Add(new KidPortrait(profiles) { Anchor = Anchor.BottomRight, Width = 180, Margin = new Insets(0, 4) });
        Add(RoundButton.Corner(Icon.Back, ClickExit));
    }

    public SurahPart SelectedSurah { get; private set; }

    protected override void Start()
    {
        _sound.StopMusic();
        // Opening the list takes its first entry, so an empty list would throw. One part is
        // switched on, and thereby stored, before the list is loaded.
        if (_surahList.ActivedSurah.Count == 0)
        {
            _surahList.ChangeSurahStatus(SurahPart.Tohid, true);
        }

        LoadPlayList();
    }

    /// <summary>
    /// Runs at the start and again each time the list editor closes. It goes back to the first
    /// active part, even when another one was selected before.
    /// </summary>
    private void LoadPlayList()
    {
        // The new list must be in place before a part is opened: playing from a part skips the
        // entries ahead of it, and a part that is missing from the list would leave nothing to
        // recite.
        _playback.PlayList = _surahList.ActivedSurah;
        _column.Show(_playback.PlayList);
        Open(_playback.PlayList[0]);
    }

    /// <summary>Shows a part from its beginning, and moves the recitation there if one is going on.</summary>
    private void Open(SurahPart part)
    {
        // Selecting first means that the playback's report about this part finds it on the page
        // already, and only moves the glow.
        Select(part);
        if (_playback.IsPlaying)
        {
            _playback.PlayFrom(part);
        }
        else
        {
            // The repeat of a tapped ayah does not count as playing, so it has to be stopped here
            // too, or it would go on over the newly shown part.
            _playback.Pause();
            Recitation.Instance.Prefetch(part);
        }
    }

    private void Select(SurahPart part)
    {
        SelectedSurah = part;
        _column.Select(part);
        _page.LoadSurahAyat(part);
    }

    private void Follow(SurahPart part, int section)
    {
        // The page is rebuilt only when the recitation crosses into another part. This has to come
        // before the highlight, since loading a page replaces its buttons.
        if (part != SelectedSurah)
        {
            Select(part);
        }

        _page.Highlight(_section = section);
    }

    private void ShowPlaying(bool playing)
    {
        (_playButton.Icon, _playButton.Tone) = playing ? (Icon.Pause, Palette.Action) : (Icon.Play, Palette.Go);
        // A glowing bismillah goes dark when playing starts or stops, while an ayah keeps its glow
        // after a pause and so marks where the recitation stood.
        if (_section == SurahContent.Besmellah)
        {
            _page.Highlight(null);
        }
    }

    private void ClickSurah(SurahPart part)
    {
        // A tap on the part already shown is ignored, so it does not restart the recitation.
        if (part != SelectedSurah)
        {
            Open(part);
        }
    }

    private void ClickAyah(int section)
    {
        // During the list's recitation a tap jumps to that ayah and goes on from there. Otherwise
        // only the tapped section is recited, and the button keeps showing Play because the list
        // is not playing.
        if (_playback.IsPlaying)
        {
            _playback.PlayFrom(SelectedSurah, section);
        }
        else
        {
            _playback.PlayAye(SelectedSurah, section);
        }
    }

    private void ClickPlay()
    {
        if (_playback.IsPlaying)
        {
            _playback.Pause();
        }
        else
        {
            // No section is passed, so playing begins at the part's opening and not at the ayah
            // where it was paused.
            _playback.PlayFrom(SelectedSurah);
        }
    }

    /// <summary>
    /// The editor refuses to close on an empty list, which is why the reload may count on a first
    /// entry.
    /// </summary>
    private void ShowEditSurahListPanel() => Add(new SurahListEditor(_surahList) { Order = PageOrder, Closed = LoadPlayList });

    private void ShowSettingPanel() => Add(new PlayerSettingsPage(_pages, _profiles) { Order = PageOrder });

    private void ClickExit()
    {
        _playback.Pause();
        Navigation.Open(_pages, Navigation.MainMenu);
    }
}
