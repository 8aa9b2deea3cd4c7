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
            first.SetString("half an emoji", "a\ud83d");
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }

        using var store = Open();
        Assert.Equal((-3, float.PositiveInfinity, 0.1f), (store.GetInt("stars"), store.GetFloat("record"), store.GetFloat("volume")));
        Assert.Equal("زهرا \"Z\"\n", store.GetString("name"));
        Assert.Equal("none", store.GetString("stars", "none"));
        Assert.False(store.HasKey("gone"));
        Assert.All(_folder.Files, file =>
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
    }

    [Fact]
    public void A_value_reaches_the_disk_without_saving_or_closing()
    {
        using var store = Open();
        store.SetInt("stars", 3);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder["store.json"]), TimeSpan.FromSeconds(10)));
        using var afterKill = Open();
        Assert.Equal(3, afterKill.GetInt("stars"));
    }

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
        Open().Dispose();

        using var store = Open();
        Assert.Equal(3, store.GetInt("stars"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"))));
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
            second.DeleteAll();
        }

        Assert.All(_folder.Files, file => Assert.DoesNotContain("secret", File.ReadAllText(file), StringComparison.Ordinal));
    }

    private KeyValueStore Open() => KeyValueStore.Open(_folder.Path, NullLogger.Instance);
}
