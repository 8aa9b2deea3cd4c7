namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Runs the list of end events that fits the way the game ended.</summary>
public sealed class WinPanelController : Behaviour
{
    /// <summary>Raised when a finisher list has run.</summary>
    public event Action? OnCompleted;

    public required IReadOnlyList<EndEventsList> EndEvents { get; init; }

    public static EndEventsListType ChooseList(bool isRecord, bool isGameOver, bool hasNarration) =>
        !isRecord || hasNarration ? EndEventsListType.Typical
        : isGameOver ? EndEventsListType.LosableRecord
        : EndEventsListType.WinnableRecord;

    public void SetupWinPanel(EndEventsListType listType) => Run(async () =>
    {
        if (EndEvents.FirstOrDefault(list => list.ListType == listType) is not { } list)
        {
            return;
        }

        foreach (var endEvent in list.Events)
        {
            await endEvent.StartEvent();
        }

        if (list.IsFinisher)
        {
            OnCompleted?.Invoke();
        }
    });
}
