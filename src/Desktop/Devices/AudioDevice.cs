/*
 * Opens the default playback stream and lets SDL pull sound from the mixer as it needs more. The
 * constructor passes SDL a handle to this object, through which the static callback Feed reaches
 * the mixer and the reused buffer. Dispose ends the stream and frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>Feeds the mixer's output to the system's default sound device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly float[] _buffer = new float[1024 * Mixer.Channels];
    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioDevice> _self;

    public AudioDevice(Mixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<AudioDevice>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioDevice>.ToIntPtr(_self));
        }

        // The stream opens paused, so it must be resumed; if either step fails, the game goes on
        // in silence.
        mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasDevice)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed needs the handle for as long as SDL may call it.
        SDL_DestroyAudioStream(_stream);
        _mixer.HasDevice = false;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = GCHandle<AudioDevice>.FromIntPtr(self).Target;
        fixed (float* buffer = device._buffer)
        {
            // Counts samples, not bytes: with two channels the buffer holds 2048, so 10000 bytes
            // are 2500 samples, sent as 2048 and then 452.
            for (var left = bytesWanted / sizeof(float); left > 0; left -= device._buffer.Length)
            {
                var count = Math.Min(left, device._buffer.Length);
                device._mixer.Mix(device._buffer.AsSpan(0, count));
                SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
            }
        }
    }
}
