using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>Lets the child choose a picture set, deals the cards and judges every try.</summary>
public sealed class MatchPairManager : SceneObject
{
    // How long a wrong pair stays open once the second card has turned, almost a second with its turn: a small child needs a
    // good look to remember where both pictures are. A quarter of a second would turn the second card back as soon as it had
    // shown its face, before a four-year-old has seen what was on it.
    private const float LookSeconds = 0.7f;
    private const float AdmiringSeconds = 0.8f;
    private const float LeavingSeconds = 0.1f;
    private const float OptionSpacing = 5.1f;
    private const float DeckY = -7;

    private readonly MainGameController _game;
    private readonly SceneObject _options = new();
    private readonly List<CardButton> _cards = [];
    private CardButton? _firstCard;
    private int _matchedCards;

    public MatchPairManager(MainGameController game)
    {
        _game = game;
        Add(_options).Position = MainGameController.PlayArea.Center;
        foreach (var (index, set) in PictureSets.All.Index())
        {
            var place = index - (PictureSets.All.Count - 1) / 2f;
            _options.Add(new PictureSetButton(set, game.Sound) { X = place * OptionSpacing, Chosen = () => StartGame(set) });
        }

        _options.AddBehaviour(new ChoiceHint { Guide = game.Guide, Choices = [.. _options.Children], IsChosen = () => _cards.Count > 0 });

        // The cards are dealt only once a set is chosen, in mid-play.
        Add(new Preloader(Sprites.Art(CardButton.Back), Sprites.Art(CardButton.Face)));
    }

    public IReadOnlyList<CardButton> Cards => _cards;

    /// <summary>Whether cards are being dealt or a try is being judged, during which touches do nothing.</summary>
    public bool IsBusy { get; private set; }

    private void StartGame(IReadOnlyList<string> set)
    {
        if (_cards.Count > 0)
        {
            return;
        }

        var (layout, area) = (CardLayout.ForSurah(_game.SurahId), MainGameController.PlayArea);
        var pictures = PictureSets.Draw(set, layout.CardCount / 2);
        var pairs = Enumerable.Range(0, layout.CardCount).Select(card => card / 2).ToArray();
        Rng.Source.Shuffle(pairs);
        var scale = new Vector2(layout.ScaleIn(area));
        foreach (var pair in pairs)
        {
            _cards.Add(Add(new CardButton(pictures[pair], _game.Sound) { Pair = pair, Touched = OnClickButton, Y = DeckY, Scale = scale }));
        }

        RunBusy(() => Deal(layout.PlacesIn(area)));
    }

    private async Task Deal(IEnumerable<Vector2> places)
    {
        await _options.ScaleTo(0, 0.3f, Ease.InBack);
        _options.Active = false;
        _game.Sound.PlaySfx("whoosh");
        foreach (var (card, place) in _cards.Zip(places))
        {
            _ = card.MoveTo(place, 0.35f, Ease.OutCubic);
            await Wait.Seconds(0.6f / _cards.Count);
        }

        await Wait.Seconds(0.35f);
        _game.Guide.Demand();
    }

    private void OnClickButton(CardButton card)
    {
        if (IsBusy)
        {
            card.Shrug();
            return;
        }

        card.Turn(faceUp: true);
        if (_firstCard is { } first)
        {
            _firstCard = null;
            _game.Sound.PlaySfx("flip");
            RunBusy(() => first.Pair == card.Pair ? Match(first, card) : Mismatch(first, card));
        }
        else
        {
            _firstCard = card;
            _game.Sound.PlaySfx("click");
        }
    }

    private async Task Match(CardButton first, CardButton second)
    {
        _matchedCards += 2;
        _game.AyahBarChange((float)_matchedCards / _cards.Count);
        await Wait.Seconds(CardButton.FlipSeconds);
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        first.Cheer();
        second.Cheer();
        if (_matchedCards == _cards.Count)
        {
            await Win();
        }
    }

    private async Task Mismatch(CardButton first, CardButton second)
    {
        await Wait.Seconds(CardButton.FlipSeconds);
        _game.Sound.PlaySfx(SoundBandManager.BadMoveSound);
        first.ShakeHead();
        second.ShakeHead();
        await Wait.Seconds(LookSeconds);
        first.Turn(faceUp: false);
        second.Turn(faceUp: false);
    }

    private async Task Win()
    {
        WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
        _game.WinGame(AdmiringSeconds + _cards.Count * LeavingSeconds + MainGameController.EndDelay);
        await Wait.Seconds(AdmiringSeconds);
        foreach (var card in _cards)
        {
            card.Leave();
            _game.Sound.PlaySfx(SoundBandManager.ClickSound);
            await Wait.Seconds(LeavingSeconds);
        }
    }

    private void RunBusy(Func<Task> work) => Run(async () =>
    {
        IsBusy = true;
        await work();
        IsBusy = false;
    });
}
