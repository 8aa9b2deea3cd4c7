namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>Something that lies on the runner's track, by where it stands. Heights are above the top of the ground.</summary>
public readonly record struct TrackItem(TrackItemKind Kind, float X, float Height = 0);
