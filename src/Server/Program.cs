namespace AyahExpress.Server;

/// <summary>Runs the service on its own, for a school or a family with several machines.</summary>
internal static class Program
{
    private static async Task Main(string[] args)
    {
        await using var server = await BackendServer.StartStandaloneAsync(args);
        await server.WaitForShutdownAsync();
    }
}
