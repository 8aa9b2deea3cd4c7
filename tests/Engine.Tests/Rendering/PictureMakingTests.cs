/*
 * Checks when, where and how often pictures are made, with a gate that holds the making until a
 * test opens it. GatedPicture waits at the gate in Rasterise and records the count, thread and
 * scale. The tests ask for its pixels directly or load a scene that shows it, and step the host to
 * see whether the old scene is still current. Nothing may draw a picture on the test's thread
 * while its gate is shut, since that frame would wait for it.
 */
using SkiaSharp;

namespace AyahExpress.Engine.Tests.Rendering;

public sealed class PictureMakingTests : HostTest
{
    private readonly ManualResetEventSlim _gate = new();

    [Theory]
    [InlineData(1f, 16)]
    [InlineData(2f, 32)]
    public void Threads_that_ask_for_a_picture_at_once_share_one_making_of_it(float zoom, int width)
    {
        var picture = new GatedPicture(_gate);
        var cache = PictureCache.Current;
        var images = new SKImage[16];
        // ToArray keeps the same sixteen threads for Start and Join; a lazy query would create new
        // ones for each pass.
        var asks = Enumerable.Range(0, 16).Select(index => new Thread(() => images[index] = picture.ImageFor(zoom, 1, cache))).ToArray();
        Array.ForEach(asks, ask => ask.Start());
        // Gives the threads time to ask while the first making is still held at the gate, which is
        // the case under test.
        Thread.Sleep(50);
        _gate.Set();
        Array.ForEach(asks, ask => ask.Join());

        Assert.Equal(1, picture.Makings);
        Assert.All(images, image => Assert.Same(images[0], image));
        Assert.Equal(width, images[0].Width);
    }

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(false, 30, false)]
    [InlineData(false, 40, true)]
    public void A_new_scene_waits_for_its_pictures_made_on_a_worker_but_not_beyond_its_bound(bool made, int frames, bool shown)
    {
        var picture = new GatedPicture(_gate);
        Host.Scenes.Register("Next", scene => scene.Add(new SpriteRenderer { Sprite = new Sprite("gated", picture) }));
        Host.Renderer.Snapshot().Dispose();
        try
        {
            // The frame that asked does nothing, the next builds the scene and starts its picture, and the old one plays on.
            Host.Scenes.Load("Next");
            Step(2);
            Assert.Equal("", Host.Scenes.Current.Name);
            if (made)
            {
                _gate.Set();
                // The worker runs in real time and not by steps, so this waits on the clock, for
                // five seconds at most.
                Assert.True(SpinWait.SpinUntil(() => picture.IsReady, 5000));
            }

            // With the gate shut, 30 more frames still show the old scene and 40 show the new one,
            // so the bound lies between them.
            Step(frames);
            Assert.Equal(shown, Host.Scenes.Current.Name == "Next");
            Assert.Equal(made ? 1 : 0, picture.Makings);
            // An unmade picture has no thread, and -1 stands in for it, which equals no thread's
            // id.
            Assert.NotEqual(Environment.CurrentManagedThreadId, picture.MadeOn ?? -1);
        }
        finally
        {
            // Rasterise waits without a time limit, so a worker would hang there if an assertion
            // failed before the gate was opened.
            _gate.Set();
        }
    }

    [Fact]
    public void A_new_scene_has_its_pictures_made_at_the_size_that_its_own_camera_shows_them()
    {
        _gate.Set();
        var picture = new GatedPicture(_gate);
        Host.Scenes.Register("Near", scene =>
        {
            // A quarter of the stage's height shows things at twice their size, hence the scale of
            // 2 expected below.
            scene.Add(new Camera { Size = Stage.Height / Stage.PixelsPerUnit / 4 });
            scene.Add(new SpriteRenderer { Sprite = new Sprite("gated", picture) });
        });
        Host.Renderer.Snapshot().Dispose();

        Host.Scenes.Load("Near");
        Step(2);
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, 5000));
        Step(2);
        // Drawing the scene must find the picture made in advance; at another scale it would be
        // made again and the count would be 2.
        Host.Renderer.Snapshot().Dispose();

        Assert.Equal("Near", Host.Scenes.Current.Name);
        Assert.Equal(1, picture.Makings);
        Assert.Equal(2, picture.MadeAt);
    }

    [Fact]
    public void Asking_for_pixels_already_made_allocates_nothing()
    {
        _gate.Set();
        var (picture, cache) = (new GatedPicture(_gate), PictureCache.Current);
        picture.ImageFor(1, 1, cache);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // A slightly larger zoom is still served by the pixels made at 1; making them anew
            // would show up as allocated bytes.
            picture.ImageFor(1.1f, 1, cache);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_new_scene_moves_on_after_its_bound_while_a_picture_drawn_by_code_is_still_being_made()
    {
        var drawn = 0;
        Host.Scenes.Register("Next", scene => scene.Add(new SpriteRenderer
        {
            Sprite = Sprites.Draw(new Vector2(16), painter =>
            {
                // Bounded, so that the making ends even if the test fails before it opens the
                // gate.
                _gate.Wait(10_000);
                Interlocked.Increment(ref drawn);
            }),
        }));
        Host.Renderer.Snapshot().Dispose();

        Host.Scenes.Load("Next");
        Step(2);
        Assert.Equal("", Host.Scenes.Current.Name);
        Step(40);
        Assert.Equal("Next", Host.Scenes.Current.Name);
        Assert.Equal(0, Volatile.Read(ref drawn));

        // Its first frame waits for the picture, as it would for any that is being made.
        _gate.Set();
        Host.Renderer.Snapshot().Dispose();
        Assert.NotEqual(0, Volatile.Read(ref drawn));
    }

    private sealed class GatedPicture(ManualResetEventSlim gate) : Picture(new Vector2(16))
    {
        private int _makings;

        public int Makings => _makings;

        public int? MadeOn { get; private set; }

        public float MadeAt { get; private set; }

        public override bool MakesAnywhere => true;

        protected override SKImage Rasterise(float scale)
        {
            gate.Wait();
            // Counted once the gate is passed, so a making that is still held reads as 0.
            // Interlocked keeps the count right if several threads make it at once.
            Interlocked.Increment(ref _makings);
            (MadeOn, MadeAt) = (Environment.CurrentManagedThreadId, scale);
            return SKImage.Create(new SKImageInfo((int)(16 * scale), (int)(16 * scale)));
        }
    }
}
