namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>The look of the ayah bar: a track that fills from the right, as the Quran is read, past one star for each ayah.</summary>
public sealed class AyahTrack : Image
{
    private readonly Image _fill = new() { Sprite = Sprites.Art("minigame/bar-fill"), Flow = Flow.RightToLeft, FillAmount = 0, Y = 2 };
    private readonly List<Image> _stars = [];

    public AyahTrack(int starCount)
    {
        Sprite = Sprites.Art("minigame/bar-track");
        Add(_fill);
        for (var k = 0; k < starCount; k++)
        {
            var socket = Add(new Image { Sprite = Sprites.Art("minigame/bar-socket"), X = _fill.Width * (0.5f - (k + 1f) / starCount) });
            _stars.Add(socket.Add(new Image { Sprite = Sprites.Prop("star"), Width = 56, Y = 3, Scale = Vector2.Zero }));
        }
    }

    public float Amount
    {
        get => _fill.FillAmount;
        set => _fill.FillAmount = value;
    }

    public void Light(int index)
    {
        var star = _stars[index];
        star.ScaleTo(1.5f, 0.3f).Then(() => star.ScaleTo(1, 0.3f, Ease.OutBack));
        star.RotateTo(360, 0.6f);
        star.Parent!.Add(Sparkles.Burst());
    }
}
