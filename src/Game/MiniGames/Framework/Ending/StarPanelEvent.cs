using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Opens a win panel and goes on without waiting for it.</summary>
public sealed class StarPanelEvent(WinPanelManager panels, WinPanelType panelType) : IEndEvent
{
    public async Task StartEvent()
    {
        panels.OpenStarPanel(panelType);
        await Wait.NextFrame();
    }
}
