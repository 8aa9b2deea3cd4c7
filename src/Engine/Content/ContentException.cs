namespace AyahExpress.Engine.Content;

/// <summary>Content is not listed, or cannot be fetched or read.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
