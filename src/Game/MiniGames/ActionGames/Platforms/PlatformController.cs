using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>
/// Runs one climb: each tap low on the screen sends the character one platform higher and lifts the view with it, and every few
/// platforms carry a reward. The target wins the game the moment it is reached; the climb goes on for a record until a fall.
/// </summary>
public sealed class PlatformController : SceneObject
{
    public const float FirstPlatformYPos = 1.64f;
    public const float PlatformYGap = 3.5f;
    public const float RewardYOffsetPosition = 1;

    /// <summary>Taps above this stage height are left to the buttons at the top.</summary>
    public const float HighestTap = Stage.Height * 0.8f - Stage.Height / 2;

    // How far the view stands above the platform that the character stands on.
    private const float CameraAbovePlatform = 2.2f;

    // How quickly the view follows: most of the way within a fifth of a second, as a jump rises.
    private const float CameraFollowRate = 12;

    // The room that the view keeps between the character's picture and its edges; below it, room for the platform that it stands
    // on or comes back down to, so that it is never seen standing on nothing.
    private const float CameraMargin = 0.25f;
    private const float CameraGroundRoom = CameraMargin + 1;

    private readonly MainGameController _game;
    private readonly Random _random = Rng.Source;
    private readonly List<PlatformBehaviour> _platformList = [];
    private readonly List<SpriteRenderer> _rewards = [];
    private readonly RewardBadge _rewardText;
    private readonly FallOverlay _fallOverlay;
    private readonly float[] _platformSpawnChance;
    private int _platformCount;
    private int _platformSpawnedWithoutReward;

    // The height of the platform that the character last jumped towards, one above the one that it jumped from.
    private float _jumpedTo = FirstPlatformYPos;

    public PlatformController(MainGameController game)
    {
        _game = game;
        LevelIndex = game.SurahId;
        var profile = game.Profile<AgeProportionalPlatformsState>();
        var ratio = profile.LevelRatio != 0 ? profile.LevelRatio : PlatformRules.LevelRatio(LevelIndex);
        _platformSpawnChance = PlatformRules.CalculateSpawnChanceForEachPlatformType(PlatformData.Platforms, ratio);
        TotalRewardCountToCollect = PlatformRules.CalculateRewardCountTarget(LevelIndex);
        RewardSpawnOnEachPlatform = PlatformRules.CalculateRewardSpawnOnEachPlatform(LevelIndex);
        game.Score.Setup(TotalRewardCountToCollect);

        game.Camera.Y = FirstPlatformYPos + CameraAbovePlatform;
        Add(new PlatformsBackdrop(game.Camera, LevelIndex));
        Character = new Player
        {
            Position = new Vector2(0, FirstPlatformYPos + PlatformBehaviour.Thickness / 2 + 0.5f),
            RewardAt = box => _rewards.Find(reward => !reward.IsDestroyed && box.Overlaps(Player.WorldBox(reward))),
            OnRewardCollected = OnRewardCollected,
            OnGameOver = OnGameOver,
            Platforms = () => _platformList,
            PlatformRemover = () => game.Camera.Y - game.Camera.Size - 1,
            Sound = game.Sound,
        };

        // Some parts always climb with the boy, and the others with the boy or the rabbit alike. A round played again, from the
        // pause, the loss or the star panel, keeps the character that their card showed: the round that it replaces is still the
        // scene on screen while this one is built.
        IsBoy = BoyParts.Contains(LevelIndex)
            || (GameHost.Current.Scenes.Current.Find<PlatformController>() is { } replaced && replaced.LevelIndex == LevelIndex
                ? replaced.IsBoy
                : _random.Next(0, 100) < 50);
        if (IsBoy)
        {
            Character.ShowBoyInsteadOfRabbit();
        }

        game.StartNarration = IsBoy ? "Platforms_Boy_StartNarration" : "Platforms_Rabbit_StartNarration";
        game.Preview = IsBoy ? PlatformsGame.Definition.Preview : PlatformsGame.RabbitPreview;
        _rewardText = new RewardBadge(RewardSprite);
        _fallOverlay = new FallOverlay(IsBoy ? Player.BoyIdleSprite : Player.RabbitIdleSprite) { Active = false };
        Add(new Canvas { Order = 15, Children = { _rewardText, _fallOverlay } });
        for (var platform = 0; platform < 3; platform++)
        {
            AddPlatform();
        }

        Add(Character);
        ShowRewardText();
    }

    public static IReadOnlyList<int> BoyParts { get; } = [3, 5, 8, 11, 13, 15];

    public int LevelIndex { get; }

    public bool IsBoy { get; }

    public Player Character { get; }

    public int TotalRewardCountToCollect { get; }

    public int RewardSpawnOnEachPlatform { get; private set; }

    public bool GameOver { get; private set; }

    public IReadOnlyList<PlatformBehaviour> PlatformList => _platformList;

    public IReadOnlyList<SpriteRenderer> Rewards => _rewards;

