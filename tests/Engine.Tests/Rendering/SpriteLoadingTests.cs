/*
 * Checks that eight threads borrowing the host and the test's own thread, all loading the same 200
 * pictures, end up with one shared sprite object per picture. The pictures are written to a
 * temporary content folder, which is deleted whatever the outcome.
 */
namespace AyahExpress.Engine.Tests.Rendering;

public sealed class SpriteLoadingTests
{
    [Fact]
    public void Workers_that_load_pictures_as_the_game_beside_its_own_thread_get_the_one_sprite_of_each()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var names = Enumerable.Range(0, 200).Select(index => $"dot{index}").ToArray();
            Directory.CreateDirectory(Path.Combine(folder.FullName, "art"));
            foreach (var name in names)
            {
                File.WriteAllText(Path.Combine(folder.FullName, "art", name + ".svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>");
            }

            using var host = new GameHost(new HostOptions { DataFolder = "", ContentFolder = folder.FullName, Seed = 1 });
            var loaded = new Sprite[8][];
            // An exception that escapes a thread ends the whole process, so each worker keeps its
            // own in its slot, to be checked after the joins.
            var failures = new Exception?[8];
            var workers = Enumerable.Range(0, 8).Select(index => new Thread(() =>
            {
                try
                {
                    loaded[index] = host.Lend<Sprite[]>(() => [.. names.Select(name => Sprites.Art(name))]);
                }
                catch (Exception failure)
                {
                    failures[index] = failure;
                }
            })).ToArray();
            Array.ForEach(workers, worker => worker.Start());
            Sprite[] own = [.. names.Select(name => Sprites.Art(name))];
            Array.ForEach(workers, worker => worker.Join());

            Assert.All(failures, Assert.Null);
            // Compares by reference, so an equal sprite loaded a second time from the same file
            // would fail.
            Assert.All(loaded, sprites => Assert.Equal(own, sprites, ReferenceEqualityComparer.Instance));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
