namespace Tavolin.Tests.Content;

/// <summary>
/// Loudness as ITU-R BS.1770 measures it: K-weighted, in blocks of 400 ms that start every 100 ms, in LUFS. Peaks are
/// of the samples, not between them.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudness of the whole, its blocks gated as the standard has it.</summary>
    public static double Integrated(double[][] channels, int rate)
    {
        var blocks = BlockPowers(channels, rate).Where(power => Lufs(power) > AbsoluteGate).ToList();
        var gate = Lufs(blocks.Average()) + RelativeGate;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudest 400 ms; a shorter sound is measured whole.</summary>
    public static double MomentaryMax(double[][] channels, int rate) => Lufs(BlockPowers(channels, rate).Max());

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The mean square of each block, added up over the channels, which the standard weighs alike.</summary>
    private static IEnumerable<double> BlockPowers(double[][] channels, int rate)
    {
        var weighted = channels.Select(samples => Weigh(samples, rate)).ToArray();
        var (block, step) = ((int)(BlockSeconds * rate), (int)(StepSeconds * rate));
        var length = Math.Max(block, weighted[0].Length);
        for (var start = 0; start + block <= length; start += step)
            yield return weighted.Sum(samples => MeanSquare(samples.AsSpan(start, Math.Min(block, samples.Length))));
    }

    private static double MeanSquare(ReadOnlySpan<double> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum / samples.Length;
    }

    /// <summary>The two filters of the K-weighting, for any rate: a shelf that lifts the highs, then a high pass.</summary>
    private static double[] Weigh(double[] samples, int rate)
    {
        var (k, q) = (Math.Tan(Math.PI * 1681.974450955533 / rate), 0.7071752369554196);
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = Filter(
            samples,
            [(high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0],
            [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);

        (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / rate), 0.5003270373238773);
        a0 = 1 + k / q + k * k;
        return Filter(shelf, [1, -2, 1], [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
    }

    private static double[] Filter(double[] x, double[] b, double[] a)
    {
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y[i] = b[0] * x[i] + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }

        return y;
    }
}
