using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Records;

namespace AyahExpress.Game.Progress;

/// <summary>Where each kid's progress rests on the device: the history that reports read, and the queues of what is not yet sent.</summary>
internal static class ProgressKeys
{
    public static readonly KidList<MemorizedSurahData> Memorized = new(PrefsKey.UserMemorizedSurah);
    public static readonly KidList<ListenedAyahData> Listened = new(PrefsKey.UserMemorizedAyat);
    public static readonly KidList<ListenedAyahData> ListenedQueue = new(PrefsKey.QueueUserMemorizedAyat);
    public static readonly KidList<SurahActivityData> Activity = new(PrefsKey.UserSurahActivity);
    public static readonly KidList<SurahActivityData> ActivityQueue = new(PrefsKey.QueueUserSurahActivity);
    public static readonly KidValue<PlayTimeData> PlayTime = new(PrefsKey.UserPlayTimes);
    public static readonly KidValue<PlayTimeData> PlayTimeQueue = new(PrefsKey.QueueUserPlayTimes);
}
