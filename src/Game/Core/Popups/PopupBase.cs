using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.Core.Popups;

/// <summary>A notice that configures itself on the first menu, and takes its turn through the <see cref="PopupManager"/>.</summary>
public abstract class PopupBase : Widget
{
    protected PopupBase() => Anchor = Anchor.Fill;

    /// <summary>True from the start of its way in to the end of its way out.</summary>
    public abstract bool IsShowing { get; }

    public abstract void Show();

    public abstract void Hide();

    protected abstract void ConfigurePanel();

    /// <summary>Pops an element up past its size, lets it settle, and gives it a shake.</summary>
    protected static async Task ElementScaleInAnimation(SceneObject element)
    {
        element.Scale = Vector2.Zero;
        await element.ScaleTo(1.25f, 0.6f, Ease.InOutCubic).InRealTime();
        await element.ScaleTo(1, 0.25f).InRealTime();
        await element.Shake(new Vector2(8), 0.4f).InRealTime();
    }

    protected static Tween ElementScaleOutAnimation(SceneObject element) => element.ScaleTo(0, 0.3f, Ease.InOutBack).InRealTime();

    protected override void Start()
    {
        SceneEvents.Instance.OnSceneInitialize += OnSceneLoaded;
        WhenDestroyed(() => SceneEvents.Instance.OnSceneInitialize -= OnSceneLoaded);
    }

    private void OnSceneLoaded(SceneConfig config)
    {
        if (config.SceneType == SceneType.Menu)
        {
            SceneEvents.Instance.OnSceneInitialize -= OnSceneLoaded;
            ConfigurePanel();
        }
    }
}
