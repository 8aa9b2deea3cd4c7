using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>Builds the scene of a mini game: the frame that all share, and the game's own play within it.</summary>
public static class MiniGameScene
{
    public static void Register(SceneTree scenes, MiniGameDefinition definition, SoundManager sound, UserController pages, UserProfileContainer profiles) => scenes.Register(definition.SceneName, scene =>
    {
        scene.Add(new SceneInitializer(SceneType.MiniGame));
        scene.Add(new MusicBandManager(sound));
        scene.AddBehaviour(new KeepScreenOn());
        var game = scene.Add(new MainGameController(scene, definition, sound, pages, profiles));
        definition.Build(scene, game);

        // The bar's fill shows only once the first ayah is heard, its muted mark only with an ayah that passes in silence, and the
        // confetti and the slots of the stars with the end.
        scene.Add(new Preloader(Sprites.Art("minigame/bar-fill"), KitSprites.Icon(Icon.Muted), Confetti.Paper, Sprites.Art("minigame/star-slot")));

        // Last, so that the guide is entered when all that it points at has woken.
        scene.Add(game.Guide);
    });
}
