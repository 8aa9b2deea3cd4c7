using System.Text.RegularExpressions;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>The web pages that come with the game, in content/pages, each with its picture and script of the same name.</summary>
public static partial class ShippedPages
{
    private static readonly string[] Companions = [".jpg", ".js", ".html"];

    /// <summary>Where the pages are copied, so that the browser opens them from a folder that the game writes.</summary>
    public static string CacheFolder => Path.Combine(GameHost.Current.Options.DataFolder, "cache", "pages");

    private static string ContentFolder => Path.Combine(GameHost.Current.Options.ContentFolder, "pages");

    /// <summary>
    /// Copies the page and its companions into the cache, and gives the copy's path; null, with the reason logged, for a name that
    /// is no plain page name or a page that is not there.
    /// </summary>
    public static string? CopyToCache(string name)
    {
        if (!PageName().IsMatch(name))
        {
            Log.Warning($"\"{name}\" is not the name of a page of ours.");
            return null;
        }

        try
        {
            Directory.CreateDirectory(CacheFolder);
            foreach (var extension in Companions)
            {
                var file = name[..^".html".Length] + extension;
                var source = Path.Combine(ContentFolder, file);
                if (File.Exists(source) || extension == ".html")
                {
                    File.Copy(source, Path.Combine(CacheFolder, file), overwrite: true);
                }
            }

            return Path.Combine(CacheFolder, name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The page {name} could not be prepared: {error.Message}");
            return null;
        }
    }

    // A name without folders, so that it can neither leave the pages nor the cache.
    [GeneratedRegex(@"^[A-Za-z0-9_-]+(\.[A-Za-z0-9_-]+)*\.html$")]
    private static partial Regex PageName();
}
