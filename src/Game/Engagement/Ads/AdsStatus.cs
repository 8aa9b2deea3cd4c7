/*
 * Pairs a fixed flag type with a changeable value; NetworkAd keeps such objects and also takes
 * them as changes to apply.
 */
namespace AyahExpress.Game.Engagement.Ads;

/// <summary>One status flag of an ad.</summary>
public sealed class AdsStatus(AdsStatusType type, string description, bool value)
{
    public AdsStatus(AdsStatusType type, bool value)
        : this(type, "", value)
    {
    }

    public AdsStatusType Type { get; } = type;

    public string Description { get; } = description;

    public bool Value { get; set; } = value;
}
