using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One picture of the pair. A touch that finds no difference in it only gets the bad-move sound and a little shake.</summary>
public sealed class FalseBtn : SpriteRenderer, IPressable
{
    public void OnPress()
    {
        SoundBandManager.PlayBadMoveSound();
        this.PunchRotation(1.5f, 0.3f);
    }
}
