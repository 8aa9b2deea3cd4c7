using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Scoreboard.Screens;

/// <summary>
/// The event's card beside the train cards. It shows while the entry is active, opens the information panel once per event
/// and device, and on a tap the scoreboard, or the connection panel when the site cannot be reached.
/// </summary>
public sealed class ScoreboardCard : Widget
{
    public const string ConfigName = RamadanScoreboardInitializer.EntryName;
    public const float FirstShowDelay = 2;

    private readonly UserController _pages;
    private readonly KitButton _button;
    private bool _isConfigured;

    public ScoreboardCard(UserController pages)
    {
        _pages = pages;
        (Name, Anchor, Size, Margin) = ("ScoreboardCard", Anchor.TopLeft, new Vector2(176, 120), new Insets(24, 112, 0, 0));
        _button = Add(new KitButton(OnClickBtn) { Name = "Scoreboard", Anchor = Anchor.Fill });
        _button.Face.Sprite = Sprites.Art("scoreboard/menu-card");
        _button.Face.ScaleTo(1.04f, 0.9f, Ease.InOutSine).Yoyo();
    }

    /// <summary>Whether the train cards are on show, over which alone the card can be tapped.</summary>
    public required Func<bool> IsOverCards { get; init; }

    /// <summary>False once the site has answered a check.</summary>
    public bool IsOffline { get; private set; } = true;

    /// <summary>What the key of every event's card begins with.</summary>
    public const string KeyPrefix = "Ramadan-Scoreboard-Id";

    public static string GetCurrentKey(RamadanScoreboard data) => FormattableString.Invariant($"{KeyPrefix}{data.Id}");

    public void OnClickBtn() => Run(async () =>
    {
        if (IsOffline)
        {
            await CheckOnlineStatus();
        }

        ShowPanel();
    });

    public void ShowPanel() =>
        _pages.OpenPanel(IsOffline ? PanelType.InternetConnectionFailed : PanelType.RamadanScoreboard);

    protected override void OnEnable()
    {
        if (AppConfigs.Existing?.GetRemoteConfig(ConfigName) is null || RamadanScoreboardManager.Existing is not { } manager)
        {
            Active = false;
            return;
        }

        if (manager.IsInit)
        {
            Configurate();
        }
        else
        {
            manager.OnInit += Configurate;
            WhenDestroyed(() => manager.OnInit -= Configurate);
        }

        Run(CheckOnlineStatus);
    }

    // Only over the train cards: an open train has its own controls there.
    protected override void Update() => _button.Active = IsOverCards();

    private async Task CheckOnlineStatus()
    {
        if (await ScoreboardSite.IsOnline())
        {
            IsOffline = false;
        }
    }

    private void Configurate()
    {
        var manager = RamadanScoreboardManager.Instance;
        if (_isConfigured || manager.Data is not { } data)
        {
            return;
        }

        _isConfigured = true;
        _button.Face.Sprite = manager.Pictures.MenuCard;
        var key = GetCurrentKey(data);
        if (Prefs.GetInt(key) == 0)
        {
            Prefs.SetInt(key, 1);
            Run(async () =>
            {
                await Wait.Seconds(FirstShowDelay);
                _pages.OpenPopUpPanel(PanelType.RamadanFestival);
            });
        }

        Log.Debug($"{key}   {data.Id}");
    }
}
