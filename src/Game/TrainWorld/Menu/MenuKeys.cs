using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The stored keys by which the menu comes back to where the child left it.</summary>
public static class MenuKeys
{
    public const string LatestSelectedTrainCard = "LATEST_SELECTED_TRAIN_CARD";
    public const string ShowingTrainIndex = "showingTrainIndex";
    public const string ShowingWagonName = "showingWagonName";

    /// <summary>Makes the menu open on its cards next time.</summary>
    public static void ForgetView()
    {
        Prefs.SetInt(ShowingTrainIndex, -1);
        Prefs.SetString(ShowingWagonName, "");
    }

    /// <summary>Makes the menu open on a part's wagon of games next time, or on its train while the wagon is locked.</summary>
    public static void ShowWagon(SurahPart part)
    {
        var card = TrainData.All.ToList().FindIndex(train => train.Parts.Contains(part));
        Prefs.SetInt(LatestSelectedTrainCard, card);
        Prefs.SetInt(ShowingTrainIndex, card);
        Prefs.SetString(ShowingWagonName, part.ToString());
    }
}
