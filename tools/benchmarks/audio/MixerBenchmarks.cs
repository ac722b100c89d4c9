using BenchmarkDotNet.Attributes;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Benchmarks;

/// <summary>
/// What one voice costs the mixer's thread in a period of 2,048 frames in the format that the game asks of the device:
/// the stream read as the device reads it, its one channel made two and, for a packed clip, decoded as it goes. The clip
/// is a traced note, played as a loop so that every period has sound in it; a plain one-shot is read from its queue as
/// the loop is.
/// </summary>
[InProcess]
[MemoryDiagnoser]
[MedianColumn]
public unsafe class MixerBenchmarks
{
    private const int Frames = 2048;

    private readonly short[] mix = new short[Frames * 2];
    private SdlVoice? voice;

    [Params("plain", "packed")]
    public string Clip { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var packed = Resources.Require<AudioClip>("Sounds/Select12");
        var clip = Clip == "packed" ? packed : new AudioClip("plain", packed.SampleRate, 1, Unpacked(packed));
        voice = new SdlVoice(clip, loop: true, _ => { }) { Volume = 1 };
        if (!voice.Prepare())
            throw new InvalidOperationException(SDL_GetError());
        var device = SdlAudio.Format;
        SDL_SetAudioStreamFormat(voice.Output, null, &device);
    }

    [GlobalCleanup]
    public void Cleanup() => voice?.Stop();

    [Benchmark]
    public int Period()
    {
        fixed (short* into = mix)
            return SDL_GetAudioStreamData(voice!.Output, (nint)into, mix.Length * sizeof(short));
    }

    private static byte[] Unpacked(AudioClip packed)
    {
        var samples = new short[packed.SampleBytes / 2];
        var decoder = default(Adpcm.Decoder);
        Adpcm.Decode(packed.Packed.Span, samples.Length, ref decoder, samples);
        return System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }
}

/// <summary>The decoder alone, for one period of the same clip: what packing adds to the mixer's work.</summary>
[InProcess]
[MemoryDiagnoser]
[MedianColumn]
public class DecoderBenchmarks
{
    private readonly short[] samples = new short[2048];
    private AudioClip packed = null!;

    [GlobalSetup]
    public void Setup() => packed = Resources.Require<AudioClip>("Sounds/Select12");

    /// <summary>The 2,048 samples of one period, the clip being made at the device's rate.</summary>
    [Benchmark]
    public int Period()
    {
        var decoder = default(Adpcm.Decoder);
        return Adpcm.Decode(packed.Packed.Span, (int)(packed.SampleBytes / 2), ref decoder, samples);
    }
}
