using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Gate;

/// <summary>The parent gate: a fresh quiz over everything, in front of a page or an action that is not for children.</summary>
public sealed class CheckParentManager : Dialog
{
    private Action? _goal;

    private CheckParentManager()
        : base(Strings.Get("ParentGate", "Title"), new Vector2(860, 480), Palette.Violet) =>
        Body.Add(new CheckParentController(SoundManager.Instance) { OnValidAnswer = Pass });

    public static void LoadQuize(PanelType goal) => LoadQuize(() => UserController.Instance.OpenPanel(goal));

    /// <summary>While the gate is already shown, this only changes its goal.</summary>
    public static void LoadQuize(Action? onPassed)
    {
        var scene = GameHost.Current.Scenes.Current;
        var gate = scene.Find<CheckParentManager>() ?? scene.Add(new Canvas { Order = CanvasOrder.Gate }).Add(new CheckParentManager());
        gate._goal = onPassed;
    }

    public override void Close() => UserController.Instance.OpenPanel(PanelType.NavigationPanel);

    // It leaves with the pages, or closing it would also close one that came up meanwhile, such as the demand to update.
    protected override void Awake()
    {
        var router = UserController.Instance;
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
