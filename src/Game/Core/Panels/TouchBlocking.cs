namespace AyahExpress.Game.Core.Panels;

/// <summary>Whether the world must ignore touches because a page covers it.</summary>
public sealed class TouchBlocking
{
    public event Action<bool>? Toggled;

    public static TouchBlocking Instance => GameHost.Current.GetOrCreate<TouchBlocking>();

    public bool IsBlocked { get; private set; }

    public void IgnoreRayCastToggle(bool ignore)
    {
        IsBlocked = ignore;
        Log.Guard(Toggled, ignore);
    }
}
