/*
 * Gives each menu test one driver, created on first use from the Options its class supplies, and
 * disposed with the test.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

/// <summary>A guest's game, with a browser that notes what it was asked to open.</summary>
public abstract class MenuTest : IDisposable
{
    private Driver? _game;

    protected Driver Game => _game ??= new Driver(Options);

    protected List<string> OpenedPages { get; } = [];

    protected virtual DriverOptions Options => new() { Host = host => host with { Browser = new Browser(Open) } };

    public virtual void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Configure(params (string Name, string Data)[] entries)
    {
        // Creates the driver if need be and runs a step, so the entries are applied to a started
        // game.
        Game.Step();
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries(entries));
    }

    private bool Open(Uri page)
    {
        // AbsoluteUri is the normalised form, so expected addresses must be written that way.
        OpenedPages.Add(page.AbsoluteUri);
        return true;
    }
}
