using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Carries one loose piece after the other to its slot, and lets go a little off the mark.</summary>
public class PuzzleBot : GameBot
{
    private bool _hasLooked;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Puzzle;

    public override bool Move(Driver driver, MainGameController game)
    {
        if (driver.FindAll<PuzzlePiece>().Where(piece => piece.ThisCanMove).MinBy(piece => piece.WorldPosition.Y) is not { } next)
        {
            return false;
        }

        if (!_hasLooked)
        {
            // The pieces are there from the first frame; a child first takes them in.
            _hasLooked = true;
            driver.React();
        }

        driver.Drag(next.StagePosition, game.Camera.WorldToStage(next.SlotPosition + new Vector2(0.3f, -0.3f)));
        return true;
    }

    public override bool IsMidPlay(MainGameController game) =>
        game.Scene.FindAll<PuzzlePiece>() is var pieces && pieces.Count(piece => !piece.ThisCanMove) >= pieces.Count / 3;
}
