using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>The way to sign in, shown only while nobody is: it hides itself from the first frame in which a parent is signed in.</summary>
public sealed class UIElementPlayTap : Widget
{
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;

    public UIElementPlayTap(string text, UserController pages, UserProfileContainer profiles, float width = 500)
    {
        (Name, Size, _pages, _profiles) = ("SignIn", new Vector2(width, 84), pages, profiles);
        Add(new PillButton(text, Palette.Go, OpenLoginPanel, Icon.Person) { Name = "SignIn", Anchor = Anchor.Fill });
    }

    public bool IsSignedIn => _profiles.IsSignedIn;

    /// <summary>Objects that are hidden whenever the prompt shows.</summary>
    public List<SceneObject> TemporaryObjects { get; init; } = [];

    public void OpenLoginPanel() => _pages.OpenPanel(PanelType.Login);

    protected override void OnEnable() => TemporaryObjects.ForEach(shown => shown.Active = false);

    protected override void Update()
    {
        if (IsSignedIn)
        {
            Active = false;
        }
    }
}
