namespace AyahExpress.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    /// <summary>Called when the player flips it, not when code sets it.</summary>
    public Action<bool>? Changed { get; set; }

    public virtual bool IsOn { get; set; }

    protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
