using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SDL;

namespace Tavolin.Desktop;

/// <summary>
/// Holds the device's mix under full scale. Each clip is mastered to leave room for the music, but a word traced fast rings
/// several notes at once, and their sum would clip. The gain falls at once to what the loudest sample needs and comes back
/// over a quarter of a second; a mix that fits is passed on untouched.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Just under full scale, so that the conversion to the device's samples never reaches the rail.</summary>
    public const float Ceiling = 0.95f;

    private const float ReleaseSeconds = 0.25f;

    /// <summary>The peak that the gain follows: it jumps up with the signal and decays with the release.</summary>
    private float envelope;

    /// <summary>Whether the gain is whole, so that the limiter changes no sample until a louder one comes; read on any thread.</summary>
    public bool IsAtRest => Volatile.Read(ref envelope) <= Ceiling;

    /// <summary>Limits interleaved samples of this many channels, one frame at a time, the channels alike.</summary>
    public void Apply(Span<float> samples, int channels, int rate)
    {
        if (channels <= 0 || rate <= 0)
            return;

        // While the envelope is under the ceiling its value changes no sample, and only a sample over the ceiling can lift
        // it above: so a mix that fits, the music alone as the game waits, is passed on after one look at its loudest sample.
        if (envelope <= Ceiling && Peak(samples) is var loudest && loudest <= Ceiling)
        {
            envelope = Math.Max(envelope, loudest);
            return;
        }

        var decay = MathF.Exp(-1 / (ReleaseSeconds * rate));
        for (var start = 0; start + channels <= samples.Length; start += channels)
        {
            var frame = samples.Slice(start, channels);
            var peak = 0f;
            foreach (var sample in frame)
                peak = Math.Max(peak, Math.Abs(sample));

            envelope = Math.Max(peak, envelope * decay);
            if (envelope <= Ceiling)
                continue;

            var gain = Ceiling / envelope;
            foreach (ref var sample in frame)
                sample *= gain;
        }
    }

    /// <summary>The largest magnitude among the samples, four at a time.</summary>
    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peaks = Vector128<float>.Zero;
        var at = 0;
        for (; at + Vector128<float>.Count <= samples.Length; at += Vector128<float>.Count)
            peaks = Vector128.Max(peaks, Vector128.Abs(Vector128.Create(samples.Slice(at, Vector128<float>.Count))));

        var peak = 0f;
        for (var lane = 0; lane < Vector128<float>.Count; lane++)
            peak = Math.Max(peak, peaks[lane]);
        for (; at < samples.Length; at++)
            peak = Math.Max(peak, Math.Abs(samples[at]));
        return peak;
    }

    /// <summary>Limits what the device has mixed, on the mixer's thread, before it becomes the device's format.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static unsafe void AfterMix(nint limiter, SDL_AudioSpec* spec, float* buffer, int bytes)
    {
        if (GCHandle.FromIntPtr(limiter).Target is Limiter target)
            target.Apply(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
    }
}
