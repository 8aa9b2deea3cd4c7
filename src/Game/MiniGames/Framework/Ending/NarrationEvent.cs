using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Praises the child while balloons fly.</summary>
public sealed class NarrationEvent(WinNarrationController narration, BalloonSpawner balloons) : IEndEvent
{
    // Long enough to pop a balloon or two, however short the sentence, and even when its clip is missing.
    private const float ShortestSeconds = 3.5f;

    public async Task StartEvent()
    {
        if (!narration.IsExistNarration)
        {
            return;
        }

        balloons.Active = true;
        var shortest = Wait.Seconds(ShortestSeconds);
        await narration.Play();
        await shortest;
        await balloons.FadeTo(0, 0.25f);
        balloons.Active = false;
    }
}
