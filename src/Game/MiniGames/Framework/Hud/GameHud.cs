using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>What lies over every mini game: the ayah bar and the hearts.</summary>
public sealed class GameHud : Canvas
{
    public GameHud(MainGameController game)
    {
        Order = 10;
        AyahBar = Add(new AyahStarBar(game.SurahContent, game.QariIndex) { Anchor = Anchor.Top });
        Hearts = Add(new ReadingStart()).Add(new HeartPanel { Anchor = Anchor.TopRight, Margin = new Insets(0, 8, 20, 0), Spacing = 2 });
        game.OnPauseStateChanged += paused => AyahBar.Alpha = paused ? 0 : 1;
        game.OnDeactivatorGame += () => Add(new Widget { Y = -Stage.Height / 4, Order = -1, Children = { Confetti.Burst(90) } });
    }

    public AyahStarBar AyahBar { get; }

    public HeartPanel Hearts { get; }

    /// <summary>Keeps every further press from the game.</summary>
    public void EndPlay() => BlocksPointer = true;
}
