/*
 * Runs the decoding command on a background thread that turns its standard output into queued
 * frames and sound, while its error output supplies the duration and the last message. Opened
 * completes at the first frame or at the end of decoding. The player then takes frames until
 * IsExhausted, and only then is Error final. Disposing kills the process and frees the frames that
 * nobody took.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using AyahExpress.Engine.Audio;
using SkiaSharp;

namespace AyahExpress.Engine.Video;

/// <summary>One run of the decoding program, read on a thread of its own that stays a few frames ahead of the player.</summary>
internal sealed partial class VideoStream : IDisposable
{
    /// <summary>
    /// At 1280 by 720 a frame takes 3,686,400 bytes, so six hold about 22 MB for 0.2 seconds of
    /// picture.
    /// </summary>
    private const int FramesAhead = 6;
    private const float SoundSecondsAhead = 5;

    private readonly ConcurrentQueue<SKImage> _frames = [];
    private readonly TaskCompletionSource<bool> _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _closing = new();
    private volatile bool _isDecoded;
    private string _lastMessage = "";

    public VideoStream(ProcessStartInfo command) => new Thread(() => Decode(command)) { IsBackground = true, Name = "Video" }.Start();

    /// <summary>True with the first frame, or false when it is clear that none will come.</summary>
    public Task<bool> Opened => _opened.Task;

    public StreamVoice Sound { get; } = new() { Paused = true };

    /// <summary>Of the whole video; zero when unknown.</summary>
    public TimeSpan Duration { get; private set; }

    public string? Error { get; private set; }

    /// <summary>
    /// The flag is read first: once it is set no frame is added, so an empty queue really is the
    /// end, and Error is already written.
    /// </summary>
    public bool IsExhausted => _isDecoded && _frames.IsEmpty;

    /// <summary>The next frame, which the caller then owns, or null when it has not arrived.</summary>
    public SKImage? TakeFrame() => _frames.TryDequeue(out var frame) ? frame : null;

    public void Dispose()
    {
        _closing.Cancel();
        Sound.Stop();
        while (TakeFrame() is { } frame)
        {
            frame.Dispose();
        }
    }

    [GeneratedRegex(@"^  Duration: (\d\d:\d\d:\d\d\.\d+)")]
    private static partial Regex DurationLine();

    private void Decode(ProcessStartInfo command)
    {
        try
        {
            using var process = Process.Start(command)!;
            // Killing the process ends its output, which releases a read that is blocked in
            // TryRead. If disposal came first, Register kills at once.
            using var killing = _closing.Token.Register(process.Kill);
            process.ErrorDataReceived += (_, line) => Note(line.Data);
            // Error output is drained alongside, since a full pipe there would stall the process
            // and with it the frames.
            process.BeginErrorReadLine();
            ReadChunks(new AviReader(process.StandardOutput.BaseStream));
            // This also waits for the last error lines, so that _lastMessage is complete before it
            // is used.
            process.WaitForExit();
            Error = process.ExitCode == 0 ? null : $"The video cannot be played: {_lastMessage}";
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            Error = $"Videos need ffmpeg, which could not be run: {error.Message}";
        }

        _isDecoded = true;
        // Has no effect if a frame has already set the result to true.
        _opened.TrySetResult(false);
    }

    private void ReadChunks(AviReader reader)
    {
        var format = SKImageInfo.Empty;
        while (WaitForRoom() && reader.TryRead(out var name, out var body))
        {
            if (name == AviReader.Header)
            {
                var (width, height) = AviReader.SizeIn(body);
                format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            }
            else if (name == AviReader.Sound)
            {
                Sound.Enqueue(MemoryMarshal.Cast<byte, Vector2>(body));
            }
            else if (name == AviReader.Picture && body.Length == format.BytesSize)
            {
                // The pixels are copied because the reader reuses its buffer for the next chunk.
                _frames.Enqueue(SKImage.FromPixelCopy(format, body));
                _opened.TrySetResult(true);
            }
        }
    }

    private bool WaitForRoom()
    {
        while (!_closing.IsCancellationRequested && (_frames.Count >= FramesAhead || Sound.SecondsQueued > SoundSecondsAhead))
        {
            Thread.Sleep(5);
        }

        return !_closing.IsCancellationRequested;
    }

    private void Note(string? line)
    {
        _lastMessage = line ?? _lastMessage;
        // "  Duration: 00:01:30.50" gives 90.5 seconds, which the player rounds to 2715 frames; a
        // line without digits there leaves zero.
        if (DurationLine().Match(line ?? "") is { Success: true } match
            && TimeSpan.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var duration))
        {
            Duration = duration;
        }
    }
}
