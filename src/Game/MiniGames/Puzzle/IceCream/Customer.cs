/*
 * Plays one animal's visit at the counter: Arrive, a Refuse for each wrong delivery, Enjoy for the
 * right one, then Leave. IceCreamManager compares the ice cream with Request and makes these
 * calls; nothing is judged here. The order bubble starts at scale zero and opens when the arrival
 * jump ends, so its scale also tells whether the order can be read.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>An animal that walks up to the counter, shows its order in a bubble, and leaves with its ice cream.</summary>
public sealed class Customer : SceneObject
{
    private const float OffStageX = 11.5f;

    private static readonly string[] Faces =
        ["panda-face", "rabbit-face", "lion-face", "bear-face", "koala", "tiger-face", "cat-face", "fox-face", "frog-face"];

    private readonly SpriteRenderer _head;
    private readonly SceneObject _bubble;
    private readonly SoundManager _sound;

    public Customer(Recipe order, SoundManager sound)
    {
        _sound = sound;
        // In front of the park, whose order is -2, and behind the stall's counter.
        Order = -1;
        Request = order;
        var shirt = Rng.Pick(Palette.Rainbow);
        Add(new SpriteRenderer
        {
            Sprite = Sprites.Art("ice-cream/shirt", (Palette.Calm.Top, shirt.Top), (Palette.Calm.Bottom, shirt.Bottom)),
            Y = -1.1f,
        });
        _head = Add(new SpriteRenderer
        {
            Sprite = Sprites.Prop(Rng.Pick(Faces)),
            Width = 3,
            Y = 0.85f,
            Behaviours = { new Sway { Degrees = 3, Period = 2.6f } },
        });
        _bubble = Add(Bubble(new ConeView(order.Pieces)));
    }

    /// <summary>Where a customer stands while waiting.</summary>
    public static Vector2 Place => new(6, -0.65f);

    public Recipe Request { get; }

    /// <summary>
    /// OutBack overshoots and settles back from above, so this can turn true shortly before the
    /// bubble's 0.25 seconds are over.
    /// </summary>
    public bool HasOrdered => _bubble.Scale.X >= 1;

    public void Arrive(float delay)
    {
        // Set before the delayed jump, so that the customer waits out the delay beyond the right
        // edge and not in view.
        Position = Place with { X = OffStageX };
        this.JumpTo(Place, 0.25f, 0.6f, jumps: 3).After(delay).Then(() =>
        {
            _sound.PlaySfx("apear");
            _bubble.ScaleTo(1, 0.25f, Ease.OutBack);
        });
    }

    public void Refuse()
    {
        _head.PunchRotation(14, 0.7f);
        _bubble.PunchRotation(4, 0.7f);
    }

    /// <summary>Takes the ice cream and has a taste.</summary>
    public void Enjoy(MyIcecream iceCream)
    {
        // A delivery may land while the arrival jump is still running; completing it puts the
        // customer at its place before the cone is handed over.
        this.KillTweens(complete: true);
        _bubble.Active = false;
        var cone = iceCream.HandOver(this);
        cone.Order = 2;
        cone.MoveTo(new Vector2(-1.25f, -1.1f), 0.25f);
        cone.ScaleTo(0.8f, 0.25f).Then(() => _sound.PlaySfx("slurp"));
        _head.PunchScale(0.15f, 0.9f, swings: 5);
        _head.Add(Sparkles.Burst(2.2f));
    }

    /// <summary>
    /// Call it after Enjoy, which ends the tweens running on the customer and would cut this jump
    /// short.
    /// </summary>
    public void Leave(float delay) => this.JumpTo(Place with { X = OffStageX + 1 }, 0.3f, 0.6f, jumps: 3).After(delay).Then(Destroy);

    // It grows upwards with the order, whose cone stands as high as the child's so that the two are easy to compare.
    private static SceneObject Bubble(ConeView cone)
    {
        // Read once the cone is piled, since its bounds depend on the count: two pieces reach from
        // -0.75 to 1.99, a height of 2.74 before the margin. The card's size is in pixels, hence
        // the factor below, while its position stays in world units.
        var around = cone.Bounds.Grown(0.15f);
        return new SceneObject
        {
            Position = new Vector2(-3.6f, -1.1f),
            Order = 2,
            Scale = Vector2.Zero,
            Children =
            {
                new Card(Palette.Panel) { Size = new Vector2(2.7f, around.Size.Y) * Stage.PixelsPerUnit, Y = around.Center.Y - 0.06f },
                new SpriteRenderer { Sprite = Sprites.Art("ice-cream/bubble-tail"), Position = new Vector2(1.66f, 0.9f) },
                cone,
            },
        };
    }
}
