using AyahExpress.Engine.Web;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>Fetches the pictures of campaigns.</summary>
public static class AdDownloader
{
    /// <summary>The picture at the address, or null, with the reason logged, when it cannot be had.</summary>
    public static async Task<Sprite?> DownloadAdImageReq(string imageUrl)
    {
        var reply = await GameHost.Current.Web.Send(new HttpCall(HttpMethod.Get, imageUrl));
        var sprite = reply.Succeeded ? await Wait.Background(() => Sprites.Decode("campaign " + imageUrl, reply.Body)) : null;
        if (sprite is null)
        {
            Log.Warning($"Error downloading image: {reply.Error ?? "it is no picture"} ({imageUrl})");
        }

        return sprite;
    }
}
