using System.Runtime.InteropServices;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>The memory of a window's pixels, which a frame drawn in bands is drawn straight into.</summary>
public readonly record struct PixelMemory(nint Address, int RowBytes, SKImageInfo Info);

/// <summary>
/// Draws a large change on the processor in horizontal bands at once, one on each of a few cores: the frame is recorded as it
/// would be drawn, and each band plays the recording back, clipped to its own rows, straight into the window's pixels, as a
/// change of only those rows would be drawn. A smoothed edge that crosses a band's border is traced afresh from there, and
/// its pixels may come out a few levels apart from tracing it whole.
/// </summary>
internal sealed partial class Bands : IDisposable
{
    /// <summary>The share of the window that a change must cover to be worth handing out: a small one costs little anyway.</summary>
    public const float LeastShare = 0.25f;

    private readonly SKPictureRecorder _recorder = new();
    private readonly int _count = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
    private readonly SemaphoreSlim[] _go;
    private readonly CountdownEvent _done = new(0);
    private readonly Thread?[] _workers;
    private SKBitmap[] _bitmaps = [];
    private SKCanvas[] _canvases = [];
    private SKCanvas? _recording;
    private PixelMemory _memory;
    private nint _picture;
    private SKRectI _area;
    private volatile bool _isStopping;

    public Bands()
    {
        _go = [.. Enumerable.Range(0, _count).Select(_ => new SemaphoreSlim(0))];
        _workers = new Thread?[_count];
    }

    /// <summary>How many bands there are: one for each core, the game's own among them, but one kept for the rest, and four at most.</summary>
    public int Count => _count;

    /// <summary>Whether the rectangles to draw again cover enough of the window for bands, on a processor with cores to spare.</summary>
    public bool AreWorthIt(IReadOnlyList<SKRectI> rects, int width, int height)
    {
        if (_count < 2)
        {
            return false;
        }

        long covered = 0;
        for (var i = 0; i < rects.Count; i++)
        {
            covered += (long)rects[i].Width * rects[i].Height;
        }

        return covered >= LeastShare * width * height;
    }

    /// <summary>The canvas to draw the frame on, as though it were the window's, before <see cref="Play"/>.</summary>
    /// <remarks>The recorder records on the same canvas of its own each time, whose wrapper is kept rather than looked up again.</remarks>
    public unsafe SKCanvas BeginRecording(int width, int height)
    {
        var bounds = new SKRect(0, 0, width, height);
        var canvas = BeginRecording(_recorder.Handle, &bounds);
        return _recording is { } kept && kept.Handle == canvas ? kept : _recording = _recorder.RecordingCanvas;
    }

    /// <summary>Draws what was recorded into the memory, within the area, and waits until every band is done.</summary>
    /// <remarks>
    /// The recording is begun, ended and played through the drawing library's own calls: its wrappers for a recording and for
    /// looking up its canvas, made anew each time, would be garbage in every frame drawn in bands.
    /// </remarks>
    public void Play(PixelMemory memory, SKRectI area)
    {
        Wrap(memory);
        (_picture, _area) = (EndRecording(_recorder.Handle), area);
        _done.Reset(_count - 1);
        for (var band = 1; band < _count; band++)
        {
            _workers[band] ??= StartWorker(band);
            _go[band].Release();
        }

        try
        {
            PlayBand(0);
        }
        finally
        {
            _done.Wait();
            Unref(_picture);
            _picture = 0;
        }
    }

    public void Dispose()
    {
        _isStopping = true;
        for (var band = 1; band < _count; band++)
        {
            if (_workers[band] is { } worker)
            {
                _go[band].Release();
                worker.Join();
            }
        }

        Unwrap();
        _recorder.Dispose();
        _done.Dispose();
        foreach (var go in _go)
        {
            go.Dispose();
        }
    }

    // Apart from the loop that asks for it, whose every turn would otherwise make the closure over the band.
    private Thread StartWorker(int band)
    {
        var worker = new Thread(() => Work(band)) { IsBackground = true, Name = $"Drawing band {band}" };
        worker.Start();
        return worker;
    }

    private void Work(int band)
    {
        while (true)
        {
            _go[band].Wait();
            if (_isStopping)
            {
                return;
            }

            try
            {
                PlayBand(band);
            }
            finally
            {
                _done.Signal();
            }
        }
    }

    private void PlayBand(int band)
    {
        var (canvas, area) = (_canvases[band], _area);
        var (top, bottom) = (area.Top + (area.Height * band / _count), area.Top + (area.Height * (band + 1) / _count));
        canvas.Save();
        canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
        DrawPicture(canvas.Handle, _picture, 0, 0);
        canvas.Restore();
    }

    // A canvas for each band over the same memory, made again only when the window's memory moves.
    private void Wrap(PixelMemory memory)
    {
        if (memory == _memory && _canvases.Length == _count)
        {
            return;
        }

        Unwrap();
        _memory = memory;
        _bitmaps = new SKBitmap[_count];
        _canvases = new SKCanvas[_count];
        for (var band = 0; band < _count; band++)
        {
            _bitmaps[band] = new SKBitmap();
            _bitmaps[band].InstallPixels(memory.Info, memory.Address, memory.RowBytes);
            _canvases[band] = new SKCanvas(_bitmaps[band]);
        }
    }

    private void Unwrap()
    {
        foreach (var canvas in _canvases)
        {
            canvas.Dispose();
        }

        foreach (var bitmap in _bitmaps)
        {
            bitmap.Dispose();
        }

        (_canvases, _bitmaps, _memory) = ([], [], default);
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_recorder_begin_recording")]
    private static unsafe partial nint BeginRecording(nint recorder, SKRect* bounds);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_unref")]
    private static partial void Unref(nint picture);
}
