/*
 * Reads the minimum version from the remote configuration and asks for an update only when it is
 * higher than the running one; a missing or unreadable entry lets the game go on.
 */
namespace AyahExpress.Game.Backend.Maintenance;

/// <summary>Compares the running version with the lowest that the remote configuration still allows.</summary>
public static class ForceUpdate
{
    public const string ConfigKey = "MinimumActiveBuildVersion";

    public static Version AppVersion { get; } = new(typeof(ForceUpdate).Assembly.GetName().Version!.ToString(3));

    public static bool IsNeeded()
    {
        if (AppConfigs.Instance.GetRemoteConfig(ConfigKey) is not { } entry)
        {
            Log.Debug($"Force update config is not! key : {ConfigKey}");
            return false;
        }

        if (!Version.TryParse(entry.ConfigData, out var minimum))
        {
            Log.Warning($"Force update config value is not valid! => Value : {entry.ConfigData}");
            return false;
        }

        Log.Debug($"{AppVersion} ---------------- {minimum}");
        return minimum > AppVersion;
    }
}
