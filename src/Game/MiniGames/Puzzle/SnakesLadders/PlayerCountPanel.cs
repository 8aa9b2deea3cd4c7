using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Text;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>
/// Asks, before the race, how many of the tokens children play: one plate for each number, with its number on it, showing every
/// animal of the race, the children's bright and the computer's faded under a robot, so that the robots on the board come as no
/// surprise.
/// </summary>
public sealed class PlayerCountPanel : SceneObject, IQuestionPanel
{
    private const float Apart = 3.4f;

    private readonly SoundManager _sound;

    public PlayerCountPanel(IReadOnlyList<Token> tokens, SoundManager sound)
    {
        _sound = sound;
        Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = 60, Color = Palette.Ink.WithAlpha(0.35f), Order = -1 });
        // The numbers run the way the language reads, as its captions do.
        var reading = GameHost.Current.RightToLeft ? -1 : 1;
        for (var count = 1; count <= tokens.Count; count++)
        {
            var plate = Add(new Plate(count, tokens, Choose) { X = reading * (count - ((tokens.Count + 1) / 2f)) * Apart, Scale = Vector2.Zero });
            plate.ScaleTo(1, 0.5f, Ease.OutBack).After(0.1f * count);
        }

        // The words are for the parent who reads them; the plates say the same to the child.
        Add(new Canvas
        {
            Order = 21,
            Children =
            {
                Caption(Strings.Get("MiniGame", "SnakesLadders_Children"), Anchor.Top, new Insets(0, 150, 0, 0), robot: false),
                Caption(Strings.Get("MiniGame", "SnakesLadders_Computer"), Anchor.Bottom, new Insets(0, 0, 0, 70), robot: true),
            },
        });
    }

    /// <summary>The badge of a token that the computer plays.</summary>
    public static Sprite Robot => Sprites.Prop("robot");

    /// <summary>The number of children chosen, once a plate has been tapped.</summary>
    public int? Chosen { get; private set; }

    private void Choose(int count)
    {
        if (Chosen is null)
        {
            Chosen = count;
            _sound.PlaySfx("press");
        }
    }

    private static Image Caption(string text, Anchor anchor, Insets margin, bool robot)
    {
        var pill = new Image { Sprite = KitSprites.Pill(Palette.Panel), Size = new Vector2(robot ? 700 : 620, 76), Anchor = anchor, Margin = margin, Flow = Flow.Reading };
        pill.Add(new Label { Text = text, FontSize = 34, Size = new Vector2(580, 60), X = robot ? 30 : 0, Y = 4 });
        if (robot)
        {
            pill.Add(new Image { Sprite = Robot, Width = 56, Position = new Vector2(-300, 4) });
        }

        return pill;
    }

    /// <summary>A round plate with the race's animals on it: as many of the children's as its number, the rest the computer's.</summary>
    public sealed class Plate : SceneObject, IPressable
    {
        private readonly Action<int> _chosen;

        public Plate(int count, IReadOnlyList<Token> tokens, Action<int> chosen)
        {
            (Count, _chosen) = (count, chosen);
            var look = Add(new SpriteRenderer { Sprite = KitSprites.Round(Palette.Panel), Width = 2.9f });
            HitArea = look.Bounds;

            // Its number on a badge at its top, in the digits that the language writes.
            var badge = Add(new SpriteRenderer { Sprite = KitSprites.Round(Palette.Violet), Width = 0.8f, Y = 1.42f, Order = 4 });
            badge.Add(new SpriteRenderer { Sprite = TextRenderer.GetTextTexture(Strings.Number(count), 40, 40), Width = 0.46f, Y = 0.03f });
            for (var i = 0; i < tokens.Count; i++)
            {
                var angle = (MathF.Tau * i / tokens.Count) + (MathF.PI / 2);
                var place = (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.62f) + new Vector2(0, 0.05f);
                var child = i < count;
                var fade = child ? 1 : 0.4f;
                Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = child ? 0.9f : 0.72f, Position = place, Color = tokens[i].Tone.Top.WithAlpha(fade), Order = 1 });
                Add(new SpriteRenderer { Sprite = tokens[i].Animal, Width = child ? 0.66f : 0.5f, Position = place, Alpha = fade, Order = 2 });
                if (!child)
                {
                    Add(new SpriteRenderer { Sprite = Robot, Width = 0.44f, Position = place + new Vector2(0.2f, -0.2f), Order = 3 });
                }
            }
        }

        public int Count { get; }

        public void OnPress()
        {
            this.PunchScale(0.15f, 0.3f);
            _chosen(Count);
        }
    }
}
