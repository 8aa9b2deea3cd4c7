/*
 * Checks a store of typed values that lives in a folder as store.json, the newest version, and
 * store.copy.json, the one before it. Closing a store and opening another on the same folder plays
 * the part of a restart. Between the two, several tests overwrite the files with broken text, then
 * look at which values survive, what Damage reports and which files were kept aside.
 */
using AyahExpress.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace AyahExpress.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_type_across_a_restart_in_files_that_only_the_owner_can_read()
    {
        using (var first = Open())
        {
            first.SetInt("stars", -3);
            first.SetFloat("record", float.PositiveInfinity);
            first.SetFloat("volume", 0.1f);
            first.SetString("name", "زهرا \"Z\"\n");
            // Half of a surrogate pair has no valid UTF-8 form. It is not read back here; the
            // point is that storing it must not cost the other values.
            first.SetString("half an emoji", "a\ud83d");
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }

        using var store = Open();
        Assert.Equal((-3, float.PositiveInfinity, 0.1f), (store.GetInt("stars"), store.GetFloat("record"), store.GetFloat("volume")));
        Assert.Equal("زهرا \"Z\"\n", store.GetString("name"));
        // The key holds an int, so asking for a string gives the fallback and not "-3".
        Assert.Equal("none", store.GetString("stars", "none"));
        Assert.False(store.HasKey("gone"));
        // Windows has no Unix file modes and GetUnixFileMode throws there, so the check of the
        // mode is skipped on it.
        Assert.All(_folder.Files, file =>
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
    }

    [Fact]
    public void A_value_reaches_the_disk_without_saving_or_closing()
    {
        using var store = Open();
        store.SetInt("stars", 3);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder["store.json"]), TimeSpan.FromSeconds(10)));
        // Opened while the first store is still open and unflushed, so it finds just what a killed
        // process would have left on the disk.
        using var afterKill = Open();
        Assert.Equal(3, afterKill.GetInt("stars"));
    }

    /// <summary>
    /// In turn: no text at all, JSON that stops halfway, valid JSON whose root is not an object,
    /// and a fraction where an int belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"stars\": 9")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"stars\": 1.5}}")]
    public void A_damaged_file_is_kept_aside_and_its_copy_stands_in(string damaged)
    {
        using (var first = Open())
        {
            first.SetInt("stars", 3);
        }

        File.WriteAllText(_folder["store.json"], damaged);
        // This opening meets the damage and the next one must find it repaired. Assert.Single
        // below also shows that the second opening put no further file aside.
        Open().Dispose();

        using var store = Open();
        Assert.Equal(3, store.GetInt("stars"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"))));
    }

    [Theory]
    [InlineData("\"ActiveUser\": 2", "\"ActiveUser\": \"zero\"")]
    [InlineData("\"ActiveUser\": 2", "\"ActiveUser\": 2.5")]
    [InlineData("\"ActiveUser\": 2", "\"ActiveUser\": {\"a\": [1]}")]
    public void A_value_that_cannot_be_read_in_both_files_costs_that_value_alone(string good, string bad)
    {
        using (var first = Open())
        {
            first.SetInt("ActiveUser", 2);
            first.SetString("token", "secret");
            first.SetFloat("volume", 0.5f);
            // Makes a first version with ActiveUser in it; closing then writes a second one with
            // the stars. Both files therefore hold the value that is about to be spoiled.
            first.Flush();
            first.SetInt("stars", 3);
        }

        foreach (var file in new[] { "store.json", "store.copy.json" })
        {
            // Relies on the exact spacing of the written JSON. If the format changed, nothing
            // would be replaced, the key would stay readable and the test would fail.
            File.WriteAllText(_folder[file], File.ReadAllText(_folder[file]).Replace(good, bad, StringComparison.Ordinal));
        }

        using var store = Open();
        Assert.Equal(("secret", 0.5f, 3, false), (store.GetString("token"), store.GetFloat("volume"), store.GetInt("stars"), store.HasKey("ActiveUser")));
        Assert.Equal(["ActiveUser"], store.Damage?.Lost);
        Assert.False(store.Damage?.IsCut);
    }

    [Fact]
    public void When_both_files_are_damaged_whatever_either_can_give_is_kept()
    {
        using (var first = Open())
        {
            foreach (var kid in Enumerable.Range(0, 40))
            {
                first.SetString($"{kid}_stars", new string('*', kid % 4));
            }

            first.Flush();
            // Set after the flush, so it stands in store.json but not in the copy, while the
            // strings stand in both.
            first.SetInt("ActiveUser", 1);
        }

        // The newest is cut in the middle, and the copy, one version older, has a value that the reader rejects.
        var newest = File.ReadAllText(_folder["store.json"]);
        File.WriteAllText(_folder["store.json"], newest[..(newest.Length / 2)]);
        // The opening quote in the pattern keeps 13_stars, 23_stars and 33_stars from matching.
        File.WriteAllText(_folder["store.copy.json"], File.ReadAllText(_folder["store.copy.json"]).Replace("\"3_stars\": \"***\"", "\"3_stars\": 3", StringComparison.Ordinal));

        using var store = Open();
        // 39 % 4 is 3, hence three stars; 2 % 4 below gives two. ActiveUser can have come from
        // nowhere but the half that is left of the newest file.
        Assert.Equal(new string('*', 3), store.GetString("39_stars"));
        Assert.Equal(1, store.GetInt("ActiveUser"));
        Assert.Equal(new string('*', 2), store.GetString("2_stars"));
        // IsCut is false although store.json breaks off, and FromCopy tells that the copy was
        // drawn upon.
        Assert.Equal((false, true), (store.Damage!.IsCut, store.Damage.FromCopy));
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "*.damaged-*").Length);
    }

    [Fact]
    public void The_copy_is_the_version_before_the_newest_that_was_read_back_whole()
    {
        using var store = Open();
        store.SetInt("stars", 1);
        store.Flush();
        store.SetInt("stars", 2);
        store.Flush();
        Assert.Contains("\"stars\": 1", File.ReadAllText(_folder["store.copy.json"]), StringComparison.Ordinal);
        Assert.Contains("\"stars\": 2", File.ReadAllText(_folder["store.json"]), StringComparison.Ordinal);
        Assert.Null(store.Damage);
    }

    [Fact]
    public void Deleting_everything_leaves_the_token_in_no_file()
    {
        using (var first = Open())
        {
            first.SetString("token", "secret");
        }

        using (var second = Open())
        {
            // The copy normally keeps the version before the newest, which here still has the
            // token, so clearing store.json alone would not pass.
            second.DeleteAll();
        }

        Assert.All(_folder.Files, file => Assert.DoesNotContain("secret", File.ReadAllText(file), StringComparison.Ordinal));
    }

    private KeyValueStore Open() => KeyValueStore.Open(_folder.Path, NullLogger.Instance);
}
