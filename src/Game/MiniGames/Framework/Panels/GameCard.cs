using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>A game's preview picture in a frame.</summary>
public sealed class GameCard : Card
{
    private const float Border = 8;
    private const float Lip = 10;

    private readonly Image _picture;
    private readonly MainGameController? _played;

    public GameCard(MiniGameNameEnum game, float width, Tone? tone = null)
        : this(width, tone) => _picture.Sprite = MiniGameIconContainer.Instance.GetMiniGameIconSprite(game);

    /// <summary>The game being played, as this round looks: a game may choose its variant after its panels are made.</summary>
    public GameCard(MainGameController game, float width, Tone? tone = null)
        : this(width, tone) => _played = game;

    private GameCard(float width, Tone? tone)
        : base(tone)
    {
        var size = MiniGamePreview.Size * ((width - 2 * Border) / MiniGamePreview.Size.X);
        Size = size + new Vector2(2 * Border, 2 * Border + Lip);
        _picture = Add(new Image { Size = size, Y = Lip / 2 });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_played is not null)
        {
            _picture.Sprite = MiniGameIconContainer.Instance.GetPreviewSprite(_played.Preview);
        }
    }
}
