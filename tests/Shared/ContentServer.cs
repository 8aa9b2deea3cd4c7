/*
 * Serves byte arrays over loopback and lists each in catalogue.json, which is rebuilt whole from
 * the kept entries on every call to Offer.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace AyahExpress.Testing;

/// <summary>A loopback host of content packs with their catalogue.</summary>
internal sealed class ContentServer : LoopbackServer
{
    private readonly List<object> _entries = [];

    public void Offer(string path, byte[] bytes, params string[] labels)
    {
        var sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes));
        // The property names become the JSON keys exactly as spelled here.
        _entries.Add(new { key = Path.GetFileNameWithoutExtension(path), labels, path, size = bytes.Length, sha256 });
        Files[path] = bytes;
        Files["catalogue.json"] = JsonSerializer.SerializeToUtf8Bytes(_entries);
    }
}
