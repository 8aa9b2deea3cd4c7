namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// The ground of one run: ten pieces of equal length for each ayah of the part, laid end to end, with the shares of its stars
/// spread evenly from the first piece to the last. Only pieces between the first and the last have gaps or hazards.
/// </summary>
public sealed class RunnerTrack
{
    public const int PiecesPerSection = 10;

    /// <summary>The pieces of a run whose section count was never written.</summary>
    public const int PiecesWithoutCount = 50;

    public const float PieceLength = 6;

    /// <summary>The part of one star that one share gives.</summary>
    public const float OneDistantPercentage = 0.25f;

    public static readonly (float Least, float Most) GapWidth = (1.1f, 1.7f);

    // Where a gap or hazard begins in its piece: ground enough before it to stop on, and after it to land on.
    private const float HazardAt = 2.6f;

    private static readonly TrackItemKind[] Hazards =
        [TrackItemKind.Saw, TrackItemKind.Hedgehog, TrackItemKind.Spider, TrackItemKind.SpaceShip];

    private RunnerTrack(List<GroundPiece> pieces, int stars) => (Pieces, Stars) = (pieces, stars);

    public IReadOnlyList<GroundPiece> Pieces { get; }

    /// <summary>The stars that the shares of the whole track fill.</summary>
    public int Stars { get; }

    public float Length => Pieces[^1].End;

    public static int SharesPerStar => (int)MathF.Ceiling(1 / OneDistantPercentage);

    public IEnumerable<TrackItem> Items => Pieces.SelectMany(piece => piece.Items);

    public IEnumerable<(float From, float To)> Gaps => Pieces.Where(piece => piece.Gap is not null).Select(piece => piece.Gap!.Value);

    /// <summary>Lays the track of a part with so many ayah sections, from the section count as the ayah bar stores it.</summary>
    public static RunnerTrack Generate(int sections, Random random)
    {
        var count = sections > 0 ? PiecesPerSection * sections : PiecesWithoutCount;
        var stars = sections > 0 ? sections : count / PiecesPerSection;
        var shares = SharePieces(count, stars * SharesPerStar);
        var pieces = new List<GroundPiece>(count);
        var creaturesSincePond = 0;
        var (quietUntil, wasQuiet) = (0, true);
        for (var index = 0; index < count; index++)
        {
            var x = index * PieceLength;
            var items = new List<TrackItem>();
            (float, float)? gap = null;

            // A spring throws the runner far and high, so the ground before and after it holds nothing to stop for.
            var isQuiet = index < 2 || index >= count - 2 || index <= quietUntil;
            var roll = random.NextSingle();
            if (!isQuiet && roll < 0.3f)
            {
                var from = x + HazardAt;
                gap = (from, from + float.Lerp(GapWidth.Least, GapWidth.Most, random.NextSingle()));
                items.Add(new TrackItem(TrackItemKind.Coin, from + 0.8f, RunnerJump.Height * 0.8f));
                creaturesSincePond = 0;
            }
            else if (!isQuiet && roll < 0.45f && creaturesSincePond < 2)
            {
                items.Add(new TrackItem(Hazards[random.Next(Hazards.Length)], x + HazardAt + 0.6f));
                creaturesSincePond++;
            }
            else if (!isQuiet && roll < 0.55f && wasQuiet)
            {
                quietUntil = index + 2;
                items.Add(new TrackItem(TrackItemKind.Spring, x + HazardAt));
                items.Add(new TrackItem(TrackItemKind.Star, x + HazardAt + 2.4f, RunnerJump.Height * 1.8f));
            }
            else if (roll < 0.8f)
            {
                items.AddRange(Enumerable.Range(0, 3).Select(coin => new TrackItem(TrackItemKind.Coin, x + 2.2f + coin * 0.7f, 0.5f)));
            }

            wasQuiet = gap is null && !items.Exists(item => Hazards.Contains(item.Kind));

            // A share stands at the start of its piece, on ground that no gap or hazard takes.
            items.AddRange(Enumerable.Repeat(new TrackItem(TrackItemKind.Share, x + 1.2f, 0.7f), shares[index]));
            pieces.Add(new GroundPiece(x, PieceLength, items, gap));
        }

        return new RunnerTrack(pieces, stars);
    }

    // How many shares each piece holds, spread as evenly as whole shares allow, the last of them on the last piece.
    private static int[] SharePieces(int count, int shares)
    {
        var perPiece = new int[count];
        for (var share = 1; share <= shares; share++)
        {
            perPiece[(int)MathF.Round((float)share * (count - 1) / shares)]++;
        }

        return perPiece;
    }
}
