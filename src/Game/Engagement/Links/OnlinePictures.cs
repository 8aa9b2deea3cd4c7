using AyahExpress.Engine.Web;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>Pictures that the server names by address: fetched from the web only, and any failure is only a line in the log.</summary>
public static class OnlinePictures
{
    private const int LargestPicture = 4 << 20;

    public static async Task<Sprite?> Load(string address)
    {
        if (address.Length == 0)
        {
            return null;
        }

        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Warning($"Error loading image: {address} is no web address.");
            return null;
        }

        var reply = await GameHost.Current.Web.Send(new HttpCall(HttpMethod.Get, uri.AbsoluteUri));
        var sprite = reply.Succeeded && reply.Body.Length < LargestPicture ? Sprites.Decode(uri.AbsoluteUri, reply.Body) : null;
        if (sprite is null)
        {
            Log.Warning($"Error loading image: {reply.Error ?? "it is no picture"}");
        }
        else
        {
            Log.Debug($"width: {sprite.Size.X}");
        }

        return sprite;
    }
}
