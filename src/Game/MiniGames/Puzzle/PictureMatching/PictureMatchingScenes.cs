using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The scenes of the classic picture-matching game, which lies outside the wagons and is reached from its own menu.</summary>
public static class PictureMatchingScenes
{
    /// <summary>The game's own menu, from which everything else of it opens.</summary>
    public const string Menu = "PictureMatching";

    /// <summary>One player against the clock.</summary>
    public const string TimeTrial = "Play_Single";

    /// <summary>The surah-bound match: two players at one screen, or one player with hearts.</summary>
    public const string Match = "Play_Double";

    /// <summary>A picture book of the chosen set.</summary>
    public const string Educate = "Educate";

    /// <summary>Every scene of the game, by name, for <c>--scene NAME</c> as much as for its own buttons.</summary>
    public static void Register(SceneTree scenes, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        scenes.Register(Menu, scene => MenuScene.Build(scene, sound, pages));
        scenes.Register(TimeTrial, scene => TimeTrialScene.Build(scene, sound, pages));
        scenes.Register(Match, scene => MatchScene.Build(scene, sound, pages, profiles));
        scenes.Register(Educate, scene => EducateScene.Build(scene, sound, pages));
    }
}
