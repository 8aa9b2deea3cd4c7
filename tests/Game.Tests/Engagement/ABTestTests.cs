/*
 * Runs the A/B test set-up inside a driven game and checks what it leaves in the ABTestManager,
 * AnalyticsRemoteConfigs and ABTestConfigController singletons. The configuration reaches the game
 * either as a JSON file named in the engagement settings or as remote entries applied to
 * AppConfigs. Every test builds a Driver before it touches a singleton.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Engagement;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Engagement.Analytics.ABTest;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class ABTestTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_file_the_set_up_gives_up_after_five_checks_and_nothing_is_ready()
    {
        using var game = new Driver();
        var results = new List<(float, bool)>();
        // The handler is added before any time is waited out, and a list is kept so that
        // Assert.Single can tell one call from several.
        ABTestManager.Instance.OnInitialize += ready => results.Add((Time.Elapsed, ready));
        game.Wait(10);

        var (when, ready) = Assert.Single(results);
        // The ten seconds waited leave almost six after this window, in which a second call would
        // show up.
        Assert.InRange(when, 3.9f, 4.2f);
        Assert.False(ready);
        Assert.Null(ABTestManager.Instance.Definitions);
        Assert.False(AnalyticsRemoteConfigs.Instance.TryGetConfig<Sample>("key", out var sample));
        // The out value is an object even when the key is not found, so a caller may read it
        // without a null check.
        Assert.NotNull(sample);
    }

    /// <summary>
    /// For "test-1" and "b" the list leads to "cards", whose entry "b" gives "variant-b". With "c"
    /// no card matches, and with "test-2" no test in the list does, so both end in null.
    /// </summary>
    [Theory]
    [InlineData("test-1", "b", "variant-b")]
    [InlineData("test-1", "c", null)]
    [InlineData("test-2", "b", null)]
    public void The_device_takes_the_key_of_its_own_variant_of_its_own_test(string testId, string variantId, string? key)
    {
        var path = _folder["analytics.json"];
        // The doubled dollar sign leaves single braces as JSON and fills in only the doubled ones.
        // The list of tests is JSON inside a string, while "cards" is a plain array.
        File.WriteAllText(path, $$"""
            {
              "abTestingId": "{{testId}}", "variantId": "{{variantId}}",
              "values": {
                "ab_tests_list": "[{\"name\":\"Cards\",\"abTestRemoteConfigKey\":\"cards\",\"abTestingId\":\"test-1\"}]",
                "cards": [{"remoteConfigEndpoint": "variant-a", "varientId": "a"}, {"remoteConfigEndpoint": "variant-b", "varientId": "b"}],
                "sample": {"count": 3}
              }
            }
            """);
        using var game = new Driver(new DriverOptions
        {
            Settings = settings => settings with { Engagement = new EngagementSettings { AnalyticsConfigFile = path } },
        });
        game.Wait(1);

        Assert.True(ABTestManager.Instance.IsInitSuccessful);
        Assert.Equal(key, ABTestManager.Instance.Definitions?.RemoteConfigKey);
        Assert.True(AnalyticsRemoteConfigs.Instance.TryGetConfig<Sample>("sample", out var sample));
        Assert.Equal(3, sample.Count);
        Assert.False(AnalyticsRemoteConfigs.Instance.TryGetConfig<Sample>("", out _));
    }

    [Fact]
    public void The_entries_of_running_tests_are_named_as_written_without_trimming()
    {
        using var game = new Driver();
        // Split at the commas, the list gives "a", " b" and "c". The second keeps its space and
        // matches no entry, so "b" is left out.
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries((ABTestConfigController.AbTestConfigName, "a, b,c"), ("a", "1"), ("b", "2"), ("c", "3")));
        ABTestConfigController.Instance.Refresh();

        Assert.Equal(["a", "c"], ABTestConfigController.Instance.AbTestConfigs.Select(entry => entry.ConfigName));
        Assert.Null(ABTestConfigController.Instance.GetABTestConfig("b"));
    }

    private sealed class Sample : AnalyticsConfigBase
    {
        public int Count { get; private set; }

        public override void ApplyJson(string json) =>
            Count = System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("count").GetInt32();
    }
}
