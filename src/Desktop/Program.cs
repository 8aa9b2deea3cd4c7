/*
 * Answers a call for help before any setting is read, and otherwise runs the game, turning a
 * StartupException into a message and exit code 1.
 */
using AyahExpress.Desktop;
using AyahExpress.Desktop.Launch;

if (CommandLine.AsksForHelp(args))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    DesktopGame.Run(LaunchSettings.Read(args));
    return 0;
}
catch (StartupException failure)
{
    StartupMessage.Show(failure.Message);
    return 1;
}
