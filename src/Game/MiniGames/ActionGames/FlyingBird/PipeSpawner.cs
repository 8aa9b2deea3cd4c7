namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>Sends pipes in from the right, a little faster and closer together as the flight goes on.</summary>
public sealed class PipeSpawner : SceneObject
{
    private const float MinSpeed = 2.05f;
    private const float MaxSpeed = 2.5f;
    private const float Acceleration = 0.05f;
    private const float Tightening = 0.01f;
    private const float HeightRangeToSpawn = 0.75f;

    private float _timeToSpawn;
    private float _timeBetweenSpawns;

    public PipeSpawner() => Position = new Vector2(9.8f, (Orchard.GroundLevel + Orchard.CanopyLevel) / 2);

    /// <summary>The seconds between two pipes: the most at first, and the least in the end.</summary>
    public (float Min, float Max) TimeBetweenSpawns { get; set; } = (2, 3.2f);

    public float Speed { get; private set; } = MinSpeed;

    public void StopAllPipes()
    {
        Speed = 0;
        FindAll<Pipe>().ForEach(pipe => pipe.Speed = 0);
    }

    protected override void Start()
    {
        _timeBetweenSpawns = TimeBetweenSpawns.Max;
        SpawnPipe();
    }

    protected override void Update()
    {
        if (Speed == 0)
        {
            return;
        }

        if (_timeToSpawn > _timeBetweenSpawns)
        {
            SpawnPipe();
            _timeToSpawn = 0;
        }

        _timeBetweenSpawns = Math.Max(TimeBetweenSpawns.Min, _timeBetweenSpawns - Tightening * Time.Delta);
        _timeToSpawn += Time.Delta;
        Speed = Math.Min(MaxSpeed, Speed + Acceleration * Time.Delta);
    }

    private void SpawnPipe() => Add(new Pipe { Y = Rng.Range(-HeightRangeToSpawn, HeightRangeToSpawn), Speed = Speed });
}
