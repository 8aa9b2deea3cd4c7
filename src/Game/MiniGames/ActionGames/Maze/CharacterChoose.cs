/*
 * Shows a card for each player over the maze, with the surah part's own animal in colour and the
 * others as silhouettes. Start grows the menu and then the cards, and Update or a touch on a card
 * leads to Close, which shrinks the menu and destroys the panel. GuideMazeState waits for that
 * destruction before its hand may appear.
 */
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>
/// Introduces the maze's animal on a card among its friends, until any card is touched. The surah part settles who walks, so the
/// others show only as shadows and promise no choice.
/// </summary>
public sealed class CharacterChoose : Veil, IQuestionPanel
{
    private const float MenuSeconds = 0.5f;

    private readonly MainGameController _game;
    private readonly Panel _menu = new() { Size = new Vector2(900, 490), Y = -84, Scale = Vector2.Zero };
    private readonly List<KitButton> _cards;
    private bool _isClosing;

    public CharacterChoose(MainGameController game)
    {
        _game = game;
        // Every card, shadows included, gets Close as its action, so touching any of them only
        // dismisses the panel.
        _cards = [.. Player.All.Select(player => player == Player.For(game.SurahId) ? WalkerCard(player) : ShadowCard(player))];
        Add(_menu).Add(new Grid { Columns = 4, Spacing = 20, Y = 6, Children = { _cards } });

        // The cards grow from nothing, and a picture of no size is not made as the scene opens.
        Add(new Preloader(KitSprites.Card(Palette.Go), KitSprites.Card(Palette.Paper)));
    }

    protected override void Start() => Run(async () =>
    {
        await _menu.ScaleTo(1, MenuSeconds, Ease.OutQuint);
        foreach (var (index, card) in _cards.Index())
        {
            // The gaps shrink by 0.02 s a card: 0.2, 0.18, 0.16 and so on. Only the gap is
            // awaited, not the 0.3 s growth, so neighbouring cards overlap.
            await Wait.Seconds(0.2f - 0.02f * index);
            _ = card.ScaleTo(1, 0.3f, Ease.InOutSine);
        }
    });

    protected override void Update()
    {
        // Keys and fire also dismiss the cards, but only while the game is being played.
        if (_game.IsPlaying && (_game.Definition.Controls.Move.Value != Vector2.Zero || _game.Definition.Controls.Fire.WasPressed))
        {
            Close();
        }
    }

    private KitButton WalkerCard(Player player)
    {
        var card = Card(Palette.Go, new Image { Sprite = Sprites.Prop(player.Animal), Width = 140, Position = new Vector2(-8, 16) });
        card.Face.Add(new Image { Sprite = Sprites.Prop(player.Treat), Width = 72, Position = new Vector2(52, -46) });
        card.AddBehaviour(IdleFeature.Breathing(card.Face));
        return card;
    }

    private KitButton ShadowCard(Player player) => Card(
        Palette.Paper,
        new Image { Sprite = Sprites.Prop(player.Animal), Width = 110, Y = 4, Silhouette = true, Color = Palette.Panel.Lip });

    private KitButton Card(Tone tone, Image animal) => new(Close)
    {
        Size = new Vector2(190, 196),
        Scale = Vector2.Zero,
        Face = { Sprite = KitSprites.Card(tone), Children = { animal } },
    };

    private void Close()
    {
        if (_isClosing)
        {
            return;
        }

        // Update can call Close on every frame while a key is held, so the flag keeps the closing
        // animation from restarting.
        _isClosing = true;
        _menu.KillTweens();
        // The panel is destroyed after 0.5 s, halfway through this fade; OutQuint has by then
        // covered 1 - 0.5^5, about 97 percent, so the cut hardly shows.
        this.FadeTo(0, 1, Ease.OutQuint);
        _menu.ScaleTo(0, MenuSeconds, Ease.OutQuint).Then(Destroy);
    }
}
