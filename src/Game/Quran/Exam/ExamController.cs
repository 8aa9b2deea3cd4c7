/*
 * Runs the exam as a chain of panels, one of them current. The constructor ties each panel's
 * callback to the panel that follows, and ChangeShowingPanel makes the switch: it shrinks the
 * current panel and then brings in the next. _current, _previous and _isChanging are the state
 * that the switch shares with the exit button and the result. Start opens the recorder, which a
 * result, leaving or quitting closes, whichever comes first.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>Leads from panel to panel of the exam: intro, parent gate, ready, the ayahs, and then the cup or another try.</summary>
public sealed class ExamController : Canvas
{
    private const float ChangeSeconds = 0.2f;
    private const float CelebrationSeconds = 3;

    private readonly SurahPart _part;
    private readonly Widget _panels;
    private readonly RoundButton _closeButton;
    private readonly Widget _introPanel;
    private readonly Widget _exitPanel;
    private Widget _current;
    private Widget _previous;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private bool _isChanging;

    public ExamController(SurahContent content, Action<SurahPart> giveCup, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_part, _sound, _pages) = (content.Part, sound, pages);
        Add(new CourtyardBackdrop());
        _panels = Add(new Widget { Anchor = Anchor.Fill });
        _closeButton = RoundButton.Corner(Icon.Back, ShowExitPanel);
        Add(new ReadingStart { Children = { _closeButton } });

        // The panels are made from last to first, because each callback names the panel that comes
        // after it. Only the intro is added now; the others join when they are switched to.
        var examPanel = new AyahExamController(content, sound) { GiveCup = giveCup, OnExamFinished = ShowResult };
        var readyPanel = ExamPanels.Ready(start: () => ChangeShowingPanel(examPanel));
        var gatePanel = ExamPanels.Gate(new CheckParentController(sound) { OnValidAnswer = () => ChangeShowingPanel(readyPanel) });
        // _previous is read at the tap, since it is not yet set here.
        _exitPanel = ExamPanels.Exit(profiles, leave: GoToMainMenu, stay: () => ChangeShowingPanel(_previous!));
        _introPanel = new IntroController(sound, profiles, proceed: () =>
        {
            _closeButton.Icon = Icon.Close;
            ChangeShowingPanel(gatePanel);
        });
        _current = _previous = _panels.Add(_introPanel);
    }

    protected override void Start()
    {
        var (host, recorder) = (GameHost.Current, ExamRecorder.Instance);
        _sound.StopMusic();
        _sound.Warm("disapear", "Flap", "MagicSuccess", "cheer");
        recorder.Start();
        host.Quitting += recorder.Fail;
        WhenDestroyed(() => host.Quitting -= recorder.Fail);
    }

    /// <summary>
    /// Once Complete has closed the recorder, Fail sends nothing, so after a result this only
    /// changes the scene; before one it records a failed exam.
    /// </summary>
    private void GoToMainMenu()
    {
        Navigation.Open(_pages, Navigation.MainMenu);
        ExamRecorder.Instance.Fail();
    }

    /// <summary>
    /// A second press on the exit panel is ignored; otherwise _previous would become the exit panel
    /// itself, and staying would not lead back to the exam.
    /// </summary>
    private void ShowExitPanel()
    {
        if (_current == _introPanel)
        {
            GoToMainMenu();
        }
        else if (_current != _exitPanel)
        {
            ChangeShowingPanel(_exitPanel);
        }
    }

    private void ShowResult(bool passed)
    {
        // The exit panel may be on its way in; the exam panel reports its result again when it returns.
        if (_isChanging)
        {
            return;
        }

        ChangeShowingPanel(passed ? ExamPanels.Win(_part) : ExamPanels.Lose(retry: () => ExamScene.Open(_pages, _part)));
        _sound.PlaySfx(passed ? "MagicSuccess" : "cheer");
        if (passed)
        {
            // Without the button, no exit panel can cut into the three seconds before the menu.
            _closeButton.Active = false;
            ExamRecorder.PassedFirstSurah();
            Run(async () =>
            {
                await Wait.Seconds(CelebrationSeconds);
                GoToMainMenu();
            });
        }

        ExamRecorder.Instance.Complete();
    }

    private void ChangeShowingPanel(Widget panel)
    {
        if (_isChanging)
        {
            return;
        }

        (_previous, _isChanging) = (_current, true);
        _sound.PlaySfx("Flap");
        Run(async () =>
        {
            // _isChanging is cleared before a new panel has finished growing, so its tween may
            // still run here and would work against the shrinking.
            _current.KillTweens();
            await _current.ScaleTo(0, ChangeSeconds, Ease.InBack);
            _current.Active = false;
            (_current, _isChanging, panel.Scale) = (panel, false, Vector2.Zero);
            _ = panel.ScaleTo(1, ChangeSeconds, Ease.OutBack);
            _panels.Add(panel).Active = true;
        });
    }
}
