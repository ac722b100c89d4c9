/*
 * Scales samples in place, with a gain that climbs from 0 at the outer edge towards 1, length
 * samples further in.
 */
namespace Tavolin.Content;

/// <summary>Half-cosine fades, which start and end a sound without a click.</summary>
public static class Fade
{
    public static void In(Span<float> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
            samples[i] *= Curve(i, length);
    }

    public static void Out(Span<float> samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
            samples[^(i + 1)] *= Curve(i, length);
    }

    /// <summary>
    /// Index 0 gives 0 and half the length gives 0.5. A length of 0 never gets here.
    /// </summary>
    private static float Curve(int index, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * index / length);
}
