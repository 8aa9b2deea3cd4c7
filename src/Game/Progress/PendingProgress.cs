using System.Runtime.InteropServices;
using System.Security.Cryptography;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Records;

namespace AyahExpress.Game.Progress;

/// <summary>Brings the queued progress into each kid's block on the back end, so that every count arrives exactly once.</summary>
/// <remarks>
/// Counts are added, so sending one twice would count it twice. Each send therefore leaves a receipt in the store, and its counts
/// leave the queues when a record shows the block that was sent, be that in the reply or after a lost reply and a restart.
/// </remarks>
internal sealed class PendingProgress : IPendingChanges
{
    private static readonly KidValue<Receipt> LastSend = new(PrefsKey.QueueUserReceipt);

    public async Task ApplyTo(int kid, Child outgoing)
    {
        var (block, queued, zone) = (outgoing.MetaData, Queued(kid), Time.Zone);
        if (!queued.HasCounts && queued.MemorizedSurahData.Count == 0)
        {
            return;
        }

        // A block grows with every day played, and this happens in the middle of games.
        var merged = await Wait.Background(() => Merge(block, queued, zone));
        if (merged is null)
        {
            // The history is the last good block with the queues added, so it can stand in for a damaged one.
            (merged, queued) = (UserMetaData.Write(History(kid), zone), Queued(kid));
        }

        if (merged != block)
        {
            outgoing.MetaData = merged;
            LastSend.Save(kid, new Receipt(Digest(outgoing.MetaData), queued));
        }
    }

    public void Settle(int kid, Child received)
    {
        if (LastSend.Load(kid) is { Carried: { } carried } receipt && receipt.BlockDigest == Digest(received.MetaData))
        {
            // The device's own block holds nothing that its history lacks.
            Dequeue(kid, carried);
            LastSend.Save(kid, null);
        }
        else if (UserMetaData.Parse(received.MetaData, Time.Zone) is { } block)
        {
            SaveHistory(kid, block.Plus(Queued(kid)));
        }
    }

    /// <summary>The block with the queues added, or null when it is damaged.</summary>
    private static string? Merge(string block, InformationMetaData queued, TimeZoneInfo zone)
    {
        if (UserMetaData.Parse(block, zone) is not { } known)
        {
            return null;
        }

        var hasNews = queued.HasCounts || queued.MemorizedSurahData.Count > known.MemorizedSurahData.Count;
        return hasNews ? UserMetaData.Write(known.Plus(queued), zone) : block;
    }

    private static void SaveHistory(int kid, InformationMetaData history)
    {
        ProgressKeys.Memorized.Save(kid, history.MemorizedSurahData);
        ProgressKeys.Activity.Save(kid, history.SurahActivityData);
        ProgressKeys.Listened.Save(kid, history.ListenedAyahData);
        ProgressKeys.PlayTime.Save(kid, history.PlayTimeData);
    }

    private static string Digest(string block) => Convert.ToBase64String(SHA256.HashData(MemoryMarshal.AsBytes(block.AsSpan())));

    private static InformationMetaData History(int kid) => new()
    {
        MemorizedSurahData = ProgressKeys.Memorized.Load(kid),
        SurahActivityData = ProgressKeys.Activity.Load(kid),
        ListenedAyahData = ProgressKeys.Listened.Load(kid),
        PlayTimeData = ProgressKeys.PlayTime.Load(kid) ?? new(),
    };

    // Memorised surahs need no queue: merging the whole set again changes nothing.
    private static InformationMetaData Queued(int kid) => new()
    {
        MemorizedSurahData = ProgressKeys.Memorized.Load(kid),
        SurahActivityData = ProgressKeys.ActivityQueue.Load(kid),
        ListenedAyahData = ProgressKeys.ListenedQueue.Load(kid),
        PlayTimeData = ProgressKeys.PlayTimeQueue.Load(kid) ?? new(),
    };

    private static void Dequeue(int kid, InformationMetaData carried)
    {
        ProgressKeys.ActivityQueue.Change(kid, queue => queue.Minus(carried.SurahActivityData));
        ProgressKeys.ListenedQueue.Change(kid, queue => queue.Minus(carried.ListenedAyahData));
        var playedSince = ProgressKeys.PlayTimeQueue.Load(kid)?.Minus(carried.PlayTimeData);
        ProgressKeys.PlayTimeQueue.Save(kid, playedSince is { PlayTimes.Count: > 0 } ? playedSince : null);
    }

    private sealed record Receipt(string BlockDigest, InformationMetaData? Carried);
}
