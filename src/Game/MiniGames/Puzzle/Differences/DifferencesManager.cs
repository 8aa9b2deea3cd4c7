using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>Hangs the two pictures of a pair side by side, with a mark for every difference above them, and counts the finds.</summary>
public sealed class DifferencesManager : SceneObject
{
    public const float PictureSpacing = 8.5f;

    private const float MarkSpacing = 1;

    private readonly MainGameController _game;
    private readonly List<ProgressMark> _marks = [];
    private readonly List<DifBtn> _hotspots = [];

    public DifferencesManager(MainGameController game, DifferencePair pair)
    {
        (_game, Pair) = (game, pair);
        Left = AddPicture(pair.Left, -PictureSpacing / 2);
        Right = AddPicture(pair.Right, PictureSpacing / 2);
        // The marks fill in the direction of reading, from the right in right-to-left languages.
        var marks = Add(new SceneObject { Y = pair.Size.Y / 2 + 0.75f });
        var step = MarkSpacing * (GameHost.Current.RightToLeft ? -1 : 1);
        foreach (var index in Enumerable.Range(0, pair.Differences.Count))
        {
            _marks.Add(marks.Add(new ProgressMark { X = (index - (pair.Differences.Count - 1) / 2f) * step }));
        }
    }

    /// <summary>Raised for every difference found, with the number found so far.</summary>
    public event Action<int>? Found;

    public DifferencePair Pair { get; }

    public FalseBtn Left { get; }

    public FalseBtn Right { get; }

    public IReadOnlyList<DifBtn> Hotspots => _hotspots;

    public int FoundedDifNum { get; private set; }

    public IReadOnlyList<ProgressMark> Marks => _marks;

    /// <summary>Marks the difference in both pictures and counts it; the last one wins the game.</summary>
    public void TrueSelectBtn(DifBtn hotspot)
    {
        if (hotspot.IsFound || !_game.IsPlaying)
        {
            return;
        }

        foreach (var twin in _hotspots.Where(other => other.Name == hotspot.Name))
        {
            twin.MarkFound();
        }

        _marks[FoundedDifNum++].Fill();
        _game.AyahBarChange((float)FoundedDifNum / Pair.Differences.Count);
        _game.Sound.PlaySfx("correct");
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        Found?.Invoke(FoundedDifNum);
        if (FoundedDifNum == Pair.Differences.Count)
        {
            WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
            _game.WinGame();
        }

        _game.Guide.Demand();
    }

    protected override void Start() => _game.Guide.Demand();

    private FalseBtn AddPicture(IReadOnlyList<SceneProp> props, float x)
    {
        Add(new SpriteRenderer { Sprite = Sprites.Art("differences/frame"), Size = Pair.Size + new Vector2(0.55f, 0.6f), Position = new Vector2(x, -0.04f) });
        var picture = Add(new FalseBtn(_game.Sound) { Sprite = DifferencePicture.Paint(Pair, props), Size = Pair.Size, X = x });
        picture.HitArea = picture.Bounds;
        foreach (var difference in Pair.Differences)
        {
            _hotspots.Add(picture.Add(new DifBtn(difference) { Selected = TrueSelectBtn }));
        }

        return picture;
    }
}
