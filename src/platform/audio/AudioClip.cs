using System.Buffers.Binary;

namespace Tavolin.Platform;

/// <summary>A sound as interleaved 16-bit little-endian samples.</summary>
public sealed record AudioClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    private const int HeaderSize = 44;

    public float Length => Samples.Length / (2f * Channels * SampleRate);

    /// <summary>Reads a packaged clip: a PCM WAVE file with the plain 44-byte header.</summary>
    public static AudioClip Read(string name, byte[] wave)
    {
        if (wave.Length < HeaderSize || !wave.AsSpan(8).StartsWith("WAVEfmt "u8) || !wave.AsSpan(36).StartsWith("data"u8))
            throw new InvalidDataException($"The clip {name} is not a plain WAVE file.");

        var channels = BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(22));
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(24));
        return new AudioClip(name, sampleRate, channels, wave.AsMemory(HeaderSize));
    }
}
