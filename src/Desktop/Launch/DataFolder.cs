/*
 * Claims the data folder for one process and opens the saved progress in it. The constructor
 * creates the folder, tries writing to it, takes the lock file and only then tidies up, turning
 * expected failures into a StartupException for the user. The claim lasts until Dispose, so the
 * object must outlive every use of the store.
 */
using AyahExpress.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop.Launch;

/// <summary>The folder that the game writes to, held for one running game, since two would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _claim;

    public DataFolder(string? path)
    {
        try
        {
            Path = System.IO.Path.GetFullPath(path ?? Default);
            // The overload with a file mode is not supported on Windows. Elsewhere a newly created
            // folder is open to its owner only, while one that exists keeps its mode.
            _ = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(Path)
                : Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            new AtomicFile(System.IO.Path.Combine(Path, "probe")).Dispose();
            _claim = Claim(Path);
            // This waits for the claim, as until then the drafts could belong to another running
            // game.
            AtomicFile.DeleteDrafts(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A StartupException from Claim is not among the types caught, so its more exact
            // message gets through.
            throw new StartupException($"The data folder {path ?? Default} cannot be written to: {error.Message}");
        }
    }

    public static string Default { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "AyahExpress");

    public string Path { get; }

    public KeyValueStore OpenStore(ILogger logger)
    {
        try
        {
            return KeyValueStore.Open(Path, logger);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Starting afresh would overwrite progress that is only out of reach.
            throw new StartupException($"The saved progress in {System.IO.Path.Combine(Path, "store.json")} cannot be read: {error.Message}");
        }
    }

    public void Dispose() => _claim.Dispose();

    private static FileStream Claim(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockName);
        try
        {
            // The open handle is the claim, not the file's presence: a file left by a crash opens
            // normally, while one held by another game throws an IOException.
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the data folder {folder}, which {LockName} marks as taken.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The file {path}, which keeps a second game off the same progress, cannot be opened: {error.Message}");
        }
    }
}
