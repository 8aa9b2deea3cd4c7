using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.Pickups;

/// <summary>
/// A coin that the player's figure picks up by touching it: its trigger meets a collider tagged <see cref="PlayerTag"/>, its animator
/// turns to <see cref="IsCollected"/> and the coin goes half a second later. It keeps no count; a scene that counts coins counts these.
/// </summary>
public sealed class RotatingCoin : Behaviour, ITriggerHandler
{
    public const string PlayerTag = "Player";

    /// <summary>The animator's state of the pick-up, which plays while the coin is still there.</summary>
    public const string IsCollected = "isCollected";

    public const string Spinning = "spinning";

    public const float CollectSeconds = 0.5f;

    private const float FlightHeight = 1.6f;

    public bool IsPickedUp { get; private set; }

    /// <summary>The coin's usual animator: it spins on its upright axis, and when collected rings, sparkles and flies up as it fades.</summary>
    public static Animator Animator(SoundManager sound) => new()
    {
        States =
        {
            [Spinning] = async coin => await coin.ScaleTo(new Vector2(0.15f, 1) * coin.Scale.Y, 0.35f, Ease.InOutSine).Yoyo(),
            [IsCollected] = async coin =>
            {
                sound.PlaySfx("CoinHudCollection");
                coin.Add(Sparkles.Burst(0.7f));
                _ = coin.ScaleTo(1.3f, CollectSeconds / 2, Ease.OutBack);
                _ = coin.FadeTo(0, CollectSeconds, Ease.InQuad);
                await coin.MoveYTo(coin.Y + FlightHeight, CollectSeconds, Ease.OutQuad);
            },
        },
    };

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != PlayerTag && other.Rigidbody?.Owner.Tag != PlayerTag)
        {
            return;
        }

        if (!IsPickedUp)
        {
            Owner.Behaviours.OfType<Animator>().FirstOrDefault()?.Play(IsCollected);
            IsPickedUp = true;
            Run(async () =>
            {
                await Wait.Seconds(CollectSeconds);
                Owner.Destroy();
            });
        }
    }

    protected override void Start() => Owner.Behaviours.OfType<Animator>().FirstOrDefault()?.Play(Spinning);
}
