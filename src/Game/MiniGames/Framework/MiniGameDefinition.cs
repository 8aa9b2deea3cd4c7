using System.Collections.Immutable;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>
/// All that the rest of the game needs to know of one mini game. The catalogue, the lists' checks, the controls and the moving of
/// a deleted kid's keys read it here, so a new game is its folder, this definition and its line in <see cref="MiniGameRegistry"/>.
/// </summary>
public sealed class MiniGameDefinition
{
    public required MiniGameNameEnum Name { get; init; }

    /// <summary>What the game asks of the child; a part's list never puts two games of one kind side by side.</summary>
    public required MiniGameKind Kind { get; init; }

    /// <summary>The numbers of ayahs of the parts whose lists may offer it.</summary>
    public required AyahRange Ayahs { get; init; }

    /// <summary>Whether it can end in a game over with no stars. The first parts offer only games that cannot.</summary>
    public required bool CanBeLost { get; init; }

    /// <summary>Adds the game's own scenery and play to the root of a scene that already has its frame.</summary>
    public required Action<SceneObject, MainGameController> Build { get; init; }

    public required MiniGamePreview Preview { get; init; }

    /// <summary>Whether it plays on past its target for a best record, which then takes the place of its win narration.</summary>
    public bool IsRecord { get; init; }

    /// <summary>
    /// Whether it earns its stars by the time played, on the world star bar, in place of the ayah bar and the weighted rating. Such a
    /// game recites on its own and plays on after its last star.
    /// </summary>
    public bool RatesByTime { get; init; }

    /// <summary>Whether lost hearts count in the rating; without hearts only the quiz does.</summary>
    public bool HasHearts { get; init; }

    /// <summary>The keys and buttons it answers to besides the pointer.</summary>
    public GameControls Controls { get; init; } = GameControls.PointerOnly;

    /// <summary>The effects it plays often in play, decoded as its scene opens, so that their first use costs the play nothing.</summary>
    public ImmutableArray<string> Effects { get; init; } = [];

    /// <summary>The kid's own tallies that a win adds one to, such as "MatchPairScore"; stored per kid, and moved with the kid.</summary>
    public ImmutableArray<string> ScoreKeys { get; init; } = [];

    /// <summary>Other values it keeps for each kid, such as what a kid has unlocked in it; moved with the kid.</summary>
    public ImmutableArray<KidKey> KidKeys { get; init; } = [];

    /// <summary>The key of the text and clip that open it, "Maze_StartNarration" unless it shares another game's.</summary>
    public string StartNarration
    {
        get => field ?? $"{Name}_StartNarration";
        init;
    }

    /// <summary>The game's own panel after a loss, in place of the shared one.</summary>
    public Func<MainGameController, GameOverController>? GameOver { get; init; }

    public Func<GuideBaseState>? Guide { get; init; }

    public Func<AgeProportionalBase>? Difficulty { get; init; }

    public string SceneName => MiniGameName.GetMiniGameSceneName(Name);
}
