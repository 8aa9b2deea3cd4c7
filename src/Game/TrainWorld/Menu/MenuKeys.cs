using AyahExpress.Game.Core.Storage;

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
}
