namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>Tells pictures from videos by the extension of their address, in any case.</summary>
public static class FileTypeChecker
{
    public static AdFileType GetFileType(string path) => Path.GetExtension(Uri.TryCreate(path, UriKind.Absolute, out var uri) ? uri.AbsolutePath : path)
        .ToLowerInvariant() switch
    {
        ".mp4" => AdFileType.MP4,
        ".png" => AdFileType.PNG,
        _ => AdFileType.None,
    };
}
