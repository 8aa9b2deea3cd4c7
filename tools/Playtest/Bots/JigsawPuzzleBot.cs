/*
 * Move follows the board's own state: it starts the shuffle from the menu, returns false until
 * tiles may be moved, then drags one loose tile per call. It stores nothing, so a tile that failed
 * to settle is still loose and gets picked again.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Presses play, waits for the tiles to land, then carries the topmost loose tile to its place, a little off the mark.</summary>
public sealed class JigsawPuzzleBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.JigsawPuzzle;

    public override bool Move(Driver driver, MainGameController game)
    {
        var board = driver.WaitFor<BoardGen>();
        if (!board.HasShuffled)
        {
            if (driver.Find<JigsawMenu>()?.PlayButton is not { HitArea: not null } play)
            {
                return false;
            }

            driver.React();
            driver.Tap(play);
            return true;
        }

        if (!board.TileMovementEnabled || board.Tiles.Where(tile => tile.IsLoose).MaxBy(tile => tile.Order) is not { } next)
        {
            return false;
        }

        // The offset is 0.5 of SnapDistance long (0.4 across, 0.3 down), so the drop is inexact
        // but within that distance.
        var off = new Vector2(TileMovement.SnapDistance * 0.4f, -TileMovement.SnapDistance * 0.3f);
        var place = board.ToWorld(next.GetCorrectPosition() + off + new Vector2(Tile.CutSize / 2f));
        driver.Drag(next.ToStage(new Vector2(Tile.CutSize / 2f)), game.Camera.WorldToStage(place));
        return true;
    }

    /// <summary>
    /// The division drops the remainder: of 20 tiles, 6 must be in place.
    /// </summary>
    public override bool IsMidPlay(MainGameController game) =>
        game.Scene.Find<BoardGen>() is { TileMovementEnabled: true } board && board.TotalTilesInCorrectPosition >= board.Tiles.Count / 3;
}
