using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.Saving;

/// <summary>The only code that reads the user record from the back end or writes it there.</summary>
/// <remarks>
/// The record travels whole, so a save that starts from an old copy would undo others. Saves therefore run one at a time, and each
/// fetches the newest record, works in everything that is pending and at most one edit, and sends it back if that changed anything.
/// When another device has saved in between, the back end refuses it and the save starts over.
/// </remarks>
public sealed class UserRecordWriter : Singleton<UserRecordWriter>
{
    /// <summary>Seconds between a failed attempt and the next.</summary>
    public const float RetryPause = 3;

    private const int RoundsPerSave = 4;

    private readonly List<RecordEdit> _edits = [];
    private Routine? _worker;
    private Routine? _insisting;
    private bool _wanted;

    public required IReadOnlyList<IPendingChanges> PendingChanges { get; init; }

    /// <summary>Whether a save is under way or waits its turn.</summary>
    public bool IsBusy => _edits.Count > 0;

    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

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
        var server = ServerManager.Instance;
        for (var round = 0; round < RoundsPerSave && await server.GetUserInfo() is { } newest; round++)
        {
            var outgoing = await WithPendingChanges(Receive(newest)!);
            if (!edit.Apply(outgoing, edit.Kid))
            {
                return false;
            }

            if (outgoing == newest.Record)
            {
                return true;
            }

            if (outgoing.Kids.Count < newest.Record.Kids.Count)
            {
                // Two kids may look alike, and the reply may never come.
                Prefs.SetInt(PrefsKey.QueueDeletedKid, edit.Kid);
            }

            // The notes of what this save carries must outlast a crash that the save itself outlasts.
            await Prefs.SaveAndWait();
            if (await server.EditUserInfo(outgoing, newest.Version) is (var saved, IsOutdated: false))
            {
                // It may be only the reply that was lost.
                var outcome = saved ?? await server.GetUserInfo();
                var isOwn = saved is not null || outcome?.Record == outgoing;
                Receive(outcome, isOwn);
                return isOwn;
            }
        }

        return false;
    }

    private async Task<AccountRecord> WithPendingChanges(AccountRecord newest)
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
                await changes.ApplyTo(index, kid);
            }
        }

        return record;
    }

    /// <summary>Takes in a record from the back end and gives the record that a save builds on.</summary>
    /// <param name="received">The record, if one came.</param>
    /// <param name="isOwn">Whether it is what this device has just saved.</param>
    private AccountRecord? Receive(ReceivedRecord? received, bool isOwn = false)
    {
        if (received is null)
        {
            return null;
        }

        var (known, own) = (Prefs.GetString(PrefsKey.UserRecordVersion), Profiles.Record);
        if (!isOwn && own is not null && !RecordVersion.Follows(received.Version, known, received.Record.Kids.Count > 0)
            && ForeignRecord.Adopt(own, received.Record) is var adopted && adopted != received.Record)
        {
            // Not a later version of the device's record, so it can make no kid be forgotten here. Its version is not taken either,
            // until the back end holds the family again.
            Log.Info("The account's record does not follow this device's, which sends its kids again.");
            received = received with { Record = adopted, Text = Json.Write(adopted), Version = known };
        }

        if (received.Record != own || !Profiles.IsLogin)
        {
            Prefs.Together(() => Accept(received));
            Profiles.Reload();
        }

        Prefs.SetString(PrefsKey.UserRecordVersion, received.Version ?? "");
        return received.Record;
    }

    private void Accept(ReceivedRecord received)
    {
        var record = received.Record;
        var known = Profiles.Record?.Kids.ToList() ?? [];
        var deleted = MissingKids.Between(known, record.Kids, suspect: Prefs.GetInt(PrefsKey.QueueDeletedKid, KidIndex.None));
        Prefs.DeleteKey(PrefsKey.QueueDeletedKid);
        foreach (var removed in Enumerable.Reverse(deleted))
        {
            known.RemoveAt(removed);
            Profiles.ForgetKid(removed);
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

        Profiles.Store(received);
    }
}
