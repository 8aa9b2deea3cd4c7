using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>Runs the stall: one customer for every ayah, the banks that the child builds from, and the judging of a delivery.</summary>
public sealed class IceCreamManager : SceneObject
{
    public const float DeliveryDistance = 5;

    private const float BankY = -3.85f;
    private const float TastingSeconds = 1;

    // A drop this close to the holder was a tap, from a child who does not know that the ice cream is to be carried.
    private const float TapDistance = 1;
    private const float SecondsToCustomer = 1;

    private static readonly Vector2 ConePlace = new(-3.6f, -1.8f);

    private readonly MainGameController _game;
    private readonly List<Bank> _banks = [];
    private readonly RoundButton _recycle;
    private GuideHand? _hand;
    private Routine? _carryHint;
    private int _servedOrders;

    public IceCreamManager(MainGameController game)
    {
        _game = game;
        var x = -8.3f;
        foreach (var ingredient in Ingredient.Scoops.Concat(Ingredient.Toppings))
        {
            var bank = Add(new Bank(ingredient) { Touched = Take });
            var width = bank.HitArea!.Value.Size.X + 0.16f;
            bank.Position = new Vector2(x + width / 2, BankY);
            x += width;
            _banks.Add(bank);
        }

        _recycle = Add(new RoundButton(Icon.Trash, Palette.Accent, ResetMyIce) { X = -6.6f, Y = -2.1f, Sound = "disapear" });
        MyIce = Add(new MyIcecream(game) { Position = ConePlace, Dropped = CheckNewIce });
        Add(new SpriteRenderer { Sprite = Sprites.Art("ice-cream/holder"), Position = MyIce.Position - new Vector2(0, 0.62f) });
    }

    /// <summary>The point that an ice cream has to come near: between the customer and the order.</summary>
    public static Vector2 RequestPlace => new(4.4f, -0.4f);

    public MyIcecream MyIce { get; }

    public Customer Customer { get; private set; } = null!;

    public Bank BankOf(Ingredient ingredient) => _banks.First(bank => bank.Ingredient == ingredient);

    protected override void Start()
    {
        // The first order is the one that the guide explains, and stays as easy once the guide is done.
        LoadNewRequest(mostScoops: 1, delay: 0);
        _game.Guide.Demand();
    }

    protected override void Update()
    {
        if (_carryHint is { IsRunning: true } && _game.Pointer.WasPressed)
        {
            _carryHint.Stop();
            _hand!.CancelState();
        }
    }

    private void LoadNewRequest(int mostScoops, float delay)
    {
        Customer = Add(new Customer(Recipe.Order(mostScoops), _game.Sound));
        Customer.Arrive(delay);
    }

    private void Take(Bank bank)
    {
        if (!MyIce.TryAdd(bank.Ingredient))
        {
            bank.PunchRotation(8, 0.35f);
            return;
        }

        bank.PunchScale();
        _game.Sound.PlaySfx(bank.Ingredient.IsTopping ? "click_3" : SoundBandManager.ClickSound);
        _game.Guide.Demand();
    }

    private void ResetMyIce()
    {
        var waste = MyIce.HandOver(this);
        waste.JumpTo(_recycle.Position, 1, 0.35f);
        waste.ScaleTo(0, 0.35f, Ease.InQuad).Then(waste.Destroy);
    }

    private void CheckNewIce()
    {
        if (Vector2.Distance(MyIce.WorldPosition, RequestPlace) >= DeliveryDistance)
        {
            if (Vector2.Distance(MyIce.Position, ConePlace) < TapDistance && MyIce.Recipe.Matches(Customer.Request))
            {
                ShowHowToCarry();
            }

            return;
        }

        if (MyIce.Recipe.Matches(Customer.Request))
        {
            Serve();
        }
        else
        {
            _game.Sound.PlaySfx(SoundBandManager.BadMoveSound);
            Customer.Refuse();
            if (!MyIce.Recipe.Pieces.SequenceEqual(Customer.Request.Pieces.Take(MyIce.Recipe.Pieces.Count)))
            {
                // No further piece can put it right, so the bin calls attention to itself.
                _recycle.PunchScale(0.3f, 1.6f, swings: 8);
            }
        }

        _game.Guide.Demand();
    }

    /// <summary>The guide hand carries the finished ice cream to the customer, unless the first order's guide is showing.</summary>
    private void ShowHowToCarry()
    {
        if (_carryHint is { IsRunning: true } || _game.Guide.CurrentGuideState is { IsPlayingGuide: true })
        {
            return;
        }

        var hand = _hand ??= _game.Guide.MakeGuideHand();
        var cone = ToWorld(ConePlace);
        _carryHint = Run(() => hand.ShowDrag(cone, Customer.Place, SecondsToCustomer));
    }

    private void Serve()
    {
        _servedOrders++;
        _game.AyahBarChange((float)_servedOrders / _game.AyahCount);
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        Customer.Enjoy(MyIce);
        if (_servedOrders < _game.AyahCount)
        {
            Customer.Leave(TastingSeconds);
            LoadNewRequest(Recipe.MostScoopsFor(_game.SurahId), delay: TastingSeconds + 0.4f);
            return;
        }

        MyIce.Active = false;
        WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
        _game.WinGame();
    }
}
