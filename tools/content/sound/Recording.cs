using System.Buffers.Binary;

namespace Tavolin.Content;

/// <summary>Mixed sound: one array of samples to a channel, full scale being 1.</summary>
public sealed class Recording(int rate, params float[][] channels)
{
    private const int HeaderSize = 44;
    private const double LoudnessSeconds = 0.1;

    /// <summary>The highest sample, in decibels.</summary>
    public double Peak() => 20 * Math.Log10(channels.Max(samples => Math.Max(samples.Max(), -samples.Min())));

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

    public void Amplify(double decibels)
    {
        var gain = (float)Math.Pow(10, decibels / 20);
        foreach (var samples in channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain;
        }
    }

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

        for (int i = 0, at = HeaderSize; at < wave.Length; i++)
        {
            foreach (var samples in channels)
            {
                BinaryPrimitives.WriteInt16LittleEndian(wave.AsSpan(at), (short)MathF.Round(samples[i] * short.MaxValue));
                at += sizeof(short);
            }
        }

        return wave;
    }
}
