using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.Campaigns;

/// <summary>A web page that opens once the child has the cups of all the listed parts.</summary>
public sealed record MainCampaign(string Link, IReadOnlyList<SurahPart> Parts)
{
    public bool IsWon => Parts.All(part => UserMedalController.Instance.GetSurahMedal(part) == Medal.Cup);
}
