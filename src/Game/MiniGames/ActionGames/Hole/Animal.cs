using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>
/// A friendly animal that peeps out to say hello. Tapped, it ducks back in, dizzy with stars; one in a cap takes two taps, the
/// first of which only sends the cap flying, and is worth more.
/// </summary>
public sealed class Animal : PopUp
{
    public const float HatChance = 30;
    public const float KnockedSeconds = 0.8f;

    private readonly SpriteRenderer _hat = new()
    {
        Name = "Hat",
        Sprite = Sprites.Prop("billed-cap"),
        Width = 0.82f,
        Position = new Vector2(0.08f, 0.5f),
        Rotation = 14,
        Active = false,
    };

    private readonly SceneObject _stars = new() { Name = "StarAnim", Y = 0.7f, Active = false, Order = 3 };

    public Animal(string face)
        : base(Sprites.Prop(face), 1.35f, 1.4f)
    {
        Add(_hat);
        Add(_stars);
        foreach (var angle in (ReadOnlySpan<float>)[0, 120, 240])
        {
            _stars.Add(new SpriteRenderer { Sprite = Sprites.Prop("star"), Width = 0.34f, Position = Vectors.FromAngle(angle) * new Vector2(0.55f, 0.2f) });
        }

        _stars.Add(new SpriteRenderer { Sprite = Sprites.Prop("dizzy"), Width = 0.5f, Y = 0.15f });
    }

    /// <summary>The friendly faces that live in the lawn.</summary>
    public static IReadOnlyList<string> Faces { get; } =
        ["rabbit-face", "hamster-face", "bear-face", "panda-face", "cat-face", "koala", "fox-face", "frog-face", "monkey-face", "chipmunk"];

    public bool HaveHat { get; private set; }

    public int Score { get; private set; } = 10;

    protected override void Awake()
    {
        if (Rng.Range(0, 100f) < HatChance)
        {
            (HaveHat, Score, _hat.Active) = (true, 30, true);
        }
    }

    protected override void OnTapped()
    {
        if (HaveHat)
        {
            ThrowHatAway();
            Controller.OnTapHelmet();
            return;
        }

        IsActive = false;
        Controller.OnTapOnAnimal(WorldPosition, Score);
        Knocked();
        Run(async () =>
        {
            await Wait.Seconds(KnockedSeconds);
            MoveDown();
        });
    }

    public void ThrowHatAway()
    {
        HaveHat = false;
        Picture.PunchScale(0.15f, 0.3f);
        FlingAway(_hat, new Vector2(0, 2));
    }

    // Dizzy, never hurt: it squints and wobbles while little stars circle its head.
    private void Knocked()
    {
        _stars.Active = true;
        _stars.AddBehaviour(new Spin { DegreesPerSecond = 360 });
        Picture.ScaleTo(new Vector2(1.1f, 0.86f), 0.12f, Ease.OutBack);
        Picture.PunchRotation(14, KnockedSeconds, swings: 4);
    }
}
