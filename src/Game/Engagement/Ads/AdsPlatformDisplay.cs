namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Shows the ads that one entry of the remote configuration names, once it has found the entry soon after it woke.</summary>
public sealed class AdsPlatformDisplay : Behaviour
{
    private const int Retries = 25;
    private const float RetryDelay = 0.1f;

    private List<Advertisement>? _found;
    private int _serialIndex;

    /// <summary>The name of the entry in the remote configuration.</summary>
    public required string ConfigName { get; init; }

    public DisplayAdsType DisplayType { get; init; }

    public event Action? OnStart;

    public event Action? OnReward;

    public event Action? OnValuedReward;

    /// <summary>Raised once with the first ad, when the entry names any.</summary>
    public event Action<Advertisement>? OnLoadConfig;

    public bool HasConfig { get; private set; }

    public IReadOnlyList<Advertisement> Advertisements => _found ?? [];

    public void ShowAd()
    {
        if (!HasConfig)
        {
            Log.Debug("There is not any configs ...");
            return;
        }

        if (GetAdvertisement() is not { } ad)
        {
            return;
        }

        Log.Debug($"placementId : {ad.PlacementId}   type :   {ad.Type}");
        if (ad.Type == AdsType.VideoRewarded)
        {
            AdsManager.Instance.ShowAd(ad, () => OnReward?.Invoke(), () => OnValuedReward?.Invoke());
        }
        else
        {
            AdsManager.Instance.ShowAd(ad);
        }
    }

    /// <summary>The ad that the next show takes, or null for an empty list.</summary>
    public Advertisement? GetAdvertisement()
    {
        var list = Advertisements;
        if (list.Count == 0)
        {
            return null;
        }

        switch (DisplayType)
        {
            case DisplayAdsType.Serial:
                var ad = list[_serialIndex % list.Count];
                _serialIndex = (_serialIndex + 1) % list.Count;
                return ad;
            case DisplayAdsType.Random:
                return list[GameHost.Current.Random.Next(list.Count)];
            default:
                return list[0];
        }
    }

    protected override void Awake() => Run(async () =>
    {
        for (var tries = 0; tries <= Retries; tries++)
        {
            if (_found is not null)
            {
                HasConfig = true;
                OnStart?.Invoke();
                if (_found.Count > 0)
                {
                    OnLoadConfig?.Invoke(_found[0]);
                }

                return;
            }

            Log.Debug("Try for config  ...");
            _found = AdsManager.GetAdvertisementConfig(ConfigName);
            await Wait.Seconds(RetryDelay);
        }

        Enabled = false;
    });
}
