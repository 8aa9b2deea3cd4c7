using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>The pause button and its panel. They lie above the ending too, whose recitation and quiz have no other way out.</summary>
public sealed class PauseMenu : Canvas
{
    private readonly RoundButton _button;

    public PauseMenu(MainGameController game)
    {
        Order = 30;
        // It lies where reading starts, as the menus' way back does, and the hearts and badges of the games lie across from it.
        _button = Add(new ReadingStart()).Add(RoundButton.Corner(Icon.Pause, game.PauseGame));
        var panel = Add(new PausePanel(game) { Active = false });
        game.OnPauseStateChanged += paused => panel.Active = paused;
    }

    /// <summary>Cleared when a last panel comes, which has its own ways out.</summary>
    public bool IsOffered
    {
        get => _button.Active;
        set => _button.Active = value;
    }
}
