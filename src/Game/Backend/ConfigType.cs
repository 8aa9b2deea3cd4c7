namespace AyahExpress.Game.Backend;

/// <summary>One named entry of the remote configuration.</summary>
public sealed record ConfigType
{
    public string ConfigName { get; init; } = "";
    public bool IsConfigActive { get; init; }

    /// <summary>Free text whose form is up to the entry's reader: a number, a version, an address, a list or JSON.</summary>
    public string ConfigData { get; init; } = "";
}
