using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>Below hard the kinds of platform come as in one of the first parts (easy) or the middle ones (normal), whatever the part.</summary>
public sealed class AgeProportionalPlatformsState : AgeProportionalBase
{
    /// <summary>The ratio by which the kinds are chosen; 0 leaves it to the part.</summary>
    public float LevelRatio { get; private set; }

    protected override void EasyMode() => LevelRatio = Constants.LevelCount / 100f / 20;

    protected override void NormalMode() => LevelRatio = Constants.LevelCount / 100f * 0.5f;
}
