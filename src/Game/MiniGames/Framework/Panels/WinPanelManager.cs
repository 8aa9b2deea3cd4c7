using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>One scene's win panels, by type.</summary>
public sealed class WinPanelManager
{
    private readonly Dictionary<WinPanelType, PanelController> _panels = [];

    /// <summary>Enters a panel and hands it back; the first of a type stays.</summary>
    public T Register<T>(WinPanelType panelType, T panel)
        where T : PanelController
    {
        if (!_panels.TryAdd(panelType, panel))
        {
            Log.Error("Adding star panel to lookup failed");
        }

        return panel;
    }

    public PanelController GetWinPanel(WinPanelType panelType) => _panels[panelType];

    public void OpenStarPanel(WinPanelType panelType) => GetWinPanel(panelType).OpenPanel();

    public void CloseStarPanel(WinPanelType panelType) => GetWinPanel(panelType).ClosePanel();
}
