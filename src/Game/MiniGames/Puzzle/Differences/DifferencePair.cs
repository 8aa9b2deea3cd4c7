using AyahExpress.Game.MiniGames.Framework.Pictures;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>
/// Two pictures of one composed scene, the second with some of its props changed: swapped for another, taken away, coloured over or
/// shrunk. Every prop stands in a cell of its own, so that no two hotspots overlap.
/// </summary>
public sealed record DifferencePair(PictureTheme Theme, Vector2 Size, IReadOnlyList<SceneProp> Left, IReadOnlyList<SceneProp> Right, IReadOnlyList<Difference> Differences)
{
    /// <summary>The width of a hotspot at the least, in world units: a fingertip and a good margin on the 1280×720 stage.</summary>
    public const float SmallestHotspot = 1.3f;

    private const int Columns = 4;
    private const int Rows = 3;

    // Violet, which hardly any of the themes' props are, so that a thing coloured over always looks changed.
    private static readonly Color Tint = Color.Hex(0x6A3FD8);

    /// <summary>The pair of a part; later parts hide more differences.</summary>
    public static DifferencePair ForSurah(int surahId)
    {
        var number = PictureTheme.NumberOf(MiniGameNameEnum.Differences, surahId);
        var count = number switch { < 2 => 3, < 4 => 4, < 8 => 5, _ => 6 };
        return Make(surahId * 7919 + number, number, count, new Vector2(8, 5.5f));
    }

    /// <summary>Any seed makes a pair, with each theme in turn.</summary>
    public static DifferencePair Make(int seed, int themeNumber, int count, Vector2 size)
    {
        var random = new Random(seed);
        var theme = PictureTheme.All[themeNumber % PictureTheme.All.Count];
        var picture = ThemePicture.Arrange(theme, size.X, Columns, Rows, random) with { };
        var scene = picture.Figures.Select(figure => new SceneProp(figure.Prop, figure.Position, figure.Width)).ToList();
        var unused = theme.Sky.Concat(theme.Far).Concat(theme.Near).Distinct().Except(scene.Select(prop => prop.Prop)).ToList();
        var changed = scene.Index().OrderBy(_ => random.Next()).Take(count).ToList();
        var (left, right) = (scene.ToList(), scene.ToList());
        var differences = new List<Difference>();
        var kinds = Enum.GetValues<DifferenceKind>().OrderBy(_ => random.Next()).ToArray();
        foreach (var (number, (index, prop)) in changed.Index())
        {
            var kind = kinds[number % kinds.Length];
            if (kind == DifferenceKind.Swapped && unused.Count == 0)
            {
                kind = DifferenceKind.Recoloured;
            }

            var side = random.Next(2) == 0 ? left : right;
            side[index] = kind switch
            {
                DifferenceKind.Swapped => prop with { Prop = Take(unused, random) },
                DifferenceKind.Missing => prop with { Width = 0 },
                DifferenceKind.Recoloured => prop with { Tint = Tint },
                _ => prop with { Width = prop.Width * 0.45f },
            };

            var hotspot = new Rect(prop.Position, new Vector2(Math.Max(prop.Width, SmallestHotspot)));
            differences.Add(new Difference($"Dif_{number}", kind, hotspot));
        }

        return new DifferencePair(theme, size, [.. left.Where(prop => prop.Width > 0)], [.. right.Where(prop => prop.Width > 0)], differences);
    }

    private static string Take(List<string> props, Random random)
    {
        var prop = props[random.Next(props.Count)];
        props.Remove(prop);
        return prop;
    }
}
