namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>The steps of one kind of ending. Only a finisher, run to its end, lets the stars be stored.</summary>
public sealed record EndEventsList(EndEventsListType ListType, bool IsFinisher, IReadOnlyList<IEndEvent> Events);
