using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The active user's coins, which bounce whenever they change, or a question mark while they are unknown.</summary>
public sealed class CoinCounter : Image
{
    private readonly Label _coinTxt;
    private int? _shown;

    public CoinCounter()
    {
        (Name, Sprite, Size) = ("CoinTxt", KitSprites.Pill(Palette.Panel), new Vector2(200, 76));
        Add(new Image { Sprite = Sprites.Prop("coin"), Size = new Vector2(60), Anchor = Anchor.Left, Position = new Vector2(10, 4) });
        _coinTxt = Add(new Label { FontSize = 34, Anchor = Anchor.Fill, Margin = new Insets(74, 2, 18, 12), Wrap = false });
    }

    /// <summary>Shows the balance now, rather than in the next frame.</summary>
    public void UpdateCoinText()
    {
        // A balance that damaged files lost is not shown as a number that it never was.
        var balance = CoinPurse.IsKnown ? CoinPurse.Balance : (int?)null;
        if (_coinTxt.Text.Length == 0 || _shown != balance)
        {
            if (_coinTxt.Text.Length > 0)
            {
                this.PunchScale(0.2f, 0.3f);
            }

            (_shown, _coinTxt.Text) = (balance, balance is { } coins ? Strings.Number(coins) : "?");
        }
    }

    protected override void Update() => UpdateCoinText();
}
