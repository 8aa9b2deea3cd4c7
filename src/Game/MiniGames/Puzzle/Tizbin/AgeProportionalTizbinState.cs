using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>On easy there are no hearts, and wrong picks cost nothing.</summary>
public sealed class AgeProportionalTizbinState : AgeProportionalBase
{
    public bool CanLoseGame { get; private set; } = true;

    protected override void EasyMode()
    {
        ModeratorHealthPanel(false);
        CanLoseGame = false;
    }
}
