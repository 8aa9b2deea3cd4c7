namespace AyahExpress.Engine.Content;

/// <summary>One file of content, and the key and labels by which it is found.</summary>
/// <param name="Key">The name that the game asks for.</param>
/// <param name="Labels">What narrows a key, or gathers files into a pack.</param>
/// <param name="Path">The full path of a bundled file, or a pack file's path under the content server's address.</param>
/// <param name="Size">A pack file's bytes.</param>
/// <param name="Sha256">A pack file's hash in hexadecimal.</param>
internal sealed record ContentEntry(string Key, string[] Labels, string Path, long Size = 0, string? Sha256 = null)
{
    public bool IsSound => System.IO.Path.GetExtension(Path).ToUpperInvariant() is ".OGG" or ".MP3" or ".WAV";

    public bool Carries(string keyOrLabel) => Key == keyOrLabel || Labels.Contains(keyOrLabel);
}
