using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// One clip on an SDL stream, which reads the samples where they lie in memory. A loop, and a clip that plays from its
/// file, are fed by the mixer itself whenever the stream runs low, so that no slow frame can leave a gap in them.
/// </summary>
internal sealed unsafe class SdlVoice(AudioClip clip, bool loop, Action<string> log) : IVoice
{
    private const int ChunkBytes = 16384;

    private SDL_AudioStream* stream;
    private MemoryHandle samples;
    private GCHandle self;
    private ClipReader? reader;
    private byte[]? chunk;
    private bool flushed;

    /// <summary>Set on the mixer's thread when the stream took no more of a loop.</summary>
    private volatile bool refused;

    public bool IsPlaying { get; private set; } = clip.SampleBytes > 0;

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
        var ready = stream is not null && SDL_SetAudioStreamGain(stream, Volume) && (clip.File is not null ? Stream()
            : loop ? FeedOnDemand() : PlayOnce());
        if (!ready || !SDL_BindAudioStream(device, stream))
            Stop();
    }

    public void Update()
    {
        if (stream is null)
            return;

        // What was read plays out, and the resampler holds back the last samples of a stream that is not flushed.
        if (reader is { IsOver: true } && !flushed)
        {
            flushed = SDL_FlushAudioStream(stream);
            if (reader.Failure is { } failure)
                log(failure);
        }

        if (refused || (reader is null ? !loop && SDL_GetAudioStreamAvailable(stream) <= 0
                : reader.IsOver && SDL_GetAudioStreamAvailable(stream) <= 0))
            Stop();
    }

    public void Stop()
    {
        // Once the stream is gone the mixer no longer calls back, so the samples and the handle can go too.
        SDL_DestroyAudioStream(stream);
        stream = null;
        samples.Dispose();
        reader?.Dispose();
        reader = null;
        if (self.IsAllocated)
            self.Free();
        IsPlaying = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint voice, SDL_AudioStream* stream, int wanted, int total)
    {
        // Called on the mixer's thread, with the stream locked.
        if (GCHandle.FromIntPtr(voice).Target is not SdlVoice { IsPlaying: true } playing)
            return;
        if (playing.reader is { } reader)
            playing.Refill(stream, wanted, reader);
        else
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

    /// <summary>What the reader has ready, until the mixer has what it asked for. What it lacks stays silent.</summary>
    private void Refill(SDL_AudioStream* into, int wanted, ClipReader from)
    {
        var frameSize = 2 * clip.Channels;
        for (int given = 0, taken; given < wanted; given += taken)
        {
            taken = from.Take(chunk.AsSpan(0, Math.Min(chunk!.Length, (wanted - given + frameSize - 1) / frameSize * frameSize)));
            if (taken == 0)
                return;
            fixed (byte* data = chunk)
            {
                if (!SDL_PutAudioStreamData(into, (nint)data, taken))
                {
                    refused = true;
                    return;
                }
            }
        }
    }

    private bool Stream()
    {
        chunk = new byte[ChunkBytes];
        reader = new ClipReader(clip, loop);
        return FeedOnDemand();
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
