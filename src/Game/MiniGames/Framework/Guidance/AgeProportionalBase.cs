using AyahExpress.Game.Backend;

namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>One mini game's difficulty profile. Hard is the game as it is; other modes change its scene or its values.</summary>
public abstract class AgeProportionalBase
{
    public SelectedDifficulty Difficulty { get; private set; }

    protected MainGameController Game { get; private set; } = null!;

    /// <summary>The root of the game's scene, to find its objects in.</summary>
    protected SceneObject Scene => Game.Scene;

    internal void SetupState(MainGameController game, SelectedDifficulty difficulty)
    {
        (Game, Difficulty) = (game, difficulty);
        EnterState();
        switch (difficulty)
        {
            case SelectedDifficulty.Easy:
                EasyMode();
                break;
            case SelectedDifficulty.Normal:
                NormalMode();
                break;
            default:
                HardMode();
                break;
        }
    }

    /// <summary>Finds the scene objects that the modes work on; it runs before the mode.</summary>
    protected virtual void EnterState()
    {
    }

    protected abstract void EasyMode();

    protected virtual void NormalMode()
    {
    }

    protected virtual void HardMode()
    {
    }

    /// <summary>Shows or hides the hearts. Hidden hearts cost no stars.</summary>
    protected void ModeratorHealthPanel(bool isActive) => Game.Hearts.Active = isActive;
}
