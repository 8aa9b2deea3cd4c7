namespace AyahExpress.Game.Backend;

/// <summary>Hides its object except in the listed countries, as the time zone tells them.</summary>
public sealed class ActiveOnRegion : Behaviour
{
    public required IReadOnlyList<string> ActiveRegions { get; init; }

    public IReadOnlyList<string> InactiveRegions { get; init; } = [];

    protected override void OnEnable()
    {
        var country = CountryDetector.Existing?.UserCountryCode ?? CountryDetector.Unknown;
        Owner.Active = ActiveRegions.Contains(country) && !InactiveRegions.Contains(country);
    }
}
