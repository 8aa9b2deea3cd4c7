namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Waits for a record game to be lost.</summary>
public sealed class WaitingForGameOver(MainGameController controller) : IEndEvent
{
    public async Task StartEvent()
    {
        // A game that cannot be lost would play on for ever and never give its stars.
        if (!controller.CanLose)
        {
            controller.LoseGame();
        }

        await Wait.Until(() => controller.IsLost);
    }
}
