using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A heart out of a mystery box.</summary>
public sealed class Heart() : GridThing(Sprites.Art("minigame/heart"), width: 0.6f, radius: 0.25f)
{
    protected override void Start() => Picture.ScaleTo(1.2f, 0.3f).Yoyo();
}
