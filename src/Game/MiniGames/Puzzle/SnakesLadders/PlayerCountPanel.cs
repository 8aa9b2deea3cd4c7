using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>Asks, before the race, how many of the tokens children play: one plate for each number, showing that many animals.</summary>
public sealed class PlayerCountPanel : SceneObject
{
    private const float Apart = 3.4f;

    public PlayerCountPanel(IReadOnlyList<Token> tokens)
    {
        Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = 60, Color = Palette.Ink.WithAlpha(0.35f), Order = -1 });
        for (var count = 1; count <= tokens.Count; count++)
        {
            var plate = Add(new Plate(count, tokens, Choose) { X = (count - ((tokens.Count + 1) / 2f)) * Apart, Scale = Vector2.Zero });
            plate.ScaleTo(1, 0.5f, Ease.OutBack).After(0.1f * count);
        }
    }

    /// <summary>The number of children chosen, once a plate has been tapped.</summary>
    public int? Chosen { get; private set; }

    private void Choose(int count)
    {
        if (Chosen is null)
        {
            Chosen = count;
            SoundManager.Instance.PlaySfx("press");
        }
    }

    /// <summary>A round plate with a number of animals on it.</summary>
    public sealed class Plate : SceneObject, IPressable
    {
        private readonly Action<int> _chosen;

        public Plate(int count, IReadOnlyList<Token> tokens, Action<int> chosen)
        {
            (Count, _chosen) = (count, chosen);
            var look = Add(new SpriteRenderer { Sprite = KitSprites.Round(Palette.Panel), Width = 2.9f });
            HitArea = look.Bounds;
            for (var i = 0; i < count; i++)
            {
                var angle = (MathF.Tau * i / count) + (MathF.PI / 2);
                var place = count == 1 ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.55f;
                Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = 0.9f, Position = place + new Vector2(0, 0.1f), Color = tokens[i].Tone.Top, Order = 1 });
                Add(new SpriteRenderer { Sprite = tokens[i].Animal, Width = 0.66f, Position = place + new Vector2(0, 0.1f), Order = 2 });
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
