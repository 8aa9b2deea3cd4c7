using AyahExpress.Game.Backend;

namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>Sets one scene's difficulty profile up for the child who plays: at its first reading, or else when the scene starts.</summary>
public sealed class AgeProportionalManager(MainGameController game, AgeProportionalBase? state) : Behaviour
{
    private bool _isSetup;

    public AgeProportionalBase? CurrentState
    {
        get
        {
            Setup();
            return state;
        }
    }

    protected override void Start() => Setup();

    private void Setup()
    {
        if (!_isSetup)
        {
            _isSetup = true;
            state?.SetupState(game, KidSettings.Difficulty(game.Profiles));
        }
    }
}
