namespace AyahExpress.Server.Scoreboard;

/// <summary>What the public board shows of a parent's phone: enough for a family to find itself, too little to call anyone.</summary>
internal static class MaskedPhone
{
    private const int ShownAtStart = 6;
    private const int ShownAtEnd = 2;

    /// <summary>The number of a phone identity with its middle digits starred, or empty for any other identity.</summary>
    public static string Of(string identity)
    {
        if (!identity.StartsWith("phone:", StringComparison.Ordinal))
        {
            return "";
        }

        var number = identity["phone:".Length..];
        return number.Length <= ShownAtStart + ShownAtEnd
            ? new string('*', number.Length)
            : number[..ShownAtStart] + new string('*', number.Length - ShownAtStart - ShownAtEnd) + number[^ShownAtEnd..];
    }
}
