using System.Text.RegularExpressions;
using AyahExpress.Engine.Storage;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>Tells the parent, in the window, when saved data was damaged, when progress cannot be saved, and what the game did.</summary>
public sealed partial class SavingWatch : Behaviour
{
    // A notice's words are found as it opens, by when the scenes have said what they missed.
    private readonly Queue<Func<string>> _waiting = [];
    private bool _couldNotSave;

    /// <summary>Whether a notice may open now, as it may on the menu, and not in the middle of a game.</summary>
    public required Func<bool> MayShow { get; init; }

    /// <summary>Tells, once the game's own server has started, whether its database had to be set aside; none for another server.</summary>
    public Task<ServerRepair>? Repair { get; init; }
    /// <summary>The router that opens the notice.</summary>
    public required UserController Pages { get; init; }

    /// <summary>
    /// The words for what a store that was opened on damaged files has lost, with what the game has found missing since
    /// (<see cref="StoreLosses"/>).
    /// </summary>
    public static string Describe(StoreDamage damage)
    {
        if (!damage.HasLosses)
        {
            return Text("StoreMended");
        }

        string[] kinds =
        [
            .. damage.Lost.Union(StoreLosses.Found).Select(KindOf).Distinct().Order().Select(kind => Text(kind)),
            .. damage.IsCut ? [Text("LostLatest")] : Array.Empty<string>(),
        ];
        return Text("StoreLost", string.Join(Strings.Get("Saving", "ListSeparator"), kinds));
    }

    protected override void Start()
    {
        var store = GameHost.Current.Store;
        if (store.Damage is { } damage)
        {
            _waiting.Enqueue(() => Describe(damage));
        }

        if (Repair is { } repair)
        {
            Run(async () =>
            {
                var done = await Wait.For(repair);
                if (done != ServerRepair.None)
                {
                    _waiting.Enqueue(() => Text($"Server{done}"));
                }
            });
        }

        Run(Watch);
    }

    private static string Text(string key, params object[] values) => Strings.Get("Saving", key, values);

    // A kid's values are filed under its position, and the parent's under "user/". The older menu's coins and the parts bought with
    // them are named apart, since nothing brings them back.
    private static string KindOf(string key) =>
        CoinKey().IsMatch(key) ? "LostCoins"
        : PurchaseKey().IsMatch(key) ? "LostWagons"
        : KidKey().IsMatch(key) ? "LostProgress"
        : key.StartsWith("user/", StringComparison.Ordinal) ? "LostAccount"
        : "LostSettings";

    [GeneratedRegex("^Coin(User[0-9]+)?$")]
    private static partial Regex CoinKey();

    // "UnLockSooreh3User2", and "2Nas", which is written beside it.
    [GeneratedRegex("^(UnLockSooreh[0-9]+(User[0-9]+)?|[0-9]+[A-Z][A-Za-z]*[0-9]?)$")]
    private static partial Regex PurchaseKey();

    [GeneratedRegex("^[0-9]+_|Medal|Score|UserImage|User[0-9]+$")]
    private static partial Regex KidKey();

    private async Task Watch()
    {
        var store = GameHost.Current.Store;
        while (true)
        {
            await Wait.RealSeconds(1);
            if (store.CannotSave != _couldNotSave)
            {
                _couldNotSave = store.CannotSave;
                if (_couldNotSave)
                {
                    _waiting.Enqueue(() => Text("CannotSave"));
                }
            }

            var router = Pages;
            if (_waiting.Count > 0 && MayShow() && !router.IsOpen(PanelType.Popup))
            {
                var notice = _waiting.Dequeue()();
                router.Page<NoticePage>(PanelType.Popup).Message.Text = notice;
                router.OpenPopUpPanel(PanelType.Popup);
                Log.Info($"A notice is shown: {notice}");
            }
        }
    }
}
