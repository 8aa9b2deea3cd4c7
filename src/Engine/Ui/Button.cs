using AyahExpress.Engine.Input;

namespace AyahExpress.Engine.Ui;

/// <summary>An area that can be clicked; its children are its look.</summary>
public class Button : Widget, ITappable, IPressable
{
    public Action? Clicked { get; set; }

    /// <summary>A key that clicks it while nothing covers it, so that Escape always closes the topmost page.</summary>
    public Key Shortcut { get; set; }

    public virtual bool Interactable { get; set; } = true;

    public void OnPress()
    {
        if (Interactable)
        {
            ShowPressed(true);
        }
    }

    public void OnRelease() => ShowPressed(false);

    public void OnTap()
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected virtual void ShowPressed(bool pressed)
    {
    }

    internal void Strike()
    {
        OnPress();
        OnRelease();
        OnTap();
    }
}
