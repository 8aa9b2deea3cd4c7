using AyahExpress.Game.MiniGames.ActionGames.Platforms;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Taps low in the middle when the platform above will be over the character as it comes down, however late the tap arrives
/// within a child's reach; to lose, it taps from a moving platform when the one above has swung away.
/// </summary>
public sealed class PlatformsBot : GameBot
{
    private const float Tap = -220;

    // The earliest and latest that a tap may reach the game after the bot has decided on it.
    private static readonly (float Soonest, float Latest) Lateness = (0.3f, 0.9f);

    public override MiniGameNameEnum Game => MiniGameNameEnum.Platforms;

    public override bool Move(Driver driver, MainGameController game) =>
        Climb(driver, game, offset => Math.Abs(offset) < PlatformBehaviour.Width / 2);

    /// <summary>
    /// Waits on a crumbling platform until it goes, or taps from a moving one when the platform above has swung away; a jump that
    /// misses from a still platform only comes down on it again, so it climbs on from there.
    /// </summary>
    public override bool Blunder(Driver driver, MainGameController game)
    {
        var standing = game.Scene.Find<PlatformController>()!.Character.StandsOn?.Platform;
        if (standing?.Disappearing == true)
        {
            return false;
        }

        if (standing?.Moves != true)
        {
            return Move(driver, game);
        }

        return Climb(driver, game, offset => Math.Abs(offset) > PlatformBehaviour.Width / 2 + 0.6f, Lateness.Soonest) || Move(driver, game);
    }

    private static bool Climb(Driver driver, MainGameController game, Func<float, bool> lands, float? late = null)
    {
        var climb = game.Scene.Find<PlatformController>()!;
        var character = climb.Character;
        if (!climb.CanTap || character.StandsOn is not { } standing
            || climb.PlatformList.Where(platform => platform.Y > standing.Y + 1).MinBy(platform => platform.Y) is not { } next)
        {
            return false;
        }

        var (now, rise) = (Time.Elapsed, Player.SecondsToRise(PlatformController.PlatformYGap));
        for (var lateness = late ?? Lateness.Soonest; lateness <= (late ?? Lateness.Latest); lateness += 0.05f)
        {
            // The character leaves its platform's ride as it jumps, and comes down where it took off; near an edge it first steps in.
            var (takeOff, landing) = (now + lateness, now + lateness + rise);
            var feet = standing.PositionAt(takeOff).X + Math.Clamp(character.X, -PlatformBehaviour.SafeHalfWidth, PlatformBehaviour.SafeHalfWidth);
            if (!lands(next.PositionAt(landing).X - feet))
            {
                return false;
            }
        }

        driver.React();
        driver.TapAt(new Vector2(0, Tap));
        return true;
    }
}
