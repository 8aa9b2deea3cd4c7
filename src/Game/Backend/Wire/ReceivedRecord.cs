namespace AyahExpress.Game.Backend.Wire;

/// <summary>A user record from the back end, with the text that it came as and the version that a save may build on.</summary>
internal sealed record ReceivedRecord(AccountRecord Record, string Text, string? Version);
