using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>The coins of the child who plays, with a coin beside them; it bounces whenever the number changes.</summary>
public sealed class CoinPill : Image
{
    private readonly Label _number = new() { FontSize = 40, Size = new Vector2(150, 60), X = 24, Y = 5 };

    public CoinPill()
    {
        (Name, Sprite, Size, Flow) = ("Coins", KitSprites.Pill(Palette.Panel), new Vector2(230, 80), Flow.LeftToRight);
        Add(new Image { Sprite = Sprites.Prop("coin"), Width = 58, Position = new Vector2(-72, 5) });
        Add(_number);
        Show(VehicleGarage.Balance);
    }

    public void Show(int coins)
    {
        _number.Text = Strings.Number(coins);
        this.PunchScale(0.2f, 0.35f);
    }
}
