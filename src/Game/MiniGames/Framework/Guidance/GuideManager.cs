namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>Drives the guide of one mini-game scene. It lives and ends with that scene, and so do its hands and scripts.</summary>
public sealed class GuideManager : SceneObject
{
    // The camera size at which a hand keeps its own scale.
    private const float CameraMainSize = 5;

    private bool _isEntered;

    public GuideManager(MainGameController game, GuideBaseState? state)
    {
        Game = game;
        CurrentGuideState = state;
        state?.Manager = this;
    }

    /// <summary>The game's guide, if it has one; a disposable guide that is done stays here without being entered.</summary>
    public GuideBaseState? CurrentGuideState { get; }

    internal MainGameController Game { get; }

    /// <summary>Tells the guide that the game has reached one of its points: its set-up, a new task or a move of the child's.</summary>
    public void Demand()
    {
        if (_isEntered)
        {
            Log.Guard(CurrentGuideState?.OnDemandAction);
        }
    }

    internal GuideHand MakeGuideHand() => Add(new GuideHand { PrimaryHandScale = Game.Camera.Size / CameraMainSize });

    protected override void Awake()
    {
        if (CurrentGuideState is { } state && !(state.Disposable && state.HasCompletionFlag))
        {
            state.EnterState();
            _isEntered = true;
        }
    }

    protected override void Update()
    {
        if (!_isEntered)
        {
            return;
        }

        if (Game.IsOver)
        {
            _isEntered = false;
            CurrentGuideState?.StopGuide();
        }
        else if (!Game.IsGamePaused)
        {
            CurrentGuideState?.UpdateState();
        }
    }
}
