using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>The sling: it loads bird after bird, follows the child's pull with the aiming dots, and launches on release.</summary>
public sealed class SlingShot : SceneObject
{
    public const float ShotForce = 12.5f;

    private const float GrabRadius = 1.5f;
    private const float BirdPositionOffset = 0.3f;
    private const float WaitTimeToSpawnNewBird = 2;

    private readonly MainGameController _game;
    private readonly SlingshotGameManager _manager;
    private readonly SlingFork _fork;
    private readonly TrajectoryDrawer _trajectoryDrawer;
    private bool _isClickedWithinArea;

    // From the pull point to the centre, so its length is the pull's strength; null while nothing is pulled.
    private Vector2? _direction;

    public SlingShot(MainGameController game, SlingshotGameManager manager)
    {
        (_game, _manager) = (game, manager);
        _fork = Add(new SlingFork { Position = Center });
        _trajectoryDrawer = Add(new TrajectoryDrawer { Order = 3 });
    }

    /// <summary>The rest point of the strips, high enough for the longest pull to keep a bird off the ground.</summary>
    public static Vector2 Center => new(-5, Ground.Top + 1.9f);

    /// <summary>The bird that sits ready on the sling.</summary>
    public BaseBird? Bird { get; private set; }

    private static Vector2 IdleStripPosition => Center - new Vector2(BirdPositionOffset, 0);

    protected override void Start() => Run(SpawnBird);

    protected override void Update()
    {
        var pointer = _game.Pointer;
        if (pointer.WasPressed && Vector2.Distance(pointer.World, Center) <= GrabRadius)
        {
            Grab();
        }

        if (Bird is not { } bird || !_isClickedWithinArea)
        {
            return;
        }

        if (pointer.IsDown)
        {
            DrawSlingShot(bird, pointer.World);
        }
        else if (_direction is { } direction)
        {
            // A pull that a pause or the game's end cuts short was not let go, and costs no bird.
            if (pointer.WasReleased && SlingPull.IsShot(direction))
            {
                ReleaseBird(bird, direction);
            }
            else
            {
                // Only a pull straight up keeps its grab. After a mere tap or a pause, the next tap anywhere would waste the bird.
                _isClickedWithinArea = pointer.WasReleased && SlingPull.IsPull(direction);
                ResetSlingShot(bird);
            }
        }
    }

    private async Task SpawnBird()
    {
        _fork.SetLine(IdleStripPosition - Center);
        Bird = await _manager.GetBird(Center);
        Bird.Order++;
    }

    private void Grab()
    {
        _isClickedWithinArea = true;
        if (Bird is not null)
        {
            _game.Sound.PlaySfx("RubberBan");
        }

        _game.Guide.Demand();
    }

    private void DrawSlingShot(BaseBird bird, Vector2 touch)
    {
        var pull = SlingPull.ClampDirection(touch - Center);
        _direction = -pull;
        _fork.SetLine(pull);
        bird.Position = Center + pull - pull.Limited(BirdPositionOffset);
        if (SlingPull.IsShot(-pull))
        {
            bird.Rotation = (-pull).Angle();
            _trajectoryDrawer.DrawTrajectory(Center, -pull * ShotForce, bird.PreviewWeight);
        }
        else
        {
            bird.Rotation = 0;
            _trajectoryDrawer.HideTrajectory();
        }
    }

    private void ResetSlingShot(BaseBird bird)
    {
        (bird.Position, bird.Rotation) = (Center, 0);
        EndPull();
    }

    private void ReleaseBird(BaseBird bird, Vector2 direction)
    {
        EndPull();
        (Bird, _isClickedWithinArea) = (null, false);
        bird.LaunchBird(direction, ShotForce, Center);
        _game.Sound.PlaySfx("launch");
        _trajectoryDrawer.Follow(bird);
        _manager.UseShot();
        if (_manager.HasEnoughShot)
        {
            Run(async () =>
            {
                await Wait.Seconds(WaitTimeToSpawnNewBird);
                await SpawnBird();
            });
        }
    }

    private void EndPull()
    {
        _direction = null;
        _fork.LetGo();
        _trajectoryDrawer.HideTrajectory();
    }
}
