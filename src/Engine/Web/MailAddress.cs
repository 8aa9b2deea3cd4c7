using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace AyahExpress.Engine.Web;

/// <summary>The one test of whether a text is an e-mail address that the game may write to.</summary>
public static partial class MailAddress
{
    /// <summary>
    /// Accepts one bare address: no scheme, query, second address, spaces or quotes, nothing that a mail program would take as
    /// more than whom to write to.
    /// </summary>
    public static bool IsPlain([NotNullWhen(true)] string? text) => text is not null && Plain().IsMatch(text);

    [GeneratedRegex(@"^[A-Za-z0-9._+-]{1,64}@[A-Za-z0-9-]{1,63}(\.[A-Za-z0-9-]{1,63})*\.[A-Za-z]{2,24}$")]
    private static partial Regex Plain();
}
