/*
 * Animates the points of a scoring tap in two legs, a hop upwards and then a shrinking flight to
 * the score. A label starts inactive and goes inactive again after each flight, so one instance
 * can be shown repeatedly through ShowAt.
 */
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>The "+10" or "+30" that hops up where a tap scored and flies to the score.</summary>
public sealed class ScoreLabel : Label
{
    public ScoreLabel(int points)
    {
        Text = Strings.Format($"+{points}");
        (FontSize, Size, Wrap, Active) = (46, new Vector2(140, 64), false, false);
        (Color, Outline, OutlineColor) = (points > 10 ? Color.Hex(0xFF8A00) : Color.Hex(0x2E9E4F), 6, Color.White);
    }

    public void ShowAt(Vector2 stagePosition, Vector2 scoreStagePosition)
    {
        // Without this, the end of an earlier flight would switch the label off in the middle of
        // the new one.
        this.KillTweens();
        (Active, Position, Scale, Rotation) = (true, stagePosition, Vector2.Zero, 0);
        this.MoveTo(stagePosition + new Vector2(0, 2 * Stage.PixelsPerUnit), 0.6f, Ease.OutBounce);
        this.ScaleTo(1.5f, 0.3f, Ease.OutBounce);
        this.PunchRotation(12, 0.3f);
        // Waits out the 0.6 s hop, so the two moves do not compete for the position.
        this.MoveTo(scoreStagePosition, 0.3f).After(0.6f);
        this.ScaleTo(0, 0.3f, Ease.InBounce).After(0.6f).Then(() => Active = false);
    }
}
