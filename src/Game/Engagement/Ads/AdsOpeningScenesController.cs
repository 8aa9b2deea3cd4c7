using System.Globalization;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.Engagement.Ads;

/// <summary>Shows its display's ad on the return to the menu after every few scenes of play.</summary>
public sealed class AdsOpeningScenesController : AdsUIManager
{
    public const string ConfigName = "OpeningScenesAds";

    private readonly SceneOpeningCounterController _counter = new();

    /// <summary>How many scenes other than the menu and the splash come before an ad; the first ad's data may say another number.</summary>
    public int MaxOpeningCount { get; private set; } = 3;

    protected override void Awake()
    {
        Owner.AddBehaviour(_counter);
        _counter.Setup(isCountAllowableScene: false, onSceneLoaded: CheckCount, Navigation.MainMenu, Navigation.Splash);
        AdsPlatformDisplay.OnLoadConfig += ProcessData;
    }

    protected override void ProcessData(Advertisement ad)
    {
        var data = GetData(ad);
        Log.Debug($"{data} advertisement data in openning scenes");
        if (int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            MaxOpeningCount = count;
        }
    }

    private void CheckCount()
    {
        if (_counter.CurrentSceneName == Navigation.MainMenu && _counter.OpeningCount >= MaxOpeningCount)
        {
            _counter.RestartCounter();
            AdsPlatformDisplay.ShowAd();
        }
    }
}
