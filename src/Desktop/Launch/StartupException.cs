namespace AyahExpress.Desktop.Launch;

/// <summary>The game cannot start, for a reason that the message tells the user in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
