using System.Text;

namespace AyahExpress.Engine.Web;

/// <summary>What came of a request: a whole reply, or status 0 when there was none, or only a part of one.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null;

    /// <summary>The entity tag, if the server gave one.</summary>
    public string? Version { get; init; }

    /// <summary>Whether the server marked the body's end. If not, a lost connection looks just like the end.</summary>
    public bool HasMarkedEnd { get; init; }

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
