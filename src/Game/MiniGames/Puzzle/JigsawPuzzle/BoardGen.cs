using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>
/// The jigsaw's board, in picture pixels: it cuts the picture one tile a frame, shuffles the tiles into two strips beside it when play
/// is pressed, and counts the tiles that snap into their places. A new game is a new board.
/// </summary>
public sealed class BoardGen : SceneObject
{
    private const float ShuffleSeconds = 1;

    private readonly MainGameController _game;
    private readonly JigsawLayout _layout;
    private readonly Sprite _picture;
    private readonly float _texel;
    private readonly List<TileMovement> _tiles = [];
    private readonly Random _random;
    private bool _isShuffling;

    public BoardGen(MainGameController game, JigsawPicture jigsaw, Rect area)
    {
        (_game, Jigsaw, _layout, _random) = (game, jigsaw, new JigsawLayout(jigsaw.Columns, jigsaw.Rows), new Random(Rng.Source.Next()));
        Scale = new Vector2(_layout.ScaleIn(area));
        Position = _layout.OriginIn(area);
        _texel = Scale.X * Stage.PixelsPerUnit;
        _picture = jigsaw.Picture.Paint();
        Add(new SpriteRenderer { Sprite = TileArt.Ghost(_picture, _layout, _texel), Size = _layout.BoardSize, Position = _layout.BoardSize / 2 });
    }

    public required JigsawMenu Menu { get; init; }

    public JigsawPicture Jigsaw { get; }

    public JigsawLayout Layout => _layout;

    public IReadOnlyList<TileMovement> Tiles => _tiles;

    /// <summary>The draw order of this board's loose tiles.</summary>
    public TilesSorting Sorting { get; } = new();

    /// <summary>False until the tiles have landed in their strips.</summary>
    public bool TileMovementEnabled { get; private set; }

    public int TotalTilesInCorrectPosition { get; private set; }

    public double SecondsSinceStart { get; private set; }

    /// <summary>Whether play has been pressed; only the first press counts.</summary>
    public bool HasShuffled => _isShuffling || TileMovementEnabled;

    /// <summary>The middle of the picture in the world, where the play button and the finished picture show.</summary>
    public Vector2 PictureMiddle => ToWorld(_layout.BoardSize / 2);

    /// <summary>Shuffles the tiles into the strips; the play button's action. A second press while they fly is ignored.</summary>
    public void ShuffleTiles()
    {
        if (HasShuffled || _tiles.Count < Jigsaw.TileCount)
        {
            return;
        }

        _isShuffling = true;
        _game.Sound.PlaySfx("whoosh");
        Run(Shuffle);
    }

    protected override void Start()
    {
        Run(BuildTiles);
        _game.Guide.Demand();
    }

    private async Task BuildTiles()
    {
        var cuts = TileGrid.Cut(Jigsaw.Columns, Jigsaw.Rows, new Random(Jigsaw.Seed));
        foreach (var tile in cuts)
        {
            _tiles.Add(Add(new TileMovement(_game, tile, TileArt.Cut(_picture, Jigsaw, tile, _texel)) { Board = this, Order = 1 }));
            await Wait.NextFrame();
        }

        Menu.ShowPlay(PictureMiddle);
    }

    private async Task Shuffle()
    {
        _game.Guide.Demand();
        Menu.HidePlay();
        var moves = new List<Tween>();
        foreach (var tile in _tiles)
        {
            moves.Add(tile.MoveTo(_layout.ShufflePlace(_random), ShuffleSeconds, Ease.Linear));
            await Wait.NextFrame();
        }

        foreach (var move in moves)
        {
            await move;
        }

        OnFinishedShuffling();
    }

    private void OnFinishedShuffling()
    {
        (_isShuffling, TileMovementEnabled) = (false, true);
        Run(CountSeconds);
        foreach (var tile in _tiles)
        {
            tile.OnTileInPlace += OnTileInPlace;
            Sorting.BringToTop(tile);
        }

        Menu.ShowCounters(Jigsaw.TileCount);
        _game.Guide.Demand();
    }

    private async Task CountSeconds()
    {
        while (TileMovementEnabled)
        {
            await Wait.Seconds(1);
            SecondsSinceStart++;
            Menu.SetTimeInSeconds(SecondsSinceStart);
        }
    }

    private void OnTileInPlace(TileMovement tile)
    {
        TotalTilesInCorrectPosition++;
        _game.AyahBarChange((float)TotalTilesInCorrectPosition / Jigsaw.TileCount);
        Menu.SetTilesInPlace(TotalTilesInCorrectPosition);
        _game.Scene.Add(Sparkles.Burst(1.4f)).Position = tile.WorldMiddle;
        if (TotalTilesInCorrectPosition == Jigsaw.TileCount)
        {
            TileMovementEnabled = false;
            WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
            _game.WinGame();
            Run(ShowFinishedPicture);
        }

        _game.Guide.Demand();
    }

    private async Task ShowFinishedPicture()
    {
        Menu.HideCounters();
        await this.PunchScale(0.03f, 0.8f, swings: 3);
        var size = Jigsaw.Size * Scale.X;
        var picture = _game.Scene.Add(Jigsaw.Picture.BringToLife());
        (picture.Position, picture.Scale, picture.Alpha) = (PictureMiddle, size / Jigsaw.Picture.Size, 0);
        _game.Sound.PlaySfx("sparkle");
        _game.Scene.Add(Sparkles.Burst(3)).Position = PictureMiddle;
        await picture.FadeTo(1, 1);
    }
}
