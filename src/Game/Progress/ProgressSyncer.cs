using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;

namespace AyahExpress.Game.Progress;

/// <summary>Sends what has been recorded at a steady pace, which is also how an offline game finds the back end again.</summary>
public sealed class ProgressSyncer : Behaviour
{
    protected override void Start() => Run(async () =>
    {
        while (true)
        {
            await Wait.RealSeconds(GameHost.Current.Get<BackendSettings>().SyncInterval);
            await UserRecordWriter.Instance.Save();
        }
    });
}
