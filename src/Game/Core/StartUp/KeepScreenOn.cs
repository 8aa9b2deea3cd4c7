namespace AyahExpress.Game.Core.StartUp;

/// <summary>Keeps the screen saver away while it exists, since a child may listen for a long time without touching anything.</summary>
public sealed class KeepScreenOn : Behaviour
{
    protected override void Start() => GameHost.Current.KeepsScreenAwake = true;

    protected override void OnDestroy() => GameHost.Current.KeepsScreenAwake = false;
}
