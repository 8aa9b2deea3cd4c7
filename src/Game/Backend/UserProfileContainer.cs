using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend;

/// <summary>The parent and the kids as the newest record has them, be it from the back end or from the store, and who plays.</summary>
public sealed class UserProfileContainer : Behaviour
{
    public const int MaxKids = 6;

    private const int Attempts = 5;

    private (bool, bool, int, string, string, string) _announced;

    /// <summary>Raised when anything that this class shows has changed; a save that only carried progress does not raise it.</summary>
    public event Action? Changed;

    /// <summary>Raised just before the active kid's index may come to mean someone else.</summary>
    internal event Action? ActiveKidLeaving;

    /// <summary>Raised for every record and every change of the active kid, before <see cref="Changed"/>.</summary>
    internal event Action? Reloaded;

    /// <summary>Notes what a guest played before signing in, so that the first save can pass it on to the first kid.</summary>
    public required Action NoteGuest { get; init; }

    /// <summary>Whether a record has come from the back end in this run.</summary>
    public bool IsLogin { get; private set; }

    /// <summary>Whether the stored record is all there is so far.</summary>
    public bool IsOffline => IsSignedIn && !IsLogin;

    public bool IsSignedIn => Record is not null;

    public string UserName => Record?.Name ?? "";

    /// <summary>With its country code; empty after a Google sign-in.</summary>
    public string PhoneNumber => Prefs.GetString(PrefsKey.UserPhoneNumber);

    public string Email => Prefs.GetString(PrefsKey.UserEmailAddress);

    public string Relation => Record?.Acf.Relation ?? "";

    public string Language => Record?.Acf.Language ?? "";

    public IReadOnlyList<UserChild> Kids { get; private set; } = [];

    /// <summary>The kid who plays. A guest plays as kid 0.</summary>
    public int CurrentKidIndex => Prefs.GetInt(PrefsKey.ActiveUser);

    /// <summary>The kid that a page shows or edits; nobody once that kid has been deleted.</summary>
    public int SelectedKidIndex { get; set; }

    public UserChild? ActiveKid => Kids.ElementAtOrDefault(CurrentKidIndex);

    public UserChild? SelectedKid => Kids.ElementAtOrDefault(SelectedKidIndex);

    internal AccountRecord? Record { get; private set; }

    /// <summary>Makes a kid the active and the selected one.</summary>
    public void SwitchKid(int index)
    {
        if (Kids.ElementAtOrDefault(index) is not null)
        {
            FinishTurn();
            Activate(index);
            SelectActiveKid();
            Reload();
        }
    }

    public void SelectActiveKid() => SelectedKidIndex = CurrentKidIndex;

    /// <summary>Fetches the customer record and then the user record of a parent who has just signed in.</summary>
    public void StartAgain() => Run(async () =>
    {
        if (Record is null)
        {
            NoteGuest();
        }

        if (await Retry(ServerManager.Instance.GetCurrentCustomerInfo))
        {
            await Retry(() => ServerLoadingManager.Instance.While(UserRecordWriter.Instance.Save()));
        }
    });

    internal void FinishTurn() => Log.Guard(ActiveKidLeaving);

    /// <summary>Keeps a record that came from the back end; <see cref="Reload"/> then makes it known.</summary>
    internal void Store(ReceivedRecord received)
    {
        (Record, IsLogin) = (received.Record, true);
        Prefs.SetString(PrefsKey.UserChildren, received.Text);
        Prefs.SetBool(PrefsKey.UserIsLogin, true);
        Prefs.SetString(PrefsKey.UserName, UserName);
        Prefs.SetString(PrefsKey.UserRelation, Relation);
        Prefs.SetString(PrefsKey.UserLanguage, Language);
        if (CurrentKidIndex >= Record.Kids.Count)
        {
            Activate(0);
        }
    }

    /// <summary>Drops what the device holds of a deleted kid, and lets everything else follow the kids that move up.</summary>
    internal void ForgetKid(int index)
    {
        FinishTurn();
        KidKeys.Remove(index);
        Activate(Math.Max(0, KidIndex.After(CurrentKidIndex, index)));
        SelectedKidIndex = KidIndex.After(SelectedKidIndex, index);
    }

    /// <summary>
    /// Leaves nothing of the account, in the store or in memory. What belongs to this computer stays unless the whole device is to be
    /// forgotten, as it is when the account itself is deleted.
    /// </summary>
    internal void Erase(bool keepDevice)
    {
        FinishTurn();
        StopRoutines();
        UserRecordWriter.Instance.Abandon();
        Prefs.Together(() =>
        {
            foreach (var key in Prefs.Keys.Where(key => !keepDevice || !DeviceKeys.Contains(key)))
            {
                Prefs.DeleteKey(key);
            }
        });

        Prefs.Save();
        (Record, IsLogin, SelectedKidIndex) = (null, false, 0);
        Reload();
    }

    internal void Reload()
    {
        var before = Kids;
        Kids = [.. Record?.Kids.Select((kid, index) => PendingSettings.Preview(index, kid)) ?? []];
        Log.Guard(Reloaded);

        var summary = (IsLogin, IsSignedIn, CurrentKidIndex, UserName, Relation, Language);
        if (summary != _announced || !Kids.SequenceEqual(before))
        {
            _announced = summary;
            Log.Guard(Changed);
        }
    }

    protected override void Awake()
    {
        Record = AccountRecord.Parse(Prefs.GetString(PrefsKey.UserChildren));
        Activate(CurrentKidIndex);
        SelectActiveKid();
        Reload();
    }

    protected override void Start() => Run(() => Retry(UserRecordWriter.Instance.Save));

    private static void Activate(int index)
    {
        Prefs.SetInt(PrefsKey.ActiveUser, index);
        Prefs.SetInt(PrefsKey.UserCurrentChildIndex, index);
    }

    private static async Task<bool> Retry(Func<Task<bool>> request)
    {
        for (var attempt = 0; attempt < Attempts && ServerManager.HasToken; attempt++)
        {
            if (await request())
            {
                return true;
            }

            await Wait.RealSeconds(UserRecordWriter.RetryPause);
        }

        return false;
    }
}
