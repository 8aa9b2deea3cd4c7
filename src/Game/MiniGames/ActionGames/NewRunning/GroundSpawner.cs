using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>Lays the whole ground of one run when the run starts: its pieces, the water in their gaps and all that lies on them.</summary>
public sealed class GroundSpawner : SceneObject
{
    public const string SectionCountKey = "thisSoureCount";

    // Deep enough to reach below the bottom of the view, so that no strip of sky shows under the ground.
    // Down past the bottom of the view, however the camera stands.
    private const float GroundDepth = 3.6f;

    private readonly int _sections;
    private readonly SoundManager _sound;
    private readonly List<TrackThing> _things = [];

    /// <param name="sections">The ayah sections of the part being played.</param>
    /// <param name="sound">What the hedgehogs on the ground are heard by.</param>
    public GroundSpawner(int sections, SoundManager sound) => (_sections, _sound, Name) = (sections, sound, "SpawnPos");

    public RunnerTrack Track { get; private set; } = null!;

    public int NumberOfGrounds { get; private set; }

    public IReadOnlyList<TrackThing> Things => _things;

    public void StartThis(Random random)
    {
        // The ayah bar stores its part's count only when it starts, which may come after this: until then the key holds the count
        // of the part played before, and a shorter ground would hold too few shares to win.
        Prefs.SetInt(SectionCountKey, _sections);
        NumberOfGrounds = Prefs.GetInt(SectionCountKey);
        Track = RunnerTrack.Generate(NumberOfGrounds, random);
        foreach (var piece in Track.Pieces)
        {
            LayPiece(piece);
        }

        // The pieces join without a seam: each stretch of ground between two ponds is one block.
        var from = Track.Pieces[0].X;
        foreach (var (pondFrom, pondTo) in Track.Gaps)
        {
            LayGround(from, pondFrom);
            from = pondTo;
        }

        LayGround(from, Track.Length);

        var finish = Add(new SpriteRenderer { Sprite = Sprites.Art("new-running/flag"), Width = 1.3f, Pivot = new Vector2(0, -1) });
        finish.Position = new Vector2(Track.Length - 1.2f, -0.1f);
        finish.AddBehaviour(new Sway { Degrees = 3, Period = 2 });
    }

    // Asked every frame, so with no closure.
    public bool IsGroundAt(float x, float halfWidth)
    {
        var pieces = Track.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].IsSolidAt(x - halfWidth) || pieces[i].IsSolidAt(x + halfWidth))
            {
                return true;
            }
        }

        return false;
    }

    private void LayGround(float from, float to) => Add(new SpriteRenderer
    {
        Sprite = Sprites.Art("new-running/ground").Sliced(new Insets(30, 40, 30, 30)),
        Size = new Vector2(to - from, GroundDepth),
        Position = new Vector2((from + to) / 2, -GroundDepth / 2 + 0.2f),
        Order = 1,
    });

    private void LayPiece(GroundPiece piece)
    {
        if (piece.Gap is { } water)
        {
            var width = water.To - water.From;
            var pool = Thing(new TrackThing
            {
                Tag = TrackThing.WaterTag,
                Position = new Vector2((water.From + water.To) / 2, -0.35f),
                HitSize = new Vector2(width, 0.3f),
                HitOffset = new Vector2(0, -0.2f),
            });
            pool.Add(new SpriteRenderer
            {
                Sprite = Sprites.Art("new-running/water"),
                Size = new Vector2(width + 0.5f, GroundDepth - 0.2f),
                Y = -GroundDepth / 2 + 0.45f,
                Tiled = false,
            });
        }

        foreach (var item in piece.Items)
        {
            Thing(Make(item));
        }
    }

    private TrackThing Thing(TrackThing thing)
    {
        _things.Add(thing);
        return Add(thing);
    }

    private TrackThing Make(TrackItem item)
    {
        var at = new Vector2(item.X, item.Height);
        return item.Kind switch
        {
            // A share is met by passing it, on the ground or in the air, so that none is missed by a jump.
            TrackItemKind.Share => Pickup(TrackThing.PercentageStarTag, "new-running/share", at, 0.8f, new Vector2(0.5f, 8)),
            TrackItemKind.Coin => Pickup(TrackThing.CoinTag, null, at, 0.55f, new Vector2(0.5f)),
            TrackItemKind.Star => Pickup(TrackThing.StarTag, null, at, 0.8f, new Vector2(0.7f)),
            TrackItemKind.Spring => Standing(TrackThing.SpringTag, Sprites.Art("new-running/spring"), at, 0.9f, new Vector2(0.6f, 0.4f)),
            TrackItemKind.Saw => Standing(TrackThing.SawTag, Sprites.Prop("cactus"), at, 0.9f, new Vector2(0.5f, 0.8f)),
            TrackItemKind.Hedgehog => new HedgehogController(item.X - 1.2f, item.X + 0.9f, _sound) { Position = at },
            TrackItemKind.Spider => new SpiderController { X = item.X },
            TrackItemKind.SpaceShip => new SpaceShipController(item.X - 1.4f, item.X + 1.4f) { X = item.X },
            _ => throw new ArgumentOutOfRangeException(nameof(item), item.Kind, null),
        };
    }

    private static TrackThing Pickup(string tag, string? art, Vector2 at, float width, Vector2 hit)
    {
        var thing = new TrackThing { Tag = tag, Position = at, HitSize = hit, HitOffset = new Vector2(0, hit.Y / 2 - 0.3f) };
        var sprite = art is null ? Sprites.Prop(tag == TrackThing.CoinTag ? "coin" : "glowing-star") : Sprites.Art(art);
        thing.Add(new SpriteRenderer { Sprite = sprite, Width = width, Behaviours = { new Sway { Degrees = 10, Period = 1.4f } } });
        return thing;
    }

    private static TrackThing Standing(string tag, Sprite sprite, Vector2 at, float width, Vector2 hit)
    {
        var thing = new TrackThing { Tag = tag, Position = at, HitSize = hit, HitOffset = new Vector2(0, hit.Y / 2) };
        thing.Add(new SpriteRenderer { Sprite = sprite, Width = width, Pivot = new Vector2(0, -1), Y = -0.05f });
        return thing;
    }
}
