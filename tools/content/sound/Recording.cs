using System.Buffers.Binary;

namespace Tavolin.Content;

/// <summary>Mixed sound: one array of samples to a channel, full scale being 1.</summary>
public sealed class Recording(int rate, params float[][] channels)
{
    private const int HeaderSize = 44;
    private const double LoudnessSeconds = 0.1;
    private const double LimiterAheadSeconds = 0.005;
    private const double LimiterReleaseSeconds = 0.1;

    public int Channels => channels.Length;

    /// <summary>The power of the loudest tenth of a second, in decibels: about how loud the ear finds a short sound.</summary>
    public double Loudness()
    {
        var window = (int)(LoudnessSeconds * rate);
        double energy = 0, most = 0;
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var samples in channels)
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / (window * channels.Length));
    }

    /// <summary>
    /// Holds every peak under the ceiling, the channels together: the gain falls over the few milliseconds before a peak
    /// and comes back over a tenth of a second, so that the notes keep their shape. A loop is limited round its seam.
    /// </summary>
    public void Limit(double ceilingDecibels, bool isLoop)
    {
        var ceiling = Math.Pow(10, ceilingDecibels / 20);
        var (length, ahead) = (channels[0].Length, Math.Max(1, (int)(LimiterAheadSeconds * rate)));
        var recovery = 1 / (LimiterReleaseSeconds * rate);

        // What each sample allows, then the least of that over the moments ahead, recovering slowly after a peak.
        var allowed = new double[length];
        foreach (var samples in channels)
        {
            for (var i = 0; i < length; i++)
                allowed[i] = Math.Max(allowed[i], Math.Abs(samples[i]));
        }

        for (var i = 0; i < length; i++)
            allowed[i] = Math.Min(1, ceiling / Math.Max(allowed[i], 1e-9));
        var least = LeastAhead(allowed, ahead, isLoop);
        var held = new double[length];

        // A clip that starts loud starts with its gain already down.
        var gain = isLoop ? 1 : least[0];
        for (var pass = isLoop ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < length; i++)
                held[i] = gain = Math.Min(least[i], gain + (1 - gain) * recovery);
        }

        // The mean over the moments before stays under the least of each of them, so a peak never passes the ceiling.
        var sum = isLoop ? held.AsSpan(length - ahead).ToArray().Sum() : ahead * least[0];
        for (var i = 0; i < length; i++)
        {
            var before = i - ahead >= 0 ? held[i - ahead] : isLoop ? held[i - ahead + length] : least[0];
            sum += held[i] - before;
            var smooth = (float)(sum / ahead);
            foreach (var samples in channels)
                samples[i] *= smooth;
        }
    }

    /// <summary>The least of each value and the ones that follow it within the window, in one pass.</summary>
    private static double[] LeastAhead(double[] values, int window, bool isLoop)
    {
        var least = new double[values.Length];
        var candidates = new LinkedList<int>();
        var end = values.Length + (isLoop ? window : 0);
        for (var j = end - 1; j >= 0; j--)
        {
            var value = values[j % values.Length];
            while (candidates.Count > 0 && values[candidates.Last!.Value % values.Length] >= value)
                candidates.RemoveLast();
            candidates.AddLast(j);
            while (candidates.First!.Value > j + window)
                candidates.RemoveFirst();
            if (j < values.Length)
                least[j] = values[candidates.First.Value % values.Length];
        }

        return least;
    }

    public void Amplify(double decibels)
    {
        var gain = (float)Math.Pow(10, decibels / 20);
        foreach (var samples in channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain;
        }
    }

    /// <summary>The samples as the game plays them: 16-bit, interleaved.</summary>
    public short[] ToSamples()
    {
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
        return samples;
    }

    /// <summary>A mono recording packed to four bits a sample (<see cref="Tavolin.Platform.Adpcm"/>).</summary>
    public byte[] ToPacked() => channels.Length == 1
        ? Tavolin.Platform.Adpcm.Encode(ToSamples(), rate)
        : throw new InvalidOperationException("Only a mono recording is packed.");

    /// <summary>A 16-bit PCM WAVE file with the plain header.</summary>
    public byte[] ToWave()
    {
        var frameSize = channels.Length * sizeof(short);
        var wave = new byte[HeaderSize + channels[0].Length * frameSize];
        using var header = new BinaryWriter(new MemoryStream(wave));
        header.Write("RIFF"u8);
        header.Write(wave.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16); // The size of the format chunk.
        header.Write((short)1); // PCM.
        header.Write((short)channels.Length);
        header.Write(rate);
        header.Write(rate * frameSize);
        header.Write((short)frameSize);
        header.Write((short)16); // Bits to a sample.
        header.Write("data"u8);
        header.Write(wave.Length - HeaderSize);

        var at = HeaderSize;
        foreach (var sample in ToSamples())
        {
            BinaryPrimitives.WriteInt16LittleEndian(wave.AsSpan(at), sample);
            at += sizeof(short);
        }

        return wave;
    }
}
