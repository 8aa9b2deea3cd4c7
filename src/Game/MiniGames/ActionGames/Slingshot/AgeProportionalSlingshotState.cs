using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Lengthens the queue with random birds of the level: by as many again on easy, and by half as many on normal.</summary>
public sealed class AgeProportionalSlingshotState : AgeProportionalBase
{
    private readonly List<BirdKind> _boosteredBirds = [];
    private IReadOnlyList<BirdKind> _birds = [];

    public IReadOnlyList<BirdKind> ProportionalBirds => _boosteredBirds;

    protected override void EnterState()
    {
        _birds = SlingshotGameData.Instance.SelectedLevelData.LevelBirds;
        _boosteredBirds.AddRange(_birds);
    }

    protected override void EasyMode() => Boost(_birds.Count);

    protected override void NormalMode() => Boost((int)MathF.Round(_birds.Count / 2f, MidpointRounding.ToEven));

    private void Boost(int count) => _boosteredBirds.AddRange(Enumerable.Range(0, count).Select(_ => Rng.Pick(_birds)));
}
