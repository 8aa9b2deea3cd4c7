namespace AyahExpress.Game.Core.Kit;

/// <summary>Covers a new page for a moment, so that the second half of a double click cannot answer what the first half opened.</summary>
public sealed class DoubleClickShield : Widget
{
    public DoubleClickShield() => (Anchor, BlocksPointer) = (Anchor.Fill, true);

    protected override void OnEnable() => Run(async () =>
    {
        await Wait.RealSeconds(0.6f);
        Destroy();
    });
}
