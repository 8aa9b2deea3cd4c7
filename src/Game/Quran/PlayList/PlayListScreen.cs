/*
 * Draws the player and passes taps to it; the place in the list, the reciter and the playback
 * itself belong to PlayQuranManager. A button calls the manager, which changes its state and
 * raises Changed, and Refresh then redraws the screen from that state. The progress bar is the
 * exception and is read in each Update. The list is edited in a separate dialog, which reports
 * back through the same manager.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.PlayList;

/// <summary>A player that shows one ayah at a time, from a list in the parent's own order.</summary>
public sealed class PlayListScreen : Canvas
{
    public const string SceneName = Navigation.PlayList;

    /// <summary>
    /// The centre of the space beside the surah column: the column takes 12 of margin and 280 of
    /// width, and half of 292 is 146.
    /// </summary>
    private const float MiddleX = 146;

    private readonly Ribbon _title = new("", Palette.Teal) { Anchor = Anchor.Top, Y = 50 };
    private readonly AyahLabel _text = new() { Anchor = Anchor.Fill, Margin = new Insets(40, 54, 40, 84), FontSize = 64 };
    private readonly AyahBadge _badge = new(1) { Anchor = Anchor.BottomLeft, Margin = 28 };
    private readonly ProgressBar _bar = new() { Anchor = Anchor.Bottom, Y = 44, Width = 700 };
    private readonly SurahColumn _column;
    private readonly CardButton[] _reciters;
    private readonly RoundButton _playButton;
    private readonly RoundButton _replayAll;
    private readonly CardButton _repeat;
    private readonly SoundManager _sound;
    private readonly PlayQuranManager _player;
    /// <summary>
    /// The list that the column was last filled from; null at first, so that the first Refresh
    /// fills it.
    /// </summary>
    private IReadOnlyList<SurahPart>? _shownList;

    public PlayListScreen(SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_sound, _player) = (sound, new PlayQuranManager(profiles));
        // The screen reads from the side where the language starts, so that the way back and the surahs lie there; the panel of
        // the ayah keeps its own layout.
        Flow = Flow.Reading;
        // The manager loaded its list in its own constructor, before this subscription, so the
        // first drawing needs the explicit Refresh at the end. That call must stay last, because
        // Refresh uses the column and buttons made below.
        AddBehaviour(_player).Changed += Refresh;
        AddBehaviour(new KeepScreenOn());
        _column = new SurahColumn(_player.GoToPart) { Anchor = Anchor.BottomLeft, Margin = 12, Size = new Vector2(280, 576) };
        _reciters = [.. Qaris.All.Select(MakeReciterButton)];
        _playButton = new RoundButton(Icon.Play, Palette.Accent, _player.PlayOrPause, 120);
        _replayAll = new RoundButton(Icon.Repeat, Palette.Muted, _player.ToggleReplayAll, 84);
        _repeat = new CardButton("", Palette.Violet, _player.CycleRepeat) { Name = "Repeat count", Size = new Vector2(84) };
        Children.Add(
        [
            Backdrop(),
            _column,
            new Panel
            {
                Size = new Vector2(930, 400),
                Position = new Vector2(MiddleX, 92),
                Flow = Flow.LeftToRight,
                Children = { _text, _badge, _bar, _title, new MutedMark { Anchor = Anchor.BottomRight, Margin = 32 } },
            },
            new Row { Position = new Vector2(MiddleX, -160), Spacing = 10, Children = { _reciters } },
            new Row { Position = new Vector2(MiddleX, -282), Spacing = 24, Children = { _repeat, Transport(), _replayAll } },
            RoundButton.Corner(Icon.Back, () => Navigation.Return(pages)),
            new RoundButton(Icon.Edit, Palette.Calm, Edit) { Anchor = Anchor.TopLeft, Margin = 22, X = 160 },
        ]);
        Refresh();
    }

    protected override void Start()
    {
        _sound.StopMusic();
        // Lets the recitation go on while the game is in the background.
        GameHost.Current.RunsInBackground = true;
    }

    /// <summary>
    /// The setting belongs to the host and not to this screen, so it would stay on after leaving if
    /// it were not taken back here.
    /// </summary>
    protected override void OnDestroy() => GameHost.Current.RunsInBackground = false;

    /// <summary>
    /// Read each frame, since Changed is not raised while a clip runs on. Halfway through the third
    /// of four sections the value is (2 + 0.5) / 4 = 0.625; a pause drops it to 0.5, as the section
    /// will start over.
    /// </summary>
    protected override void Update() => _bar.Value = _player.Progress;

    private static Widget Backdrop() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        {
            new Box { Anchor = Anchor.FillTop, Height = 440, Color = Color.Hex(0xFF9FB8), BottomColor = Color.Hex(0xFFE9B8) },
            new Image { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(560, 300) },
            new Image { Sprite = Sprites.Art("worlds/cloud"), Y = 315, Behaviours = { new Drift(10) { Reach = 760 } } },
            new Image { Sprite = Sprites.Art("worlds/meadow-far"), Y = 100 },
            new Image { Sprite = Sprites.Art("worlds/meadow-middle"), Y = -52 },
            new Image { Sprite = Sprites.Art("worlds/meadow-near"), Anchor = Anchor.Bottom },
        },
    };

    private CardButton MakeReciterButton(Qari qari) => new(qari.LocalName, Palette.Panel, () => _player.ChooseQari(qari.Index))
    {
        Name = qari.Type.ToString(),
        Size = new Vector2(222, 80),
        Label = { FontSize = 28, Wrap = false },
    };

    /// <summary>
    /// "Last" means the one before. The manager ignores a step beyond either end: it does not wrap
    /// to another surah, and going back stops at section 0, so these buttons do not return to the
    /// bismillah.
    /// </summary>
    private Widget[] Transport() =>
    [
        new RoundButton(Icon.Previous, Palette.Action, _player.LastSurah, 84),
        new RoundButton(Icon.Back, Palette.Calm, _player.LastAyah) { Name = "Last ayah" },
        _playButton,
        new RoundButton(Icon.Next, Palette.Calm, _player.NextAyah) { Name = "Next ayah" },
        new RoundButton(Icon.Skip, Palette.Action, _player.NextSurah, 84),
    ];

    /// <summary>
    /// Each opening makes a new dialog, which starts from the player's current list and destroys
    /// itself when closed.
    /// </summary>
    private void Edit() => Add(new PlayListController(_player));

    private void Refresh()
    {
        // Compares references, not contents: loading a saved list puts another one in place, while
        // other changes keep it and spare the column a rebuild. Saving an empty list loads
        // nothing, so the column keeps the old one.
        if (_shownList != _player.SelectedSurahForPlay)
        {
            _column.Show(_shownList = _player.SelectedSurahForPlay);
        }

        if (_player.Part is { } part)
        {
            _column.Select(part.Part);
        }

        // With an empty list there is no part: the title falls back to the screen's name, the clip
        // is the bismillah without a badge, and the play button is disabled.
        _title.Label.Text = _player.Part is { } named ? SurahTypeManager.GetSurahTitle(named.Part) : Strings.Get("Quran", "Play_List");
        (_text.Text, _badge.Number, _badge.Active) = (_player.Clip.Text, _player.Clip.Ayah, !_player.IsAtBesmellah);
        (_playButton.Icon, _playButton.Interactable) = (_player.IsPlaying ? Icon.Pause : Icon.Play, _player.Part is not null);
        _replayAll.Tone = _player.ReplayAllFlag ? Palette.Violet : Palette.Muted;
        // The stored number counts extra plays, so 0 to 2 appear as ×1 to ×3.
        _repeat.Label.Text = "×" + Strings.Number(_player.RepeatNumber + 1);
        foreach (var (index, button) in _reciters.Index())
        {
            // The position in Qaris.All is compared with the index that the button passed on, so
            // each reciter must stand in that list at its own Index.
            button.Tone = index == _player.Qari ? Palette.Teal : Palette.Panel;
        }
    }
}
