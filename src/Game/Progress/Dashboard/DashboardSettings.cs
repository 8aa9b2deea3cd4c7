namespace AyahExpress.Game.Progress.Dashboard;

/// <summary>What the parents' dashboard links to.</summary>
public sealed record DashboardSettings
{
    /// <summary>The survey that the certificate's card opens; without one the card offers none.</summary>
    public string? Survey { get; init; }
}
