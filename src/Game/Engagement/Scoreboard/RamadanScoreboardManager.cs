using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Holds the running event's description and pictures.</summary>
public sealed class RamadanScoreboardManager : Singleton<RamadanScoreboardManager>
{
    private const int LargestPicture = 4 << 20;

    public event Action? OnInit;

    public RamadanScoreboard? Data { get; private set; }

    public EventPictures Pictures { get; private set; } = null!;

    /// <summary>Whether the description was read and every picture fetched or given up.</summary>
    public bool IsInit { get; private set; }

    public void Configurate(ConfigType? entry)
    {
        Log.Debug("Configured");
        if (entry is not { ConfigData.Length: > 0 } || Json.Read<RamadanScoreboard>(entry.ConfigData) is not { } data)
        {
            return;
        }

        Data = data;
        Pictures = new EventPictures();
        Run(async () =>
        {
            Pictures.MenuCard = await Fetch(data.MenuCardImage) ?? Pictures.MenuCard;
            Pictures.ScoreboardIcon = await Fetch(data.ScoreboardIcon) ?? Pictures.ScoreboardIcon;
            Pictures.InfoTitle = await Fetch(data.InfoTitleImage) ?? Pictures.InfoTitle;
            Pictures.Reward = await Fetch(data.RewardImage) ?? Pictures.Reward;
            Pictures.EventIcon = await Fetch(data.EventIcon) ?? Pictures.EventIcon;
            IsInit = true;
            Log.Guard(OnInit);
        });
    }

    // Only pictures from the web: an address of any other kind is never fetched.
    private static async Task<Sprite?> Fetch(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            if (address.Length > 0)
            {
                Log.Warning($"The scoreboard picture {address} is no web address.");
            }

            return null;
        }

        var reply = await GameHost.Current.Web.Send(new HttpCall(HttpMethod.Get, uri.AbsoluteUri));
        var sprite = reply.Succeeded && reply.Body.Length < LargestPicture ? Sprites.Decode(uri.AbsoluteUri, reply.Body) : null;
        if (sprite is null)
        {
            Log.Warning($"The scoreboard picture {uri} could not be fetched: {reply.Error ?? "it is no picture"}");
        }

        return sprite;
    }
}
