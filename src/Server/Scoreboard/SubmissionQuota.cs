using AyahExpress.Server.Http;

namespace AyahExpress.Server.Scoreboard;

/// <summary>
/// How many submissions each parent may make in an hour. The quickest game takes half a minute with its ending, and each won
/// game is one submission, so the default of 240 is twice what the quickest play could ever send.
/// </summary>
internal sealed class SubmissionQuota(ServerSettings settings, TimeProvider clock)
{
    private readonly Quota _perParent = new(settings.SubmissionsPerParent, TimeSpan.FromHours(1), clock);

    public bool TryUse(int parent) => _perParent.TryUse(parent.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
