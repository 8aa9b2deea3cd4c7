/*
 * Bytes go to a uniquely named draft beside the target, which Commit renames over it; Dispose must
 * follow either way, and deletes a draft that was not committed.
 */
namespace AyahExpress.Engine.Storage;

/// <summary>An owner-only file that replaces its target in one step when committed, and leaves no trace when it is not.</summary>
public sealed class AtomicFile : IDisposable
{
    private const string DraftExtension = ".draft";

    private readonly string _path;
    private readonly FileStream _draft;

    public AtomicFile(string path)
    {
        _path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Sharing the target's folder keeps the later move a rename within one volume.
        _draft = new FileStream($"{_path}.{Guid.NewGuid():N}{DraftExtension}", options);
    }

    public Stream Stream => _draft;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new AtomicFile(path);
        file.Stream.Write(bytes);
        file.Commit();
    }

    /// <summary>Deletes what a killed process left half written.</summary>
    public static void DeleteDrafts(string folder)
    {
        // A draft still being written matches too, so this belongs before any writing under the
        // folder.
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftExtension, SearchOption.AllDirectories))
        {
            File.Delete(draft);
        }
    }

    public void Commit()
    {
        // The bytes must be on disk before the rename, or a power cut could leave the target
        // incomplete.
        _draft.Flush(flushToDisk: true);
        _draft.Dispose();
        File.Move(_draft.Name, _path, overwrite: true);
    }

    public void Dispose()
    {
        try
        {
            _draft.Dispose();
        }
        finally
        {
            // After a commit the draft's name is gone, and deleting a missing file does nothing.
            File.Delete(_draft.Name);
        }
    }
}
