namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The addresses that the splash and the menu use. Whatever has none is not shown.</summary>
public sealed record MenuSettings
{
    /// <summary>The marketing video, for when the remote configuration asks for one and names none.</summary>
    public string? SplashVideoUrl { get; init; }

    /// <summary>The clip that plays in the programme's logo.</summary>
    public string? LogoMotionUrl { get; init; }

    /// <summary>The web page of the memorisation plan.</summary>
    public string? MemorisationPlanUrl { get; init; }
}
