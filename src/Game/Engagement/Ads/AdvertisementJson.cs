namespace AyahExpress.Game.Engagement.Ads;

/// <summary>The data text of an entry that names ads.</summary>
public sealed record AdvertisementJson
{
    public List<Advertisement> Advertisements { get; init => field = value?.OfType<Advertisement>().ToList() ?? []; } = [];
}
