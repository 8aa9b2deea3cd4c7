using AyahExpress.Engine.Physics;

namespace AyahExpress.Engine.Tests.Physics;

public sealed class PhysicsTests : HostTest
{
    [Fact]
    public void A_stack_sleeps_and_falls_when_its_floor_is_switched_off()
    {
        var floor = Floor();
        var bodies = Enumerable.Range(0, 5).Select(level => Crate(0.5f + level).Get<Rigidbody>()!).ToList();

        Pass(5);
        Assert.All(bodies, body => Assert.True(body.IsAsleep));
        Assert.Equal(4.5f, bodies[^1].Owner.Y, 0.1f);

        floor.Active = false;
        Pass(2);
        Assert.True(bodies[^1].Owner.Y < 0);
    }

    [Fact]
    public void A_hit_reports_the_speed_before_it_was_solved_and_may_switch_the_body_off()
    {
        Floor();
        var crate = Crate(5.5f);
        var ear = crate.AddBehaviour(new Ear { OnHit = () => crate.Active = false });

        Pass(2);

        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5), Assert.Single(ear.Hits).RelativeSpeed, 0.3f);
    }

    [Fact]
    public void Triggers_without_bodies_follow_position_scale_activation_and_layers()
    {
        var ear = new Ear();
        Add(new SceneObject { Behaviours = { new CircleCollider { Radius = 1, IsTrigger = true, Meets = 2 }, ear } });
        Add(new SceneObject { Behaviours = { new CircleCollider { Radius = 1, Layer = 4 } } });
        var box = new BoxCollider { Size = Vector2.One, IsTrigger = true, Layer = 2 };
        var other = Add(new SceneObject { X = 3, Children = { new SceneObject { Behaviours = { box } } } });

        Action[] changes =
            [() => { }, () => other.X = 1, () => other.X = 3, () => other.Scale = new Vector2(5), () => other.Active = false];
        foreach (var change in changes)
        {
            Assert.Equal(ear.Overlaps.LastOrDefault() == "stay", PhysicsWorld.Current.OverlapCircle(Vector2.Zero, 1, layers: 2).Count == 1);
            change();
            Step(4);
        }

        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "exit"], ear.Overlaps);
    }

    private SceneObject Floor() => Add(new SceneObject { Y = -0.5f, Behaviours = { new BoxCollider { Size = new Vector2(20, 1) } } });

    private SceneObject Crate(float y) =>
        Add(new SceneObject { Y = y, Behaviours = { new BoxCollider { Size = Vector2.One }, new Rigidbody { Mass = 2 } } });

    private sealed class Ear : Behaviour, ICollisionHandler, ITriggerHandler
    {
        public Action? OnHit { get; init; }

        public List<Collision> Hits { get; } = [];

        public List<string> Overlaps { get; } = [];

        public void OnCollisionEnter(Collision collision)
        {
            Hits.Add(collision);
            OnHit?.Invoke();
        }

        public void OnTriggerEnter(Collider other) => Overlaps.Add("enter");

        public void OnTriggerStay(Collider other)
        {
            if (Overlaps[^1] != "stay")
            {
                Overlaps.Add("stay");
            }
        }

        public void OnTriggerExit(Collider other) => Overlaps.Add("exit");
    }
}
