/*
 * Builds the engagement behaviours as one ordered array and wires up what they share, so that the
 * ad network, the analytics source and the opening display each exist once per call.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Ads;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Engagement.Analytics.ABTest;
using AyahExpress.Game.Engagement.Attribution;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.Engagement.Push;

namespace AyahExpress.Game.Engagement;

/// <summary>The services of ads, campaigns, analytics and push, in the order in which they wake.</summary>
public static class EngagementServices
{
    public static Behaviour[] Create(EngagementSettings settings, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        // Listed below as a behaviour and also handed to AdsManager; a second instance there would
        // leave the manager with a network outside the array.
        var network = new NoAdNetwork();
        // The path may be null and is passed on unchecked.
        var analytics = new AnalyticsConfigFile(settings.AnalyticsConfigFile);
        var opening = new AdsPlatformDisplay { ConfigName = AdsOpeningScenesController.ConfigName };
        // Keep network ahead of AdsManager and opening ahead of its controller, so that each wakes
        // before its user.
        return
        [
            new EventTracker { Profiles = profiles },
            new SceneTracker(),
            new MiniGameTracker(),
            new PlayTwiceCounter(),
            new AnalyticsRemoteConfigs { Source = analytics },
            new ABTestManager { Source = analytics },
            new ABTestConfigController(),
            network,
            new AdsManager { AppId = settings.AdsAppId, Network = network },
            opening,
            new AdsOpeningScenesController { AdsPlatformDisplay = opening },
            new AdConfigController(),
            new AdController(sound, pages),
            new PushNotifications { Messaging = new NoPushMessaging(), Pages = pages, Sound = sound },
            new SurahEventList(),
        ];
    }
}
