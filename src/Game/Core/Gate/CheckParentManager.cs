using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Gate;

/// <summary>The parent gate: a fresh quiz over everything, in front of a page or an action that is not for children.</summary>
public sealed class CheckParentManager : Dialog
{
    private readonly UserController _pages;
    private Action? _goal;

    private CheckParentManager(UserController pages, SoundManager sound)
        : base(Strings.Get("ParentGate", "Title"), new Vector2(860, 480), Palette.Violet)
    {
        _pages = pages;
        Body.Add(new CheckParentController(sound) { OnValidAnswer = Pass });
    }

    public static void LoadQuiz(UserController pages, SoundManager sound, PanelType goal) =>
        LoadQuiz(pages, sound, () => pages.OpenPanel(goal));

    /// <summary>While the gate is already shown, this only changes its goal.</summary>
    /// <param name="pages">The router whose pages the gate leaves with, and that it leads back to the scene.</param>
    /// <param name="sound">Where the gate's narration and answers are heard.</param>
    /// <param name="onPassed">What a right answer leads to.</param>
    public static void LoadQuiz(UserController pages, SoundManager sound, Action? onPassed)
    {
        var scene = GameHost.Current.Scenes.Current;
        var gate = scene.Find<CheckParentManager>()
            ?? scene.Add(new Canvas { Order = CanvasOrder.Gate }).Add(new CheckParentManager(pages, sound));
        gate._goal = onPassed;
    }

    public override void Close() => _pages.OpenPanel(PanelType.NavigationPanel);

    // It leaves with the pages, or closing it would also close one that came up meanwhile, such as the demand to update.
    protected override void Awake()
    {
        var router = _pages;
        router.AllPanelsClosed += Remove;
        WhenDestroyed(() => router.AllPanelsClosed -= Remove);
    }

    private void Pass()
    {
        Remove();
        _goal?.Invoke();
    }

    private void Remove()
    {
        Active = false;
        Parent?.Destroy();
    }
}
