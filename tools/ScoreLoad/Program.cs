/*
 * Runs the whole load test and turns its result into an exit code. It starts the gateway and the
 * server, signs the parents in, and lets them submit while the server is killed and restarted.
 * Once the play is over it compares each parent's total on the board with the stars acknowledged
 * to that parent. The exit code is 0 for a match within the deadline, 1 for a difference or a
 * passed deadline, and 2 for bad arguments.
 */
using System.Diagnostics;
using AyahExpress.ScoreLoad;

if (args is ["--help"] || !Options.TryParse(args, out var options))
{
    Console.Error.WriteLine("""
        Many parents submit stars to a standalone server on loopback while it is killed and started again, each resending what
        was not answered under the same name, and the stars that the board holds are compared with those acknowledged.

          dotnet run --project tools/ScoreLoad -c Release -- [--clients 50] [--submissions 200] [--kills 27] [--minutes 10]
              [--server PATH-TO-AyahExpress.Server.dll]
        """);
    return args is ["--help"] ? 0 : 2;
}

var folder = Directory.CreateTempSubdirectory("ayah-score-load-");
try
{
    // Disposal runs in reverse order, so the server is dead before the gateway closes and before
    // the finally block deletes its data folder.
    await using var gateway = await CodeGateway.StartAsync();
    await using var server = new ServerProcess(options.Server, folder.FullName, gateway.Address);
    await server.StartAsync();
    var parents = await Task.WhenAll(Enumerable.Range(0, options.Clients).Select(i => Parent.SignInAsync(server, gateway, i)));

    using var deadline = new CancellationTokenSource(TimeSpan.FromMinutes(options.Minutes));
    var clock = Stopwatch.StartNew();
    var playing = Task.WhenAll(parents.Select(parent => parent.SubmitAllAsync(options.Submissions, deadline.Token)));
    var kills = await server.KillWhileAsync(playing, options.Kills, deadline.Token);
    await playing;
    var elapsed = clock.Elapsed;

    var totals = await Task.WhenAll(parents.Select(parent => parent.TotalAsync()));
    var acknowledged = parents.Sum(parent => parent.Acknowledged);
    // Compared parent by parent, so that a loss cannot hide behind a surplus: 10 and 8
    // acknowledged against 9 and 9 on the board is 1 lost and 1 doubled, though both sums are 18.
    var lost = parents.Zip(totals).Sum(pair => Math.Max(0, pair.First.Acknowledged - pair.Second));
    var doubled = parents.Zip(totals).Sum(pair => Math.Max(0, pair.Second - pair.First.Acknowledged));
    Console.WriteLine(
        $"{parents.Length} parents, {parents.Sum(parent => parent.Answered)} submissions answered of {parents.Length * options.Submissions}, " +
        $"{parents.Sum(parent => parent.Retries)} resent, {kills} kills in {elapsed.TotalSeconds:0} s");
    Console.WriteLine($"acknowledged {acknowledged} stars, lost {lost}, doubled {doubled}");
    return lost == 0 && doubled == 0 && !deadline.IsCancellationRequested ? 0 : 1;
}
finally
{
    folder.Delete(recursive: true);
}
