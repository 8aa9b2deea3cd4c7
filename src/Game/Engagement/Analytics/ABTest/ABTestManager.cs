/*
 * Start calls Initialize, which runs WaitForReadiness; that checks the source once a second until
 * it is ready or the checks run out. When it is ready, Configure reads the list of tests, and
 * FindVariantKey follows the source's test id to a list of variants and its variant id to one
 * endpoint. The outcome is kept in Definitions and the flags before OnInitialize tells the
 * listeners.
 */
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Analytics.ABTest;

/// <summary>Waits a few seconds for the analytics configuration, then works out the configuration key of this device's variant.</summary>
public sealed class ABTestManager : Singleton<ABTestManager>
{
    public const string AbTestsListKey = "ab_tests_list";

    private Routine? _waiting;
    private int _tryGetReadyRemoteConfig;

    /// <summary>Raised once, when the wait ends: true when the configuration was ready.</summary>
    public event Action<bool>? OnInitialize;

    public required IAnalyticsRemoteConfig Source { get; init; }

    public int MaxTryingSeconds { get; private set; } = 5;

    public bool IsInitialize { get; private set; }

    public bool IsInitSuccessful { get; private set; }

    public IReadOnlyList<ABTest> AbTests { get; private set; } = [];

    /// <summary>Null until a variant's key was found.</summary>
    public ABTestDefinitions? Definitions { get; private set; }

    /// <summary>Starts the wait again, with that many checks a second apart.</summary>
    public void Initialize(int maxTryingSeconds)
    {
        (IsInitialize, IsInitSuccessful, MaxTryingSeconds, _tryGetReadyRemoteConfig) = (false, false, maxTryingSeconds, 0);
        // The earlier wait must stop first, since both would count in the same field and each
        // would raise OnInitialize.
        _waiting?.Stop();
        _waiting = Run(WaitForReadiness);
    }

    protected override void Start() => Initialize(MaxTryingSeconds);

    private async Task WaitForReadiness()
    {
        while (!Source.IsReady)
        {
            // The count rises before the comparison, so 5 allows checks at about 0, 1, 2, 3 and 4
            // seconds and gives up on the fifth; 1 or less gives up on the first.
            if (++_tryGetReadyRemoteConfig >= MaxTryingSeconds)
            {
                IsInitialize = true;
                Log.Guard(OnInitialize, false);
                return;
            }

            await Wait.Seconds(1);
        }

        (IsInitialize, IsInitSuccessful) = (true, true);
        // Runs before the event because ABTestProvider reads Definitions in its handler.
        Configure();
        Log.Guard(OnInitialize, true);
    }

    private void Configure()
    {
        // A null result becomes an empty list and null elements are dropped, so later code can use
        // each test unchecked.
        AbTests = Json.Read<List<ABTest>>(Source.GetValue(AbTestsListKey))?.OfType<ABTest>().ToList() ?? [];
        Log.Debug($"ABM {AbTests.Count} tests: {Json.Write(AbTests)}");
        // Without a key Definitions keeps its earlier value, and OnInitialize still reports true:
        // that tells of a ready source, not of a found variant.
        if (FindVariantKey() is { Length: > 0 } key)
        {
            Definitions = new ABTestDefinitions(key);
            Log.Debug("ABM definitions : " + Json.Write(Definitions));
        }
    }

    private string? FindVariantKey()
    {
        if (AbTests.Count == 0)
        {
            Log.Debug("ABM AB Test List is not valid");
            return null;
        }

        Log.Debug("ABM Current AB test id : " + Source.TestId);
        if (AbTests.FirstOrDefault(test => test.AbTestingId == Source.TestId) is not { } test)
        {
            Log.Debug("ABM AB Test is not found!");
            return null;
        }

        Log.Debug("ABM Ab test remote config key : " + test.AbTestRemoteConfigKey);
        if (test.AbTestRemoteConfigKey.Length == 0)
        {
            Log.Debug("ABM AB Test Remote Config Key is null!");
            return null;
        }

        var endPointsJson = Source.GetValue(test.AbTestRemoteConfigKey);
        Log.Debug("ABM endPointsJson json : " + endPointsJson);
        var variants = Json.Read<List<ABTestConfig>>(endPointsJson)?.OfType<ABTestConfig>().ToList() ?? [];
        Log.Debug($"ABM abTestConfigs count  : {variants.Count}");
        // The first variant with the id wins; if none matches, the method returns null.
        var variant = variants.FirstOrDefault(config => config.VariantId == Source.VariantId);
        Log.Debug($"ABM varient : {Source.VariantId}  RC : {variant?.RemoteConfigEndpoint}");
        return variant?.RemoteConfigEndpoint;
    }
}
