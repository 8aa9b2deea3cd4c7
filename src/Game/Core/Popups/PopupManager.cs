/*
 * AddPopup queues a popup and starts ShowPopups unless it is already running; that one routine
 * then drains the queue, including popups added meanwhile.
 */
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Core.Popups;

/// <summary>Shows popups one at a time, in the order in which they were added.</summary>
public sealed class PopupManager : PerfectSingleton<PopupManager>
{
    private readonly Queue<PopupBase> _queue = [];
    private Routine? _showing;

    public bool IsShowing => _showing is { IsRunning: true };

    public void AddPopup(PopupBase popup)
    {
        _queue.Enqueue(popup);
        if (!IsShowing)
        {
            _showing = Run(ShowPopups);
        }
    }

    private async Task ShowPopups()
    {
        while (_queue.TryDequeue(out var popup))
        {
            if (popup.IsRunning)
            {
                popup.Show();
                // IsRunning is watched too, since a popup that goes away while showing could
                // otherwise hold up the queue.
                await Wait.Until(() => !popup.IsRunning || !popup.IsShowing);
            }
        }
    }
}
