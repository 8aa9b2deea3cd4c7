using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>Blows the animal's bubbles the way it faces.</summary>
public sealed class BubbleBlower(InputControlsMaze inputs, WallGrid grid, SoundManager sound) : Behaviour
{
    private const float ProjectileCooldown = 0.4f;
    private const float Sight = 3;

    private float _cooldownTimer;

    public WallSide Aim { get; set; } = WallSide.Bottom;

    protected override void Update()
    {
        // A child who leads with the mouse cannot aim as well, so the animal then looks after itself, walking or waiting.
        if (_cooldownTimer <= 0 && ((inputs.IsLed ? SideToClear() : null) ?? (inputs.Fire ? Aim : null)) is { } side)
        {
            _cooldownTimer = ProjectileCooldown;
            sound.PlaySfx("press", volume: 0.4f);
            Owner.Parent!.Add(new Projectile(grid, side) { Position = Owner.Position });
        }

        _cooldownTimer -= Time.Delta;
    }

    // Where the nearest enemy or box is that can be seen along a corridor.
    private WallSide? SideToClear()
    {
        var (nearest, found) = (Sight, (WallSide?)null);
        var here = grid.CellAt(Owner.Position);
        foreach (var thing in Owner.Parent!.Children)
        {
            var way = thing.Position - Owner.Position;
            var side = WallSides.SnapToNearestDirection(way);
            if (thing is Enemy or MysteryBox && way.Length() < nearest && here.Sees(grid.CellAt(thing.Position), side))
            {
                (nearest, found) = (way.Length(), side);
            }
        }

        return found;
    }
}
