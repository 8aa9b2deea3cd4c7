/*
 * Plays small scenes through the host and checks what the physics reports back to objects. A test
 * adds objects with colliders, with or without bodies, runs the game with Step or Pass, then reads
 * positions, sleep flags, fixtures or the events an Ear has recorded. Floor and Crate share one
 * geometry: the floor's top lies at y = 0, so a crate of size one rests with its centre at 0.5.
 * Changes to an object take effect in the physics through later steps, so assertions follow a run.
 */
using System.Runtime.CompilerServices;
using AyahExpress.Engine.Physics;

namespace AyahExpress.Engine.Tests.Physics;

public sealed class PhysicsTests : HostTest
{
    [Fact]
    public void A_stack_sleeps_and_falls_when_its_floor_is_switched_off()
    {
        var floor = Floor();
        // Centres at 0.5, 1.5 up to 4.5 make the crates touch from the start. ToList matters
        // because the query adds crates as it runs, and going through it again would add five
        // more.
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

        // The crate's underside starts at 5 and meets the floor at 0, so it falls 5 units and
        // lands at √(2 · 9.81 · 5) ≈ 9.9. A speed read after the contact was solved would be near
        // zero.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5), Assert.Single(ear.Hits).RelativeSpeed, 0.3f);
    }

    [Fact]
    public void Triggers_without_bodies_follow_position_scale_activation_and_layers()
    {
        var ear = new Ear();
        Add(new SceneObject { Behaviours = { new CircleCollider { Radius = 1, IsTrigger = true, Meets = 2 }, ear } });
        // Overlaps the trigger all along, but layer 4 is not in its Meets of 2, so it must add no
        // event to the list.
        Add(new SceneObject { Behaviours = { new CircleCollider { Radius = 1, Layer = 4 } } });
        var box = new BoxCollider { Size = Vector2.One, IsTrigger = true, Layer = 2 };
        var other = Add(new SceneObject { X = 3, Children = { new SceneObject { Behaviours = { box } } } });

        // The box reaches 0.5 from its centre and the circle 1. At x = 3 its near edge is at 2.5,
        // apart; at x = 1 it is at 0.5, inside; back at 3 and scaled by 5 it is at 0.5 again.
        Action[] changes =
            [() => { }, () => other.X = 1, () => other.X = 3, () => other.Scale = new Vector2(5), () => other.Active = false];
        foreach (var change in changes)
        {
            // Checks the state left by the previous change, so that events and a direct query
            // agree. Before any event LastOrDefault gives null, which counts as no overlap.
            Assert.Equal(ear.Overlaps.LastOrDefault() == "stay", PhysicsWorld.Current.OverlapCircle(Vector2.Zero, 1, layers: 2).Count == 1);
            change();
            Step(4);
        }

        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "exit"], ear.Overlaps);
    }

    [Fact]
    public void A_circle_keeps_its_shape_while_it_narrows_as_a_spinning_coin_does_and_loses_it_squeezed_flat()
    {
        var circle = new CircleCollider { Radius = 1, IsTrigger = true };
        var coin = Add(new SceneObject { Behaviours = { circle } });
        Step(2);
        var built = circle.Fixture;
        Assert.NotNull(built);

        (float Width, float Height, bool IsSame, int Reach)[] scales = [(0.15f, 1, true, 1), (0.6f, 1, true, 1), (0.6f, 2, false, 2), (0, 2, false, 0)];
        // The longer side sets the radius: 0.6 by 1 keeps radius 1 and the fixture, 0.6 by 2 needs
        // a new one of radius 2, and a side of zero leaves nothing to hit.
        foreach (var (width, height, isSame, reach) in scales)
        {
            coin.Scale = new Vector2(width, height);
            Step(1);
            Assert.Equal(isSame, circle.Fixture == built);
            // Probes at 0.9, 1.9 and 2.9 reach 0.05 around them, so the number that hit is the
            // radius in whole units.
            Assert.Equal(reach, Enumerable.Range(1, 3).Count(x => PhysicsWorld.Current.OverlapCircle(new Vector2(x - 0.1f, 0), 0.05f).Count == 1));
        }
    }

    [Fact]
    public void A_scene_of_bodies_goes_whole_with_its_change_and_the_next_one_falls_as_the_first_did()
    {
        var gone = StackThatFalls();
        Host.Scenes.Register("Next", scene => scene.Add(new SceneObject
        {
            Name = "crate",
            Y = 5.5f,
            Behaviours = { new BoxCollider { Size = Vector2.One }, new Rigidbody() },
        }));
        Host.Scenes.Load("Next");
        Step(2);
        // Added after the change, so that it belongs to the new scene; the old floor went with the
        // old one.
        Floor();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);

        Pass(3);
        Assert.Equal(0.5f, Host.Scenes.Root.Find("crate")!.Y, 0.1f);
    }

    private SceneObject Floor() => Add(new SceneObject { Y = -0.5f, Behaviours = { new BoxCollider { Size = new Vector2(20, 1) } } });

    // Apart, so that nothing of the first scene stays in reach of the test itself.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference StackThatFalls()
    {
        Floor();
        var top = Enumerable.Range(0, 3).Select(level => Crate(0.5f + level)).Last();
        // Lets the stack run in the physics first, so that whatever the world keeps about its
        // bodies exists when the scene is dropped.
        Pass(1);
        return new WeakReference(top);
    }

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
            // Stays repeat while the overlap lasts, so a run of them is kept as one entry and the
            // list does not depend on the number of steps. A stay without an enter before it would
            // throw here on an empty list.
            if (Overlaps[^1] != "stay")
            {
                Overlaps.Add("stay");
            }
        }

        public void OnTriggerExit(Collider other) => Overlaps.Add("exit");
    }
}
