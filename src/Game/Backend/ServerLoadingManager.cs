using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>Covers the screen while a parent waits for the back end.</summary>
public sealed class ServerLoadingManager : Singleton<ServerLoadingManager>
{
    private int _waiting;

    public bool IsShowing => _waiting > 0;

    public async Task<T> While<T>(Task<T> work)
    {
        _waiting++;
        try
        {
            return await work;
        }
        finally
        {
            _waiting--;
        }
    }
}
