using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// One clip on an SDL stream, which reads the samples where they lie. A loop is fed by the mixer itself whenever its
/// stream runs low, so that no slow frame can leave a gap in it.
/// </summary>
internal sealed unsafe class SdlVoice(AudioClip clip, bool loop) : IVoice
{
    private SDL_AudioStream* stream;
    private MemoryHandle samples;
    private GCHandle self;

    /// <summary>Set on the mixer's thread when the stream took no more of a loop.</summary>
    private volatile bool refused;

    public bool IsPlaying { get; private set; } = !clip.Samples.IsEmpty;

    public float Volume
    {
        get;
        set
        {
            field = Math.Max(0, value);
            if (stream is not null)
                SDL_SetAudioStreamGain(stream, field);
        }
    }

    public void Start(SDL_AudioDeviceID device)
    {
        if (!IsPlaying)
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        samples = clip.Samples.Pin();
        stream = SDL_CreateAudioStream(&format, &format);
        var ready = stream is not null && SDL_SetAudioStreamGain(stream, Volume) && (loop ? FeedOnDemand() : PlayOnce());
        if (!ready || !SDL_BindAudioStream(device, stream))
            Stop();
    }

    public void Update()
    {
        if (stream is not null && (loop ? refused : SDL_GetAudioStreamAvailable(stream) <= 0))
            Stop();
    }

    public void Stop()
    {
        // Once the stream is gone the mixer no longer calls back, so the samples and the handle can go too.
        SDL_DestroyAudioStream(stream);
        stream = null;
        samples.Dispose();
        if (self.IsAllocated)
            self.Free();
        IsPlaying = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint voice, SDL_AudioStream* stream, int wanted, int total)
    {
        // Called on the mixer's thread, with the stream locked.
        if (GCHandle.FromIntPtr(voice).Target is SdlVoice { IsPlaying: true } playing)
            playing.Refill(stream, wanted);
    }

    /// <summary>Whole clips, until the mixer has what it asked for.</summary>
    private void Refill(SDL_AudioStream* into, int wanted)
    {
        for (var given = 0; given < wanted; given += clip.Samples.Length)
        {
            if (!Enqueue(into))
            {
                refused = true;
                return;
            }
        }
    }

    private bool FeedOnDemand()
    {
        self = GCHandle.Alloc(this);
        return SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(self));
    }

    // The resampler holds back the last samples of a stream that is not flushed.
    private bool PlayOnce() => Enqueue(stream) && SDL_FlushAudioStream(stream);

    private bool Enqueue(SDL_AudioStream* into) =>
        SDL_PutAudioStreamDataNoCopy(into, (nint)samples.Pointer, clip.Samples.Length, null, 0);
}
