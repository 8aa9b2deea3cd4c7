namespace AyahExpress.Server.SignIn;

/// <summary>Hands the code to the program that embeds the service, which shows it.</summary>
internal sealed class LocalCodeSender(Action<string, string> show) : ICodeSender
{
    public Task<bool> SendAsync(string phone, string code)
    {
        show(phone, code);
        return Task.FromResult(true);
    }
}
