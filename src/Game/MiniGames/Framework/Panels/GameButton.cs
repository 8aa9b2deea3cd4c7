using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>A button that shows the game it leads to, so that a child who cannot read knows what comes.</summary>
public sealed class GameButton : KitButton
{
    private const float CardWidth = 196;

    public GameButton(MiniGameNameEnum game, Icon icon, Tone tone, Action onClick)
        : this(new GameCard(game, CardWidth, tone), icon, tone, onClick)
    {
    }

    /// <summary>A button back into the game being played, showing this round's picture.</summary>
    public GameButton(MainGameController game, Icon icon, Tone tone, Action onClick)
        : this(new GameCard(game, CardWidth, tone), icon, tone, onClick)
    {
    }

    private GameButton(GameCard card, Icon icon, Tone tone, Action onClick)
        : base(onClick)
    {
        Size = Face.Add(card).Size;
        Face.Add(new Image
        {
            Sprite = KitSprites.Round(tone),
            Size = new Vector2(76),
            Anchor = Anchor.BottomRight,
            Position = new Vector2(18, -16),
            Children = { new IconImage(icon, 40) { Y = 4, Color = tone.Ink } },
        });
    }
}
