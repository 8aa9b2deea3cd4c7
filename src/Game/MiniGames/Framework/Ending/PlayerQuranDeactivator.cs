using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Closes the panel on which the surah is recited, and waits until it has gone.</summary>
public sealed class PlayerQuranDeactivator(WinPanelManager panels, WinPanelType panelType) : IEndEvent
{
    public async Task StartEvent()
    {
        panels.CloseStarPanel(panelType);
        var panel = panels.GetWinPanel(panelType).Panel;
        await Wait.Until(() => !panel.Active);
    }
}
