/*
 * Takes the event's description from a configuration entry and gives the scoreboard's screens
 * their texts and pictures. Configurate publishes Data and the built-in pictures at once, then
 * fetches the named pictures one after another in the background. IsInit and OnInit follow only
 * when the last fetch has ended.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Engagement.Links;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Holds the running event's description and pictures.</summary>
public sealed class RamadanScoreboardManager : Singleton<RamadanScoreboardManager>
{
    public event Action? OnInit;

    public RamadanScoreboard? Data { get; private set; }

    public EventPictures Pictures { get; private set; } = null!;

    /// <summary>Whether the description was read and every picture fetched or given up.</summary>
    public bool IsInit { get; private set; }

    public void Configurate(ConfigType? entry)
    {
        Log.Debug("Configured");
        // A null entry, an empty one or one that cannot be read leaves Data, Pictures and IsInit
        // as they were.
        if (entry is not { ConfigData.Length: > 0 } || Json.Read<RamadanScoreboard>(entry.ConfigData) is not { } data)
        {
            return;
        }

        Data = data;
        Pictures = new EventPictures();
        Run(async () =>
        {
            // A fetch that gives null keeps the built-in picture, so one missing image does not
            // hold up the rest.
            Pictures.MenuCard = await OnlinePictures.Load(data.MenuCardImage) ?? Pictures.MenuCard;
            Pictures.ScoreboardIcon = await OnlinePictures.Load(data.ScoreboardIcon) ?? Pictures.ScoreboardIcon;
            Pictures.InfoTitle = await OnlinePictures.Load(data.InfoTitleImage) ?? Pictures.InfoTitle;
            Pictures.Reward = await OnlinePictures.Load(data.RewardImage) ?? Pictures.Reward;
            Pictures.EventIcon = await OnlinePictures.Load(data.EventIcon) ?? Pictures.EventIcon;
            IsInit = true;
            Log.Guard(OnInit);
        });
    }
}
