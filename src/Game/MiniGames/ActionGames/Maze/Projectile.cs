using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A soap bubble that flies straight on until it pops an enemy, opens a box or meets a wall.</summary>
public sealed class Projectile(WallGrid grid, WallSide direction) : GridThing(Look, width: 0.4f, radius: 0.24f), ITriggerHandler
{
    private const float Speed = 6;

    public static Sprite Look => Sprites.Art("maze/bubble");

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Owner)
        {
            case Enemy { Active: true } enemy:
                enemy.Kill();
                Explode();
                break;
            case MysteryBox { Active: true } box:
                box.Shatter();
                Explode();
                break;
        }
    }

    // In fixed steps, so that a slow frame cannot carry it through a wall.
    protected override void FixedUpdate()
    {
        Position += direction.Direction() * Speed * Time.FixedDelta;
        if (grid.IsAtWall(Position, direction, WallBoard.WallThickness))
        {
            Explode();
        }
    }

    private void Explode()
    {
        Parent!.Add(new Particles
        {
            Position = Position,
            Colors = [Palette.Calm.Top, Color.White],
            OneShot = 6,
            Lifetime = (0.2f, 0.35f),
            Speed = (0.6f, 1.2f),
            Size = (0.07f, 0.13f),
        });
        Active = false;
        Destroy();
    }
}
