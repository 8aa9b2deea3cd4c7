using System.Text.Json.Serialization;

namespace AyahExpress.Game.Engagement.Analytics.ABTest;

/// <summary>One variant of a test, and the configuration key that the variant uses.</summary>
[method: JsonConstructor]
public sealed record ABTestConfig(string RemoteConfigEndpoint, [property: JsonPropertyName("varientId")] string VariantId);

/// <summary>What the A/B set-up found for this device.</summary>
public sealed record ABTestDefinitions(string RemoteConfigKey);
