/*
 * Moves a burr along its corridor, turning it round at walls and at mystery boxes ahead. It starts
 * on the first cell of its EnemyPath and stands still and untouchable until its picture has grown.
 * From then on Update moves it each frame until the game is lost, and OnTriggerEnter may reverse
 * it in between.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A prickly burr that waddles up and down one corridor. The red kind is faster.</summary>
public sealed class Enemy : GridThing, ITriggerHandler
{
    private const float DefaultMoveSpeed = 1;
    private const float HighMoveSpeed = 1.5f;
    private const float TurningDistance = 0.4f;

    private readonly MainGameController _game;
    private readonly WallGrid _grid;
    private readonly float _moveSpeed;

    public Enemy(MainGameController game, WallGrid grid, EnemyPath path, bool isFast)
        : base(Look(isFast), width: 0.78f, radius: 0.18f)
    {
        (_game, _grid, _moveSpeed) = (game, grid, isFast ? HighMoveSpeed : DefaultMoveSpeed);
        (Position, MoveDirection) = (path.PathCells[0].Position, path.Direction);
        // Dividing by the speed matches the waddle to the pace: 0.7 s a sway for the slow kind,
        // about 0.47 s for the fast one.
        Picture.AddBehaviour(new Sway { Degrees = 9, Period = 0.7f / _moveSpeed });

        // It may come up right under the animal, so it is harmless until it has grown.
        (Picture.Scale, Trigger.Enabled) = (Vector2.Zero, false);
    }

    public WallSide MoveDirection { get; private set; }

    public static Sprite Look(bool isFast) => KitSprites.Recolored("maze/burr", isFast ? Palette.Accent : Palette.Violet);

    public void Kill() => Vanish(_game.Sound, "pop");

    public void OnTriggerEnter(Collider other)
    {
        // The dot product is positive only for a box ahead. One behind is ignored, as turning
        // would send the burr towards it.
        if (other.Owner is MysteryBox box && Vector2.Dot(box.Position - Position, MoveDirection.Direction()) > 0)
        {
            MoveDirection = MoveDirection.Opposite();
        }
    }

    protected override void Start() => Picture.ScaleTo(1, 0.8f, Ease.OutBack).Then(() => Trigger.Enabled = true);

    protected override void Update()
    {
        // The trigger doubles as the sign that growing is done; Start enables it after 0.8 s.
        if (_game.IsLost || !Trigger.Enabled)
        {
            return;
        }

        Position += MoveDirection.Direction() * _moveSpeed * Time.Delta;
        // Checked after the step and against the current direction, so the reversal takes effect
        // from the next frame's step.
        if (_grid.IsAtWall(Position, MoveDirection, TurningDistance))
        {
            MoveDirection = MoveDirection.Opposite();
        }

        Picture.FlipX = MoveDirection == WallSide.Right;
    }
}
