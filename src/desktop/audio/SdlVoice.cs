using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// One clip on an SDL stream, which reads the samples where they lie in memory. A loop and a packed clip are fed by the
/// mixer itself whenever the stream runs low, so that no slow frame can leave a gap in them and a packed clip is decoded
/// only as it is heard; a clip that plays from its file is fed by its reader's thread, as the mixer gives back what it heard.
/// </summary>
internal sealed unsafe class SdlVoice(AudioClip clip, bool loop, Action<string> log) : IVoice
{
    /// <summary>What a packed clip is decoded into, on the mixer's stack, before the stream copies it.</summary>
    private const int DecodedSamples = 1024;

    private readonly bool packed = clip.IsPacked;
    private SDL_AudioStream* stream;
    private MemoryHandle samples;
    private GCHandle self;
    private ClipReader? reader;
    private bool flushed;
    private Adpcm.Decoder decoder;

    /// <summary>Set on the mixer's thread once the last of a packed clip is on the stream.</summary>
    private volatile bool decoded;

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

    /// <summary>The stream, once made: the benchmarks read it as the device's mixer would.</summary>
    internal SDL_AudioStream* Output => stream;

    public void Start(SDL_AudioDeviceID device)
    {
        if (IsPlaying && (!Prepare() || !SDL_BindAudioStream(device, stream)))
            Stop();
    }

    /// <summary>Makes the stream and gives it the clip, or the means to fetch it, without a device.</summary>
    internal bool Prepare()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        samples = clip.Samples.Pin();
        stream = SDL_CreateAudioStream(&format, &format);
        return stream is not null && SDL_SetAudioStreamGain(stream, Volume) && (clip.File is not null ? Stream()
            : loop || clip.IsPacked ? FeedOnDemand() : PlayOnce());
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

        var over = reader?.IsOver ?? (!loop && (!clip.IsPacked || decoded));
        if (refused || (over && SDL_GetAudioStreamAvailable(stream) <= 0))
            Stop();
    }

    public void Stop()
    {
        // The reader puts nothing more on the stream; once the stream is gone the mixer no longer calls back, and the
        // stream has given back what it held, so the samples and the handles can go too.
        reader?.Dispose();
        SDL_DestroyAudioStream(stream);
        stream = null;
        samples.Dispose();
        reader?.Free();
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
        if (playing.packed)
            playing.Decode(stream, wanted);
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

    /// <summary>
    /// Decodes a packed clip until the mixer has what it asked for, in the same call, so that it is heard from the period in
    /// which it started. A loop starts over; a one-shot is flushed after its last sample.
    /// </summary>
    private void Decode(SDL_AudioStream* into, int wanted)
    {
        Span<short> samples = stackalloc short[DecodedSamples];
        var total = (int)(clip.SampleBytes / sizeof(short));
        for (var given = 0; given < wanted && !decoded;)
        {
            var room = samples[..Math.Min(samples.Length, (wanted - given + 1) / sizeof(short))];
            var count = Adpcm.Decode(clip.Packed.Span, total, ref decoder, room);
            fixed (short* data = samples)
            {
                if (count > 0 && !SDL_PutAudioStreamData(into, (nint)data, count * sizeof(short)))
                {
                    refused = true;
                    return;
                }
            }

            given += count * sizeof(short);
            if (decoder.Position < total)
                continue;
            if (loop)
            {
                decoder = default;
                continue;
            }

            // The resampler holds back the last samples of a stream that is not flushed.
            SDL_FlushAudioStream(into);
            decoded = true;
        }
    }

    private bool Stream()
    {
        reader = new ClipReader(clip, loop, stream);
        return true;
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
