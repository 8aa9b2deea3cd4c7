/*
 * Shows one card for each vehicle kind and leads from a tap either into the game or into a
 * purchase. Choose asks VehicleGarage at the moment of the tap whether the kind is unlocked, so no
 * lock state is kept here that could go stale. An unlocked kind is passed to Chosen while the
 * cards shrink away; a locked one opens an UnlockPanel over them. Buying does not start the game:
 * it refreshes the badge and the coin counter, and the child taps the card again to play.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>
/// The three kinds of vehicle to play with, before the first turn. A kind that is still locked shows its price, and a tap on it
/// offers to buy it with the coins won in play.
/// </summary>
public sealed class VehicleChoice : Widget
{
    /// <summary>
    /// Filled once in the constructor with a card for each enum value, so a lookup by a defined
    /// kind finds one. Kept so that a card's badge can be redrawn after a purchase.
    /// </summary>
    private readonly Dictionary<VehicleKind, KitButton> _cards = [];
    private readonly CoinPill _coins;
    private readonly SoundManager _sound;

    public VehicleChoice(CoinPill coins, SoundManager sound)
    {
        (_coins, _sound, Anchor, Flow, Y) = (coins, sound, Anchor.Fill, Flow.Reading, -70);
        var row = Add(new Row { Spacing = 34 });
        // The enum's order is the order of the cards: truck, train, ship.
        foreach (var kind in Enum.GetValues<VehicleKind>())
        {
            _cards[kind] = row.Add(Card(kind));
        }
    }

    /// <summary>Called with the kind that the child chose.</summary>
    public required Action<VehicleKind> Chosen { get; init; }

    public KitButton CardOf(VehicleKind kind) => _cards[kind];

    private KitButton Card(VehicleKind kind)
    {
        var card = new KitButton { Name = kind.ToString(), Size = new Vector2(330, 260) };
        card.Clicked = () => Choose(kind);
        card.Face.Sprite = KitSprites.Panel(Palette.Panel);
        var picture = card.Face.Add(new Image { Sprite = VehicleGame.Picture(kind), Width = 290, Y = 18, Flow = Flow.LeftToRight });
        var board = picture.Add(new Image { Sprite = KitSprites.Card(Palette.Paper), Size = new Vector2(196, 44), Position = new Vector2(26, kind == VehicleKind.Ship ? 15 : 11) });
        board.Add(new Image { Sprite = Sprites.Prop("star"), Width = 34, Y = 2 });
        ShowLock(card, kind);
        // The period grows with the enum value, 2.4, 2.7 and 3.0 seconds, so the cards do not sway
        // in step.
        card.Face.AddBehaviour(new Core.Scenery.Sway { Degrees = 1.5f, Period = 2.4f + (0.3f * (int)kind) });
        return card;
    }

    /// <summary>
    /// Draws the badge from the garage's current state, so it serves both a new card and one whose
    /// kind was just bought.
    /// </summary>
    private static void ShowLock(KitButton card, VehicleKind kind)
    {
        // Finds the old badge by the name it is given below, so the two names must stay the same.
        // A new card has none, which the null check allows.
        card.Face.Find("Lock")?.Destroy();
        if (VehicleGarage.IsUnlocked(kind))
        {
            return;
        }

        var badge = card.Face.Add(new Image { Name = "Lock", Sprite = KitSprites.Pill(Palette.Action), Size = new Vector2(210, 76), Y = -84 });
        badge.Add(new IconImage(Icon.Lock, 40) { X = -66, Y = 4 });
        badge.Add(new Image { Sprite = Sprites.Prop("coin"), Width = 40, X = -22, Y = 4 });
        badge.Add(new Label
        {
            Text = Strings.Number(VehicleGarage.Price(kind)),
            FontSize = 34,
            Color = Color.White,
            Size = new Vector2(100, 56),
            X = 44,
            Y = 5,
        });
    }

    private void Choose(VehicleKind kind)
    {
        if (VehicleGarage.IsUnlocked(kind))
        {
            _sound.PlaySfx("TruckHorn");
            // The shrinking is only started here. Chosen runs straight after it, so the game sets
            // up its vehicles while the cards are still leaving.
            this.ScaleTo(0, 0.3f, Ease.InBack).Then(Destroy);
            Chosen(kind);
            return;
        }

        Add(new UnlockPanel(kind, _sound)
        {
            Bought = () =>
            {
                // The panel calls this after UnlockNew has stored the unlock, so ShowLock removes
                // the badge and adds none.
                ShowLock(_cards[kind], kind);
                // The price is already taken by now: with 2000 coins, buying the train makes the
                // counter show 500.
                _coins.Show(VehicleGarage.Balance);
            },
        });
    }
}
