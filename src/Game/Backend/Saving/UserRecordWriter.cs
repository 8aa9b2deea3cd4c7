using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The only code that reads the user record from the back end or writes it there.</summary>
/// <remarks>
/// The record travels whole, so a save that starts from an old copy would undo others. Saves therefore run one at a time, and each
/// fetches the newest record, works in everything that is pending and at most one edit, and sends it back if that changed anything.
/// </remarks>
public sealed class UserRecordWriter : Singleton<UserRecordWriter>
{
    /// <summary>Seconds between a failed attempt and the next.</summary>
    public const float RetryPause = 3;

    private readonly List<RecordEdit> _edits = [];
    private Routine? _worker;
    private Routine? _insisting;
    private bool _wanted;

    public required IReadOnlyList<IPendingChanges> PendingChanges { get; init; }

    /// <summary>Whether a save is under way or waits its turn.</summary>
    public bool IsBusy => _edits.Count > 0;

    private static UserProfileContainer Profile => UserProfileContainer.Instance;

    /// <summary>Fetches the record and sends whatever is pending; false when nobody is signed in or the back end was not reached.</summary>
    public Task<bool> Save() => Save(new RecordEdit());

    /// <summary>Saves in the background, again and again until it succeeds.</summary>
    public void SaveUntilAccepted()
    {
        _wanted = ServerManager.HasToken;
        if (_wanted && _insisting is not { IsRunning: true })
        {
            _insisting = Run(Insist);
        }
    }

    /// <summary>The save goes on even if its caller stops waiting.</summary>
    internal async Task<bool> Save(RecordEdit edit)
    {
        if (!ServerManager.HasToken)
        {
            return false;
        }

        _edits.Add(edit);
        if (_worker is not { IsRunning: true })
        {
            _worker = Run(Work);
        }

        await Wait.Until(() => edit.Succeeded is not null);
        return edit.Succeeded == true;
    }

    /// <summary>Gives up every save, so that no reply under way reaches the next account.</summary>
    internal void Abandon()
    {
        StopRoutines();
        _edits.ForEach(edit => edit.Succeeded = false);
        _edits.Clear();
    }

    private async Task Insist()
    {
        while (_wanted)
        {
            _wanted = false;
            if (!await Save())
            {
                _wanted = ServerManager.HasToken;
                await Wait.RealSeconds(RetryPause);
            }
        }
    }

    private async Task Work()
    {
        while (_edits is [var edit, ..])
        {
            var succeeded = false;
            try
            {
                succeeded = await Perform(edit);
            }
            finally
            {
                edit.Succeeded = succeeded;
                _edits.Remove(edit);
            }
        }
    }

    private async Task<bool> Perform(RecordEdit edit)
    {
        if (await Receive(ServerManager.Instance.GetUserInfo()) is not { } newest)
        {
            return false;
        }

        var outgoing = WithPendingChanges(newest);
        if (!edit.Apply(outgoing, edit.Kid))
        {
            return false;
        }

        if (outgoing == newest)
        {
            return true;
        }

        if (outgoing.Kids.Count < newest.Kids.Count)
        {
            // Noted beforehand, because two kids may look alike and the reply may never come.
            Prefs.SetInt(PrefsKey.QueueDeletedKid, edit.Kid);
        }

        Prefs.Save();
        if (await Receive(ServerManager.Instance.EditUserInfo(outgoing)) is not null)
        {
            return true;
        }

        // It may be only the reply that was lost, and a parent who is told otherwise would add the same kid again.
        return await Receive(ServerManager.Instance.GetUserInfo()) == outgoing;
    }

    private JsonReceveUser WithPendingChanges(JsonReceveUser newest)
    {
        var record = newest.Copy();
        if (record.Kids.Count == 0)
        {
            record.Kids.Add(Child.Nameless());
        }

        foreach (var (index, kid) in record.Kids.Index())
        {
            foreach (var changes in PendingChanges)
            {
                changes.ApplyTo(index, kid);
            }
        }

        return record;
    }

    private async Task<JsonReceveUser?> Receive(Task<JsonReceveUser?> request)
    {
        if (await request is not { } record)
        {
            return null;
        }

        if (record != Profile.Record || !Profile.IsLogin)
        {
            Prefs.Together(() => Accept(record));
            Profile.Reload();
        }

        return record;
    }

    private void Accept(JsonReceveUser record)
    {
        var known = Profile.Record?.Kids.ToList() ?? [];
        var deleted = MissingKids.Between(known, record.Kids, suspect: Prefs.GetInt(PrefsKey.QueueDeletedKid, KidIndex.None));
        Prefs.DeleteKey(PrefsKey.QueueDeletedKid);
        foreach (var removed in Enumerable.Reverse(deleted))
        {
            known.RemoveAt(removed);
            Profile.ForgetKid(removed);
            _edits.ForEach(edit => edit.Kid = KidIndex.After(edit.Kid, removed));
        }

        // Years of progress take a while to read, so only a kid who has changed is looked at.
        foreach (var (index, kid) in record.Kids.Index().Where(entry => entry.Item != known.ElementAtOrDefault(entry.Index)))
        {
            foreach (var changes in PendingChanges)
            {
                changes.Settle(index, kid);
            }
        }

        Profile.Store(record);
    }
}
