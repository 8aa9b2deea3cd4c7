using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>
/// A fruit that wobbles: a ring of small bodies on springs around its own body, with its picture stretched over the ring. Its trigger
/// tells it when it touches a fruit of its own kind, with which it merges, or the top line of the box.
/// </summary>
public sealed class JellyShape : SceneObject, ITriggerHandler
{
    public const int Points = 12;
    public const float SpringForce = 16;
    public const float Damping = 0.5f;
    public const float GravityScale = 3;

    /// <summary>The mass of a fruit's own body at radius 1: light beside its ring, so that a heap of small fruit comes to rest
    /// rather than jostling under the weight of heavy middles.</summary>
    public const float TemplateMass = 0.1f;

    /// <summary>The ring bodies' radius and how far inside the outline they sit, for a fruit of radius 1.</summary>
    /// <remarks>Small enough that two resting fruits of a kind lie closer than their triggers reach, so that they merge.</remarks>
    public const float ColliderRadius = 0.2f;

    public const float ColliderInset = 0.25f;

    /// <summary>The layer of the rings' bodies.</summary>
    public const int RingLayer = 2;

    /// <summary>How long after its drop a fruit can end the game, so that one still falling past the line does not.</summary>
    public const float GameOverDelay = 2;

    private static readonly string[] RingNames = [.. Enumerable.Range(0, Points).Select(i => $"JellyCollider_{i}")];

    private readonly SpriteRenderer _view;
    private readonly List<Rigidbody> _ring = [];
    private Rigidbody? _mainBody;

    public JellyShape(FruitData fruitData, SceneObject ringParent)
    {
        FruitData = fruitData;
        RingParent = ringParent;
        _view = Add(new SpriteRenderer { Sprite = Sprites.Prop(fruitData.Prop), Size = new Vector2(fruitData.Size) });
        WhenDestroyed(() => _ring.ForEach(body => body.Owner.Destroy()));
    }

    public FruitData FruitData { get; }

    public SceneObject RingParent { get; }

    public float Radius => FruitData.Size / 2;

    public bool IsReleased { get; set; }

    public bool IsMerged { get; set; }

    public bool GameOverColliderEnabled { get; private set; }

    public bool HasSoftBody => _mainBody is not null;

    public Rigidbody? MainBody => _mainBody;

    public IReadOnlyList<Rigidbody> Ring => _ring;

    public event Action<JellyShape, JellyShape, Vector2>? Merging;

    public event Action? TouchedTop;

    /// <summary>Lets it feel other fruits before it has a body, as a fruit that grows out of a merge does.</summary>
    /// <remarks>It feels their middles and triggers, and the top line, but not the many small bodies of their rings, which tell it
    /// nothing and would be tested against it at every step.</remarks>
    public void AddTrigger() => AddBehaviour(new CircleCollider { Radius = Radius, IsTrigger = true, Meets = ~RingLayer });

    public void SetupSoftBody()
    {
        if (_mainBody is not null)
        {
            return;
        }

        if (Get<CircleCollider>() is null)
        {
            AddTrigger();
        }

        var scale = Radius;
        _mainBody = AddBehaviour(new Rigidbody
        {
            Mass = TemplateMass * scale,
            FixedRotation = true,
            LinearDamping = 1,
            GravityScale = GravityScale,
        });

        // The solid middle keeps fruits from passing through each other; the ring gives them their soft edge.
        AddBehaviour(new CircleCollider { Radius = 2.5f * ColliderRadius * scale, Friction = 0.1f });
        var (ringRadius, colliderRadius) = ((1 - ColliderInset) * scale, ColliderRadius * scale);
        for (var i = 0; i < Points; i++)
        {
            var angle = i * 2 * MathF.PI / Points;
            var ringObject = RingParent.Add(new JellyCollider(this)
            {
                Name = RingNames[i],
                WorldPosition = WorldPosition + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ringRadius),
            });
            var body = ringObject.AddBehaviour(new Rigidbody
            {
                Mass = MathF.PI * colliderRadius * colliderRadius,
                FixedRotation = true,
                LinearDamping = 1,
                GravityScale = GravityScale,
            });
            ringObject.AddBehaviour(new CircleCollider { Radius = colliderRadius, Friction = 0.05f, Layer = RingLayer });
            ringObject.AddBehaviour(new SpringJoint { Connected = _mainBody, Frequency = SpringForce, DampingRatio = Damping });
            _ring.Add(body);
        }

        for (var i = 0; i < Points; i++)
        {
            var (body, next, previous) = (_ring[i], _ring[(i + 1) % Points], _ring[(i + Points - 1) % Points]);
            body.Owner.AddBehaviour(new SpringJoint { Connected = next, Frequency = SpringForce, DampingRatio = Damping });
            body.Owner.AddBehaviour(new SpringJoint { Connected = previous, Frequency = SpringForce, DampingRatio = Damping });
            body.Owner.AddBehaviour(new SpringJoint { Connected = next });
            body.Owner.AddBehaviour(new SpringJoint { Connected = previous });
        }

        Run(async () =>
        {
            await Wait.Seconds(GameOverDelay);
            GameOverColliderEnabled = true;
        });
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Touch(other);

    // Two fruits that come to rest against each other only ever stay; a fruit lying over the line as its time runs out too.
    void ITriggerHandler.OnTriggerStay(Collider other) => Touch(other);

    protected override void LateUpdate()
    {
        if (_ring.Count == Points)
        {
            ShapeView();
        }
    }

    // The ring rolls round its middle as the fruit rolls, so the picture turns with it, and stretches over the ring along the ring's own
    // axes: measured along the box's, a ring turned a quarter drew its picture as a dot, and one turned further drew it mirrored.
    private void ShapeView()
    {
        var turn = Vector2.Zero;
        for (var i = 0; i < Points; i++)
        {
            turn += (_ring[i].Owner.WorldPosition - WorldPosition).Rotated(-i * 360f / Points);
        }

        var degrees = turn == Vector2.Zero ? _view.Rotation : turn.Angle();
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Points; i++)
        {
            var point = Outline(i).Rotated(-degrees);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        _view.Rotation = degrees;
        _view.Position = ((low + high) / 2).Rotated(degrees);
        _view.Size = high - low;
    }

    private Vector2 Outline(int i)
    {
        var place = _ring[i].Owner.WorldPosition - WorldPosition;
        var distance = place.Length();
        var direction = distance < 1e-5f ? Vector2.Zero : place / distance;
        return direction * (distance + (ColliderInset * Radius) + (ColliderRadius * Radius));
    }

    private void Touch(Collider other)
    {
        if (!IsReleased || IsMerged || IsDestroyed)
        {
            return;
        }

        if (other.Owner is JellyShape partner)
        {
            if (!partner.IsReleased || partner.IsMerged || partner.IsDestroyed || FruitData.FruitType == FruitType.Watermelon)
            {
                return;
            }

            if (partner.FruitData.FruitType == FruitData.FruitType)
            {
                (IsMerged, partner.IsMerged) = (true, true);
                var toThis = WorldPosition - partner.WorldPosition;
                var reach = Math.Min(toThis.Length(), partner.Radius);
                var point = partner.WorldPosition + (toThis.Length() > 0 ? Vector2.Normalize(toThis) * reach : Vector2.Zero);
                Merging?.Invoke(this, partner, point);
                return;
            }
        }

        if (GameOverColliderEnabled && other.Owner.Name == "TopSide")
        {
            TouchedTop?.Invoke();
        }
    }
}
