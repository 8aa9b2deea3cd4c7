using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>One mini game's guide: it makes its hands when entered, and plays one script at a time with them.</summary>
public abstract class GuideBaseState
{
    private readonly List<GuideHand> _hands = [];
    private Routine? _script;

    /// <summary>A disposable state is not entered once its completion flag exists.</summary>
    public virtual bool Disposable => false;

    /// <summary>What the game's calls to <see cref="GuideManager.Demand"/> do.</summary>
    public Action? OnDemandAction { get; protected set; }

    public bool IsPlayingGuide => _script is { IsRunning: true };

    public bool HasCompletionFlag => Prefs.HasKey(CompletionKey);

    /// <summary>Whether the key is the one that remembers that a game's guide has been seen through.</summary>
    public static bool IsCompletionKey(string key) => Enum.GetValues<MiniGameNameEnum>().Any(game => key == KeyOf(game));

    internal GuideManager Manager { get; set; } = null!;

    protected MainGameController Game => Manager.Game;

    /// <summary>The root of the game's scene, to find its objects in.</summary>
    protected SceneObject Scene => Game.Scene;

    private string CompletionKey => KeyOf(Game.MiniGame);

    private static string KeyOf(MiniGameNameEnum game) => $"Guide{game}ExecutionStatus";

    /// <summary>Called when every object of the scene has woken, before any starts.</summary>
    public abstract void EnterState();

    /// <summary>Called every frame while the game is being played.</summary>
    public abstract void UpdateState();

    /// <summary>Ends the running script and fades the hands out. It is also called when the game ends.</summary>
    public virtual void StopGuide()
    {
        _script?.Stop();
        foreach (var hand in _hands)
        {
            hand.CancelState();
        }
    }

    protected GuideHand MakeGuideHand()
    {
        var hand = Manager.MakeGuideHand();
        _hands.Add(hand);
        return hand;
    }

    /// <summary>Starts a script in place of the one that is running. It runs in game time and ends with the scene.</summary>
    protected void Play(Func<Task> script)
    {
        _script?.Stop();
        _script = Manager.Run(script);
    }

    protected void WriteCompletionFlag() => Prefs.SetString(CompletionKey, "true");
}
