using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>Deals the two cards and judges one pick a turn: a right one is worth an ayah, a wrong one costs a heart.</summary>
public sealed class TizbinController : SceneObject
{
    private const int WrongCountToLose = 3;

    private readonly MainGameController _game;
    private int _correctCount;
    private int _wrongCount;

    public TizbinController(MainGameController game)
    {
        _game = game;
        Card1 = Add(new TizbinCard(OnItemClicked, game.Sound) { X = -3.85f });
        Card2 = Add(new TizbinCard(OnItemClicked, game.Sound) { X = 3.85f });
    }

    /// <summary>Raised after every pick with whether it was right.</summary>
    public event Action<bool>? OnItemSelected;

    public TizbinCard Card1 { get; }

    public TizbinCard Card2 { get; }

    /// <summary>The picture that is on both cards in this turn.</summary>
    public string CorrectItemName { get; private set; } = "";

    /// <summary>Whether both cards are dealt and the turn's pick is still to be made.</summary>
    public bool CanSelect { get; private set; }

    protected override void Start()
    {
        _game.Hearts.SetItemCount(WrongCountToLose);
        Run(Deal);
    }

    private async Task Deal()
    {
        var deal = TizbinDeal.Draw(TizbinData.Pictures, TizbinCard.ItemCount, Rng.Source);
        CorrectItemName = deal.Shared;
        await Card1.ShowItems(deal.First);
        await Card2.ShowItems(deal.Second);
        CanSelect = true;
        _game.Guide.Demand();
    }

    private async Task DealAgain()
    {
        await Wait.Seconds(2);
        await Card1.HideItems();
        await Card2.HideItems();
        await Wait.Seconds(1);
        await Deal();
    }

    private void OnItemClicked(TizbinItem item)
    {
        if (!CanSelect || !_game.IsPlaying)
        {
            item.Shrug();
            return;
        }

        CanSelect = false;
        var isCorrect = item.Name == CorrectItemName;
        if (isCorrect)
        {
            _game.Sound.PlaySfx("CurrentChoice");
            _game.AyahBarChange((float)++_correctCount / _game.AyahCount);
        }
        else
        {
            Miss(item);
        }

        Card1.ShowCorrectItem(CorrectItemName, isCorrect);
        Card2.ShowCorrectItem(CorrectItemName, isCorrect);
        OnItemSelected?.Invoke(isCorrect);
        _game.Guide.Demand();
        EndTurn();
    }

    private void Miss(TizbinItem item)
    {
        _game.Sound.PlaySfx("WrongChoice");
        item.FindInParents<TizbinCard>()?.ShowWrongItem(item);
        if (_game.Profile<AgeProportionalTizbinState>().CanLoseGame)
        {
            _game.Hearts.SetFilledItemCount(WrongCountToLose - ++_wrongCount);
        }
    }

    private void EndTurn()
    {
        if (_wrongCount >= WrongCountToLose)
        {
            _game.LoseGame();
        }
        else if (_correctCount < _game.AyahCount)
        {
            Run(DealAgain);
        }
        else
        {
            _game.WinGame();
        }
    }
}
