using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// The question the maze opens with: one walker or two? A card for each, the one on the left for a child alone, the other for two
/// children on one device. The keys 1 and 2 and the pad's button choose too.
/// </summary>
public sealed class PlayerCountChoose : Veil, IQuestionPanel
{
    private const float MenuSeconds = 0.5f;

    private readonly Action<bool> _onChosen;
    private readonly Panel _menu = new() { Size = new Vector2(620, 330), Y = -60, Flow = Flow.LeftToRight };
    private readonly List<KitButton> _cards;
    private bool _isClosing;

    public PlayerCountChoose(Action<bool> onChosen)
    {
        _onChosen = onChosen;
        _cards = [Card(isTwoPlayer: false), Card(isTwoPlayer: true)];
        Add(_menu).Add(new Grid { Columns = 2, Spacing = 40, Children = { _cards } });
    }

    public KitButton OnePlayerButton => _cards[0];

    public KitButton TwoPlayerButton => _cards[1];

    protected override void Start() => Run(async () =>
    {
        foreach (var card in _cards)
        {
            card.Scale = Vector2.Zero;
        }

        foreach (var card in _cards)
        {
            _ = card.ScaleTo(1, MenuSeconds, Ease.OutBack);
            await Wait.Seconds(0.15f);
        }
    });

    protected override void Update()
    {
        // The pause panel hides the question, and a key must not answer it unseen.
        if (Time.Scale == 0)
        {
            return;
        }

        if (Keyboard.WasPressed(Key.Digit1) || Keyboard.WasPressed(Key.PadSouth))
        {
            Choose(isTwoPlayer: false);
        }
        else if (Keyboard.WasPressed(Key.Digit2))
        {
            Choose(isTwoPlayer: true);
        }
    }

    private KitButton Card(bool isTwoPlayer)
    {
        var card = new KitButton(() => Choose(isTwoPlayer))
        {
            Size = new Vector2(250, 250),

            // Both cards alike: nothing may look chosen before the child chooses.
            Face = { Sprite = KitSprites.Card(Palette.Paper) },
        };
        if (isTwoPlayer)
        {
            card.Face.Add(new Image { Sprite = Walker.Look(Players.Blue), Width = 120, Position = new Vector2(-48, 10) });
            card.Face.Add(new Image { Sprite = Walker.Look(Players.Red), Width = 120, Position = new Vector2(48, 10) });
        }
        else
        {
            card.Face.Add(new Image { Sprite = Walker.Look(Players.Blue), Width = 150, Y = 10 });
        }

        card.AddBehaviour(IdleFeature.Breathing(card.Face));
        return card;
    }

    private void Choose(bool isTwoPlayer)
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        _onChosen(isTwoPlayer);
        this.FadeTo(0, 0.6f, Ease.OutQuint);
        _menu.ScaleTo(0, MenuSeconds, Ease.InBack).Then(Destroy);
    }
}
