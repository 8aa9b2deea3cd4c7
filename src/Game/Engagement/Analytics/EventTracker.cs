using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Builds the ids of the events that name games, surahs and cards, and sends the first surah's only once.</summary>
public sealed class EventTracker : Singleton<EventTracker>
{
    /// <summary>The account, whose kid's difficulty decides which outcomes count.</summary>
    public required UserProfileContainer Profiles { get; init; }

    public void ClickCardEvent(int cardIndex) => Send($"UI:Card:{cardIndex}:Click");

    public void ClickWagonEvent(SurahPart surah)
    {
        if (Enum.IsDefined(surah))
        {
            Send($"UI:Wagon:{surah}:Click");
        }
    }

    public void SurahActivityEvent(SurahPart surah) => Send($"Surah:Activity:{surah}");

    public void MemorizedFirstSurahEvent() =>
        AnalyticsManager.Instance.TriggerDesignEventOnce(AnalyticsEvents.MemorizedFirstSurah, PrefsKey.MemorizedFirstSurah);

    public void PlayTwiceMiniGames() => AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.PlayTwiceMiniGames);

    /// <summary>An attempt at a game, counted only where it can be lost.</summary>
    public void OutcomeMiniGame(ProgressionStatus status, MiniGameNameEnum game) =>
        SendOutcome(status, game, "MiniGame", "Outcome", game.ToString());

    /// <inheritdoc cref="OutcomeMiniGame"/>
    public void OutcomeSurahMiniGame(ProgressionStatus status, SurahPart surah, MiniGameNameEnum game) =>
        SendOutcome(status, game, "Surah", surah.ToString(), $"{game}Outcome");

    private void SendOutcome(ProgressionStatus status, MiniGameNameEnum game, params string[] parts)
    {
        if (KidSettings.Difficulty(Profiles) != SelectedDifficulty.Easy && !MiniGameRegistry.NonFailableMiniGames.Contains(game))
        {
            AnalyticsManager.Instance.ProgressionEventTrigger(status, parts);
        }
    }

    private static void Send(FormattableString id) => AnalyticsManager.Instance.TriggerDesignEvent(FormattableString.Invariant(id));
}
