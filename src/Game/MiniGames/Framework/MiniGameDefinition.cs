using AyahExpress.Game.Guidance;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>All that the rest of the game needs to know of one mini game.</summary>
public sealed class MiniGameDefinition
{
    public required MiniGameNameEnum Name { get; init; }

    /// <summary>Adds the game's own scenery and play to the root of a scene that already has its frame.</summary>
    public required Action<SceneObject, MainGameController> Build { get; init; }

    public required MiniGamePreview Preview { get; init; }

    /// <summary>Whether lost hearts count in the rating; without hearts only the quiz does.</summary>
    public bool HasHearts { get; init; }

    public Func<GuideBaseState>? Guide { get; init; }

    public Func<AgeProportionalBase>? Difficulty { get; init; }

    public bool IsRecord => RecordMiniGamesManager.IsRecordMiniGame(Name);

    public string SceneName => MiniGameName.GetMiniGameSceneName(Name);
}
