using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>What lies over every mini game: the ayah bar, the hearts and the pause button with its menu.</summary>
public sealed class GameHud : Canvas
{
    private readonly RoundButton _pauseButton;

    public GameHud(MainGameController game)
    {
        Order = 10;
        AyehBar = Add(new StarBarManagerForSooreh(game.SoreDatabase, game.QariIndex) { Anchor = Anchor.Top });
        Hearts = Add(new HearthPanel { Anchor = Anchor.TopRight, Margin = new Insets(0, 8, 20, 0), Spacing = 2 });
        _pauseButton = Add(RoundButton.Corner(Icon.Pause, game.PauseGame));
        var pauseMenu = Add(new PausePanel(game) { Active = false });
        game.OnPauseStateChanged += paused => (pauseMenu.Active, AyehBar.Alpha) = (paused, paused ? 0 : 1);
        game.OnDeactivatorGame += () => Add(new Widget { Y = -Stage.Height / 4, Order = -1, Children = { Confetti.Burst(90) } });
    }

    public StarBarManagerForSooreh AyehBar { get; }

    public HearthPanel Hearts { get; }

    /// <summary>Takes the pause button away, and keeps every further press from the game.</summary>
    public void EndPlay()
    {
        _pauseButton.Active = false;
        BlocksPointer = true;
    }
}
