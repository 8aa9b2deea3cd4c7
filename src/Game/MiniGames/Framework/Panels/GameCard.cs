using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>A game's preview picture in a frame.</summary>
public sealed class GameCard : Card
{
    private const float Border = 8;
    private const float Lip = 10;

    public GameCard(MiniGameNameEnum game, float width, Tone? tone = null)
        : base(tone)
    {
        var picture = MiniGamePreview.Size * ((width - 2 * Border) / MiniGamePreview.Size.X);
        Size = picture + new Vector2(2 * Border, 2 * Border + Lip);
        Add(new Image { Sprite = MinigameIconContainer.Instance.GetMinigameIconSprite(game), Size = picture, Y = Lip / 2 });
    }
}
