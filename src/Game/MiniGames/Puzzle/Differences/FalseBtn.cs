using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One picture of the pair. A touch that finds no difference in it only gets the bad-move sound and a little shake.</summary>
public sealed class FalseBtn(SoundManager sound) : SpriteRenderer, IPressable
{
    public void OnPress()
    {
        sound.PlaySfx(SoundBandManager.BadMoveSound);
        this.PunchRotation(1.5f, 0.3f);
    }
}
