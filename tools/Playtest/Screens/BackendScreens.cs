using AyahExpress.Game.Backend;

namespace AyahExpress.Playtest.Screens;

/// <summary>The wait for a slow back end.</summary>
public sealed class BackendScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        new("server-wait", _ => ServerLoadingManager.Instance.While(new TaskCompletionSource<bool>().Task)),
    ];
}
