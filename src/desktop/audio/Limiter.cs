using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    /// <summary>Limits interleaved samples of this many channels, one frame at a time, the channels alike.</summary>
    public void Apply(Span<float> samples, int channels, int rate)
    {
        if (channels <= 0 || rate <= 0)
            return;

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

    /// <summary>Limits what the device has mixed, on the mixer's thread, before it becomes the device's format.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static unsafe void AfterMix(nint limiter, SDL_AudioSpec* spec, float* buffer, int bytes)
    {
        if (GCHandle.FromIntPtr(limiter).Target is Limiter target)
            target.Apply(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
    }
}
