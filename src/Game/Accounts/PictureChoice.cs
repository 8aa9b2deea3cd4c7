using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Accounts;

/// <summary>A row of cards with a picture and a word, of which one is chosen, or none until the user chooses.</summary>
public sealed class PictureChoice : Row
{
    private readonly List<CardButton> _cards = [];

    public PictureChoice(params (string Name, string Text, Sprite Picture)[] options)
    {
        Spacing = 14;
        foreach (var (index, (name, text, picture)) in options.Index())
        {
            _cards.Add(Add(new CardButton(text, Palette.Paper, () => Choose(index))
            {
                Name = name,
                Size = new Vector2(176, 210),
                Label = { FontSize = 28, Margin = new Insets(10, 146, 10, 16) },
                Face = { Children = { new Image { Sprite = picture, Size = new Vector2(130), Anchor = Anchor.Top, Y = -14 } } },
            }));
        }

        Index = 0;
    }

    /// <summary>Raised when a card is tapped.</summary>
    public event Action? Chosen;

    /// <summary>The chosen card, or <see cref="None"/>.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            _cards.ForEach(card => card.Tone = card == _cards.ElementAtOrDefault(value) ? Palette.Calm : Palette.Paper);
        }
    }

    public const int None = -1;

    private void Choose(int index)
    {
        Index = index;
        Log.Guard(Chosen);
    }
}
