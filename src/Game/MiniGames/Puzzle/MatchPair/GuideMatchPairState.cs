/*
 * Picks one pair from the dealt cards and has two hands tap both at the same time. EnterState
 * makes the hands and stores the picking step; until that has run, the pair is empty and IsReady
 * holds the demonstration back.
 */
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>Two hands tap both cards of one pair, until the child touches anything.</summary>
public sealed class GuideMatchPairState : GuideDemonstrationState
{
    private GuideHand[] _hands = [];
    private CardButton[] _pair = [];

    public override bool Disposable => true;

    protected override bool IsReady => _pair.Length > 0;

    public override void EnterState()
    {
        _hands = [MakeGuideHand(), MakeGuideHand()];
        OnDemandAction = () =>
        {
            var cards = Scene.FindAll<CardButton>();
            // Pair numbers start at 0, two cards to each: twelve cards give 0 to 5.
            var pair = Rng.Range(0, cards.Count / 2);
            _pair = [.. cards.Where(card => card.Pair == pair)];
        };
    }

    protected override async Task Demonstrate()
    {
        await Wait.Seconds(1);
        await Task.WhenAll(_hands.Zip(_pair, (hand, card) => hand.ShowTap(new Vector2(0, -4), card.WorldPosition, 1, Ease.InOutSine)));
    }
}
