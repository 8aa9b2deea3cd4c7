namespace AyahExpress.Game.Engagement.Analytics.ABTest;

/// <summary>The base of whatever waits for the A/B set-up. It becomes ready when the set-up found this device's variant.</summary>
public abstract class ABTestProvider : Behaviour
{
    /// <summary>Declared for those who derive from it.</summary>
    public event Action<string>? OnReady
    {
        add { }
        remove { }
    }

    public bool IsReady { get; private set; }

    protected override void Start()
    {
        if (ABTestManager.Existing is { } manager)
        {
            manager.OnInitialize += OnInitialize;
            WhenDestroyed(() => manager.OnInitialize -= OnInitialize);
        }
    }

    private void OnInitialize(bool isReady)
    {
        if (isReady && ABTestManager.Existing?.Definitions is { } definitions)
        {
            Log.Debug("The variant's key is " + definitions.RemoteConfigKey);
            IsReady = true;
        }
    }
}