    /// <summary>What the character gathers: the boy's apples or the rabbit's carrots.</summary>
    public Sprite RewardSprite => Sprites.Prop(IsBoy ? "red-apple" : "carrot");

    /// <summary>Whether a tap now makes a jump.</summary>
    public bool CanTap => !GameOver && !Character.Jumping && _game.IsPlaying;

    protected override void Update()
    {
        if (_game.Pointer.WasPressed && CanTap && Pointer.Position.Y <= HighestTap)
        {
            _jumpedTo = Character.StandsOn!.RestingY + PlatformYGap;
            Character.Jump(fullJump: true);
            AddPlatform();
        }

        foreach (var platform in _platformList.Where(platform => !platform.IsRemoved && platform.Y < Character.PlatformRemover()))
        {
            platform.Remove();
        }

        _platformList.RemoveAll(platform => platform.IsRemoved);
    }

    protected override void LateUpdate() => KeepCharacterInView();

    // The view rises with a tap towards the platform above, and a jump that misses comes down on the platform that it left. The
    // view follows the character where it goes, not the taps, so that however the child taps, it never leaves the character's
    // picture partly outside, until a fall out of the climb takes it off the bottom.
    private void KeepCharacterInView()
    {
        var camera = _game.Camera;
        var aim = (Character.StandsOn is { } standing ? standing.RestingY : _jumpedTo) + CameraAbovePlatform;
        var y = float.Lerp(camera.Y, aim, 1 - MathF.Exp(-CameraFollowRate * Time.Delta));
        if (Character.IsInClimb)
        {
            var box = Character.Box;
            y = Math.Clamp(y, box.Top + CameraMargin - camera.Size, box.Bottom - CameraGroundRoom + camera.Size);
        }

        camera.Y = y;
    }

    private void AddPlatform()
    {
        var index = _platformCount++;
        var position = new Vector2(0, FirstPlatformYPos + PlatformYGap * index);
        var type = PlatformRules.GetPlatformDataForCurrentIndex(index, _platformSpawnChance, _random);
        var platform = Add(new PlatformBehaviour { Position = position });
        platform.SetPlatformData(PlatformData.Platforms[type], _random.NextSingle() * 2);
        _platformList.Add(platform);
        if (_platformSpawnedWithoutReward < RewardSpawnOnEachPlatform)
        {
            _platformSpawnedWithoutReward++;
        }
        else
        {
            _platformSpawnedWithoutReward = 0;

            // The reward rides on its platform, and shows the picture of the character who climbs this time.
            platform.Add(Reward());
        }

        if (index >= 5)
        {
            AddCloudOrBeeRandomly(position);
        }
    }

    private SpriteRenderer Reward()
    {
        var reward = new SpriteRenderer
        {
            Name = "Reward",
            Sprite = RewardSprite,
            Width = 0.9f,
            Y = RewardYOffsetPosition,
            Behaviours = { new Core.Scenery.Sway { Offset = new Vector2(0, 0.12f), Period = 1.4f } },
        };
        _rewards.Add(reward);
        return reward;
    }

    private void AddCloudOrBeeRandomly(Vector2 position)
    {
        if (_random.Next(0, 7) <= 4)
        {
            return;
        }

        var isCloud = _random.NextSingle() > 0.5f;
        var start = position + new Vector2(_random.Next(-7, 7), float.Lerp(-1, 2, _random.NextSingle()));
        var drifter = Add(new SpriteRenderer
        {
            Sprite = isCloud ? Sprites.Art("worlds/cloud") : Sprites.Prop("honeybee"),
            Width = isCloud ? 2.4f : 0.8f,
            Position = start,
            FlipX = start.X > 0 == isCloud,
            Alpha = isCloud ? 0.9f : 1,
            Order = isCloud ? -1 : 6,
        });
        drifter.MoveTo(new Vector2(start.X > 0 ? -12 : 12, start.Y), float.Lerp(20, 25, _random.NextSingle()), Ease.Linear)
            .Then(drifter.Destroy);
    }

    private void OnRewardCollected(Vector2 position)
    {
        var hasJustWon = _game.Score.AddScore(1);
        Add(Sparkles.Burst(1)).Position = position;
        if (TotalRewardCountToCollect - _game.Score.Score == 1)
        {
            RewardSpawnOnEachPlatform = 5;
        }

        ShowRewardText();
        _game.AyahBarChange(_game.Score.Progress);

        // The win is reported as the target is reached: a fall before the next tap must not take it away.
        if (hasJustWon)
        {
            _game.WinGame(3);
        }
    }

    private void ShowRewardText() => _rewardText.Show(
        (int)_game.Score.Score,
        _game.Definition.IsRecord && _game.Score.IsWin ? null : TotalRewardCountToCollect);

    private void OnGameOver()
    {
        if (GameOver)
        {
            return;
        }

        GameOver = true;
        _fallOverlay.Show((int)_game.Score.Score);
        _game.LoseGame(2.5f);
    }
}
