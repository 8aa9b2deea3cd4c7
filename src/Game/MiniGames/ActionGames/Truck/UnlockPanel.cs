/*
 * Builds a dialog around one locked vehicle kind and turns a tap on its unlock button into a
 * purchase. Buy leaves the decision to VehicleGarage.UnlockNew, which also stores the unlock and
 * takes the coins, so no price is compared here. When it succeeds, the Bought callback runs and
 * the panel fades out and destroys itself. When it refuses, the two widgets that were built hidden
 * in the constructor appear and the panel stays open until it is closed.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>
/// Offers a locked kind of vehicle for its price in coins. With too few coins it shakes, shows the coins that the child has beside
/// the price, and says in words what the price is.
/// </summary>
public sealed class UnlockPanel : Veil, IQuestionPanel
{
    private readonly VehicleKind _kind;
    private readonly Panel _frame;
    private readonly Widget _price;
    private readonly Widget _notEnoughCoin;
    private readonly Label _tooFew;
    private readonly SoundManager _sound;

    public UnlockPanel(VehicleKind kind, SoundManager sound)
    {
        (_kind, _sound, Flow) = (kind, sound, Flow.LeftToRight);
        _frame = Add(new Panel { Size = new Vector2(560, 420) });
        _frame.PunchScale(0.1f, 0.3f);
        _frame.Add(new Image { Sprite = VehicleGame.Picture(kind), Width = 420, Y = 70 });
        _price = _frame.Add(Price(VehicleGarage.Price(kind), Palette.Action, x: 0));
        // Reads the balance once, as the panel is built, and keeps it hidden until a purchase is
        // refused. A refusal leaves the balance as it was, so the number still holds when it
        // appears.
        _notEnoughCoin = _frame.Add(Price(VehicleGarage.Balance, Palette.Muted, x: 135));
        _notEnoughCoin.Active = false;
        _tooFew = _frame.Add(new Label
        {
            Name = "NotEnoughCoin",
            Text = Strings.Get("MiniGame", "Truck_NotEnoughCoins", VehicleGarage.Price(kind)),
            FontSize = 30,
            Size = new Vector2(500, 52),
            Y = -116,
            Active = false,
        });
        _frame.Add(new RoundButton(Icon.Unlock, Palette.Go, Buy, 104) { Name = "UnLockNew", Anchor = Anchor.Bottom, Y = -50 });
        _frame.Add(new RoundButton(Icon.Close, Palette.Calm, Close, 84) { Name = "Close", Anchor = Anchor.TopRight, Position = new Vector2(26, 28) });
        _sound.PlaySfx("apear");
    }

    /// <summary>Called after the kind was bought.</summary>
    public required Action Bought { get; init; }

    private static Image Price(int coins, Tone tone, float x)
    {
        var pill = new Image { Sprite = KitSprites.Pill(tone), Size = new Vector2(250, 84), Position = new Vector2(x, -40) };
        pill.Add(new Image { Sprite = Sprites.Prop("coin"), Width = 54, X = -72, Y = 5 });
        pill.Add(new Label { Text = Strings.Number(coins), FontSize = 40, Color = Color.White, Size = new Vector2(140, 60), X = 30, Y = 5 });
        return pill;
    }

    /// <summary>
    /// Can run more than once in a panel's life, since a refusal leaves the button in place. The
    /// refused branch only sets states and replays tweens, so repeating it adds no widgets.
    /// </summary>
    private void Buy()
    {
        // UnlockNew wants more coins than the price: at 1500 coins the train is refused, at 1501
        // it can be bought and leaves 1.
        if (VehicleGarage.UnlockNew(_kind))
        {
            _sound.PlaySfx("MagicCoins");
            Bought();
            Close();
            return;
        }

        // Beside the price, the coins that the child has.
        _sound.PlaySfx("ohoh");
        (_notEnoughCoin.Active, _tooFew.Active) = (true, true);
        _notEnoughCoin.PunchScale(0.25f, 0.4f);
        // The price starts alone in the middle and makes room: at -135 and 135 the two pills, each
        // 250 wide, stand 20 apart inside the 560 wide frame.
        _price.MoveXTo(-135, 0.25f, Ease.OutBack);
        _frame.Shake(new Vector2(12, 0), 0.4f);
    }

    /// <summary>
    /// Destroy waits for the fade, so the panel still exists for 0.2 seconds after this returns.
    /// </summary>
    private void Close() => this.FadeTo(0, 0.2f).Then(Destroy);
}
