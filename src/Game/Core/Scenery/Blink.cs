namespace AyahExpress.Game.Core.Scenery;

/// <summary>Shows and hides its object in turn, as a spark on a fuse does.</summary>
public sealed class Blink : Behaviour
{
    public required float Seconds { get; init; }

    protected override void Start() => Run(async () =>
    {
        while (true)
        {
            await Wait.Seconds(Seconds);
            Owner.Alpha = Owner.Alpha > 0 ? 0 : 1;
        }
    });
}
