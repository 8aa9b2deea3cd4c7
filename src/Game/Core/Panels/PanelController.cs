/*
 * Owns one child panel that starts hidden. Opening or closing sets its Active flag first and
 * raises the matching event second, so handlers already see the new state.
 */
namespace AyahExpress.Game.Core.Panels;

/// <summary>Opens and closes one panel, and says so.</summary>
public abstract class PanelController : SceneObject
{
    protected PanelController(SceneObject panel)
    {
        panel.Active = false;
        Panel = Add(panel);
    }

    public event Action? OnOpenedPanel;

    public event Action? OnClosedPanel;

    public SceneObject Panel { get; }

    public virtual void OpenPanel()
    {
        Panel.Active = true;
        OnOpenedPanel?.Invoke();
    }

    public virtual void ClosePanel()
    {
        Panel.Active = false;
        OnClosedPanel?.Invoke();
    }
}
