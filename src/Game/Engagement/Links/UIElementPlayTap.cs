using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>The way to sign in, shown only while nobody is: it hides itself from the first frame in which a parent is signed in.</summary>
public sealed class UIElementPlayTap : Widget
{
    public UIElementPlayTap(string text, float width = 500)
    {
        (Name, Size) = ("SignIn", new Vector2(width, 84));
        Add(new PillButton(text, Palette.Go, OpenLoginPanel, Icon.Person) { Name = "SignIn", Anchor = Anchor.Fill });
    }

    public static bool IsSignedIn => UserProfileContainer.Existing?.IsSignedIn == true;

    /// <summary>Objects that are hidden whenever the prompt shows.</summary>
    public List<SceneObject> TemporaryObjects { get; init; } = [];

    public static void OpenLoginPanel() => UserController.Instance.OpenPanel(PanelType.Login);

    protected override void OnEnable() => TemporaryObjects.ForEach(shown => shown.Active = false);

    protected override void Update()
    {
        if (IsSignedIn)
        {
            Active = false;
        }
    }
}
