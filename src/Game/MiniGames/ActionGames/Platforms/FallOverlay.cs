using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>What a fall shows before the end of the game: the view dims, the climber tumbles in, and the score that it made.</summary>
public sealed class FallOverlay : Box
{
    private readonly Image _gameOverImage;
    private readonly Label _finalRewardText = new() { Name = "FinalRewardText", FontSize = 64, Size = new Vector2(240, 90), Y = -150 };

    public FallOverlay(Sprite climber)
    {
        (Name, Anchor, Color) = ("MainPanel", Anchor.Fill, Palette.Ink.WithAlpha(0));
        _gameOverImage = Add(new Image { Name = "GameOverImage", Sprite = climber, Width = 220, Y = 40, Rotation = 160, Scale = Vector2.Zero });
        Add(new Image { Sprite = KitSprites.Pill(Palette.Panel), Size = new Vector2(220, 96), Y = -150 });
        Add(_finalRewardText);
    }

    public void Show(int score)
    {
        Active = true;
        _finalRewardText.Text = Strings.Number(score);
        _gameOverImage.ScaleTo(1, 0.5f, Ease.OutBack);
        _gameOverImage.RotateTo(190, 0.5f);
        this.ColorTo(Palette.Ink.WithAlpha(0.6f), 0.5f);
    }
}
