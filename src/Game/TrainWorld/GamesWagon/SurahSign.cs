using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>The board above the wagon of games: the part's names, and how near the stars have brought its key.</summary>
public sealed class SurahSign : SpriteRenderer
{
    /// <summary>
    /// Without a star there is no bar, and the names have the board to themselves. In a language that reads from the right the
    /// board reads from there too, as the menus do: its number and picture on the right, and a bar that fills towards the key.
    /// </summary>
    public SurahSign(SurahPart part, Tone tone, float progress)
    {
        var (arabic, local) = (DatabaseManager.Instance[part].Title, SurahTypeManager.GetSurahName(part));
        var side = World.HeadsRight ? -1 : 1;
        Sprite = Sprites.Art("train/sign");
        Add(new SpriteRenderer { Sprite = SurahIcons.Of(part), Width = 1.15f, Position = new Vector2(-2.65f * side, 0.05f) });
        Add(new SurahNumber(part, tone) { Position = new Vector2(-3.35f * side, 0.6f) });
        Add(new Row
        {
            Flow = Flow.Reading,
            Position = new Vector2(0.6f * side, progress > 0 ? 0.33f : 0.05f),
            Children =
            {
                arabic == local ? null : new Label { Text = local, FontSize = 36, Wrap = false, Size = new Vector2(210, 60) },
                new Label { Text = arabic, FontSize = 38, Wrap = false, Color = Palette.Teal.Lip, Size = new Vector2(150, 64) },
            },
        });
        Bar = Add(new TrainProgressBar(4.2f)
        {
            Active = progress > 0,
            CurrentProgress = progress,
            FillsFromRight = side < 0,
            Position = new Vector2(0.3f * side, -0.36f),
            Children = { new SpriteRenderer { Sprite = Sprites.Prop("key"), Width = 0.68f, Position = new Vector2(2.5f * side, 0.04f) } },
        });
    }

    public TrainProgressBar Bar { get; }
}
