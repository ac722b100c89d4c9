using System.Buffers.Binary;

namespace Tavolin.Platform;

/// <summary>
/// A sound as interleaved 16-bit little-endian samples: held in memory, packed in memory and decoded as it plays, or for a
/// long clip read from its file as it plays.
/// </summary>
public sealed record AudioClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    public const int HeaderSize = 44;

    /// <summary>The packaged file that the samples are read from as they play, when they are not in memory.</summary>
    public string? File { get; private init; }

    /// <summary>The blocks of a packed mono clip (<see cref="Adpcm"/>), which the mixer decodes as it plays.</summary>
    public ReadOnlyMemory<byte> Packed { get; private init; }

    public bool IsPacked => !Packed.IsEmpty;

    /// <summary>The size of the samples, in memory, in the file, or once unpacked.</summary>
    public long SampleBytes { get; private init; } = Samples.Length;

    public float Length => SampleBytes / (2f * Channels * SampleRate);

    /// <summary>Reads a packaged clip: a PCM WAVE file with the plain 44-byte header.</summary>
    public static AudioClip Read(string name, byte[] wave)
    {
        var (sampleRate, channels) = ReadHeader(name, wave);
        return new AudioClip(name, sampleRate, channels, wave.AsMemory(HeaderSize));
    }

    /// <summary>
    /// Reads a packed clip. One that is damaged, cut short or of another version is refused: it is logged and stays
    /// silent, since a sound is not worth stopping the game for and noise would be worse than none.
    /// </summary>
    public static AudioClip ReadPacked(string name, byte[] file)
    {
        if (!Adpcm.TryRead(file, out var sampleRate, out var samples, out var refusal))
        {
            Log.Warning($"The clip {name} {refusal}, and stays silent.");
            return new AudioClip(name, ClipFormat.Rate, 1, ReadOnlyMemory<byte>.Empty);
        }

        return new AudioClip(name, sampleRate, 1, ReadOnlyMemory<byte>.Empty)
        {
            Packed = file.AsMemory(Adpcm.HeaderSize),
            SampleBytes = 2L * samples,
        };
    }

    /// <summary>Reads only the header of a packaged clip, which then plays from the file.</summary>
    public static AudioClip Open(string name, string path)
    {
        var header = new byte[HeaderSize];
        using var file = System.IO.File.OpenRead(path);
        file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        var (sampleRate, channels) = ReadHeader(name, header);
        var frameSize = 2L * channels;
        return new AudioClip(name, sampleRate, channels, ReadOnlyMemory<byte>.Empty)
        {
            File = path,
            SampleBytes = (file.Length - HeaderSize) / frameSize * frameSize,
        };
    }

    private static (int SampleRate, int Channels) ReadHeader(string name, byte[] wave)
    {
        if (wave.Length < HeaderSize || !wave.AsSpan(8).StartsWith("WAVEfmt "u8) || !wave.AsSpan(36).StartsWith("data"u8))
            throw new InvalidDataException($"The clip {name} is not a plain WAVE file.");

        var channels = BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(22));
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(24));
        if (channels is < 1 or > 2 || sampleRate is < 8000 or > 192000)
            throw new InvalidDataException($"The clip {name} has {channels} channels at {sampleRate} Hz.");
        return (sampleRate, channels);
    }
}
