using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Core.Panels;

/// <summary>The panel router: it opens and closes the pages that lie over a scene.</summary>
public sealed class UserController : Behaviour
{
    private const int PageDepth = 10;

    private readonly Dictionary<PanelType, Func<SceneObject>> _builders = [];
    private readonly Dictionary<PanelType, SceneObject> _pages = [];
    private readonly Canvas _layer = new() { Order = CanvasOrder.Pages };
    private PanelType _fullPage = PanelType.NavigationPanel;

    /// <summary>Raised for every panel that is opened.</summary>
    public event Action<PanelType>? PanelViewed;

    /// <summary>Raised when every page has been closed, as before a full page opens.</summary>
    public event Action? AllPanelsClosed;

    /// <summary>Whether the sign-in page must offer no way back.</summary>
    public bool IsForceLogin { get; set; }

    /// <summary>Names a page's builder. The page is built when first opened and lasts until the scene changes.</summary>
    public void Register(PanelType type, Func<SceneObject> build) => _builders[type] = build;

    public bool IsOpen(PanelType type) => _pages.GetValueOrDefault(type) is { Active: true };

    /// <summary>The page of that type, built closed if need be, so that it can be filled in before it opens.</summary>
    public T Page<T>(PanelType type)
        where T : SceneObject => (T)(PageOf(type) ?? throw new InvalidOperationException($"No page is registered for {type}."));

    /// <summary>Opens a page as the only one. <see cref="PanelType.NavigationPanel"/> leads back to the scene.</summary>
    public void OpenPanel(PanelType type)
    {
        if (IsValid(type))
        {
            CloseAllPanels();
            _fullPage = type;
            TouchBlocking.Instance.IgnoreRayCastToggle(type != PanelType.NavigationPanel);
            Show(type);
        }
    }

    /// <summary>Opens a page over the others.</summary>
    public void OpenPopUpPanel(PanelType type)
    {
        if (IsValid(type))
        {
            Show(type);
        }
    }

    public void ClosePanel(PanelType type) => _pages.GetValueOrDefault(type)?.Active = false;

    public void CloseAllPanels()
    {
        foreach (var page in _pages.Values.ToList())
        {
            page.Active = false;
        }

        Log.Guard(AllPanelsClosed);
    }

    /// <summary>Leaves a page: a pop-up closes alone, and a full page leads back to the scene.</summary>
    public void Dismiss(SceneObject page)
    {
        if (_pages.GetValueOrDefault(_fullPage) == page && page.Active)
        {
            OpenPanel(PanelType.NavigationPanel);
        }

        page.Active = false;
    }

    public void ForceLogin()
    {
        IsForceLogin = true;
        OpenPanel(PanelType.Login);
        Log.Guard(PanelViewed, PanelType.Login);
    }

    protected override void Awake()
    {
        Owner.Add(_layer);
        GameHost.Current.Scenes.SceneUnloaded += DropPages;
    }

    private static bool IsValid(PanelType type)
    {
        var isValid = type <= PanelType.DeleteAccount;
        if (!isValid)
        {
            Log.Warning($"Invalid panel index: {(int)type}");
        }

        return isValid;
    }

    private void Show(PanelType type)
    {
        if (PageOf(type) is { } page)
        {
            // Adding it again puts it on top of the others.
            _layer.Add(page).Active = true;
            Restack();
            Log.Debug(type.ToString());
        }

        Log.Guard(PanelViewed, type);
    }

    // Things on a page may raise their own order a little, and must still lie under the next page.
    private void Restack()
    {
        var order = 0;
        foreach (var page in _layer.Children.Where(page => page.Active))
        {
            page.Order = order;
            order += PageDepth;
        }
    }

    private SceneObject? PageOf(PanelType type)
    {
        if (_pages.GetValueOrDefault(type) is { IsDestroyed: false } built)
        {
            return built;
        }

        if (!_builders.TryGetValue(type, out var build))
        {
            return null;
        }

        var page = build();
        if (page is Dialog dialog)
        {
            dialog.Pages = this;
        }

        page.Active = false;
        return _pages[type] = _layer.Add(page);
    }

    // Pages hold texts in the language of their day, and the next scene may speak another.
    private void DropPages()
    {
        _pages.Clear();
        _layer.DestroyChildren();
        (_fullPage, IsForceLogin) = (PanelType.NavigationPanel, false);
        TouchBlocking.Instance.IgnoreRayCastToggle(false);
    }
}
