namespace AyahExpress.Server.SignIn;

/// <summary>Brings a one-time code to the parent.</summary>
internal interface ICodeSender
{
    /// <summary>Whether the code was sent.</summary>
    Task<bool> SendAsync(string phone, string code);
}
