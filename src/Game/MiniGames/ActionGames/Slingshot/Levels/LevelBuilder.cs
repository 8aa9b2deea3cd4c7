using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>Stacks up a level from its number: a row of towers with idols in and on them, and birds to spare.</summary>
public sealed class LevelBuilder
{
    private const int FewestIdols = 2;
    private const int MostIdols = 12;
    private const int LevelsPerAmount = 4;
    private const int MostTowers = 4;
    private const float TowerSpacing = 2.15f;
    private const float PostOffset = 0.68f;

    private readonly List<Piece> _pieces = [];
    private readonly Random _random;
    private readonly int _idols;

    private LevelBuilder(int number)
    {
        _random = new Random(number);
        _idols = FewestIdols + (number - 1) / LevelsPerAmount;
    }

    public static List<LevelData> BuildAll() => [.. Enumerable.Range(1, (MostIdols - FewestIdols + 1) * LevelsPerAmount).Select(Build)];

    private static LevelData Build(int number)
    {
        var builder = new LevelBuilder(number);
        return new LevelData(number, builder.Towers(), builder.Birds());
    }

    private List<Piece> Towers()
    {
        var towers = Math.Clamp((_idols + _random.Next(1, 3)) / 2, 2, MostTowers);
        var shares = Enumerable.Range(0, towers).Select(tower => (_idols + tower) / towers).ToArray();
        _random.Shuffle(shares);
        foreach (var (tower, idols) in shares.Index())
        {
            // The sling cannot reach high at the far end.
            var mostStoreys = _idols > 5 && tower is > 0 and < MostTowers - 1 ? 3 : 2;
            Tower((tower - (towers - 1) / 2f) * TowerSpacing, idols, mostStoreys);
        }

        return _pieces;
    }

    private void Tower(float x, int idols, int mostStoreys)
    {
        var storeys = _random.Next(idols - 1, Math.Min(idols, mostStoreys) + 1);
        var floor = 0f;
        for (var storey = 0; storey < storeys; storey++)
        {
            var material = Material();
            Put(new Piece(PieceShape.Post, new Vector2(x - PostOffset, floor), material));

            // One idol always stands in the open on top, and the others fill the storeys below it.
            if (storeys - storey < idols)
            {
                Put(new Piece(PieceShape.Idol, new Vector2(x, floor)));
            }

            floor = Put(new Piece(PieceShape.Post, new Vector2(x + PostOffset, floor), material));
            floor = Put(new Piece(PieceShape.Beam, new Vector2(x, floor), Material()));
        }

        for (var cubes = storeys == 0 ? 2 : _random.Next(storeys == 1 ? 2 : 1); cubes > 0; cubes--)
        {
            floor = Put(new Piece(PieceShape.Cube, new Vector2(x, floor), Material()));
        }

        Put(new Piece(PieceShape.Idol, new Vector2(x, floor)));
    }

    private float Put(Piece piece)
    {
        _pieces.Add(piece);
        return piece.Top;
    }

    // The harder materials join in as the levels grow.
    private BlockType Material()
    {
        BlockType[] materials = [BlockType.Wood, BlockType.Ice, BlockType.Wood, BlockType.Stone, BlockType.Ice, BlockType.Metal];
        return materials[_random.Next(Math.Min(materials.Length, _idols + 1))];
    }

    // A plain bird to learn with comes first. The hen comes last, where her egg can still save the day.
    private List<BirdKind> Birds()
    {
        BirdKind[] others = [BirdKind.Blue, BirdKind.Yellow, BirdKind.Green, BirdKind.Eagle, BirdKind.Red];
        _random.Shuffle(others);
        return [BirdKind.Red, .. Enumerable.Range(0, 5 + _idols * 2 / 3).Select(i => others[i % others.Length]), BirdKind.WhiteHen];
    }
}
