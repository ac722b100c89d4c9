using System.Buffers.Binary;

namespace Tavolin.Platform;

/// <summary>
/// The packed form of a short mono clip: four bits a sample, against sixteen. Each block of 32 samples names one of eight
/// second-order predictors and a step, and every sample is the prediction from the two before it plus its nibble times the
/// step, so the mixer decodes it sample by sample as it plays. The content build writes it and the game only reads it.
/// </summary>
/// <remarks>
/// The file is a header of <see cref="HeaderSize"/> bytes and its blocks: the mark <c>TVAD</c>, the version, the channels
/// (one), two zero bytes, then as 32-bit little-endian numbers the sample rate, the number of samples and a checksum of the
/// header before it, past the mark, and of the blocks. A block is one byte, the predictor in its top three bits and the step in its low five, and 16 bytes of nibbles,
/// the earlier sample in the low half of each. A file whose header, length or checksum does not agree is refused.
/// </remarks>
public static class Adpcm
{
    /// <summary>
    /// The longest WAVE file of a clip that the game keeps in memory, and so the content build packs: a longer one plays from
    /// its file.
    /// </summary>
    public const int LongestInMemory = 128 << 10;

    public const int HeaderSize = 20;
    public const int BlockSamples = 32;
    public const int BlockBytes = 1 + BlockSamples / 2;
    public const byte Version = 1;

    private const int CoefficientBits = 11;

    /// <summary>The predictors, in 2,048ths: silence, a held level, and tones from none to a fifth of the rate.</summary>
    private static ReadOnlySpan<short> First => [0, 2048, 4096, 4076, 4014, 3913, 3687, 3265];

    private static ReadOnlySpan<short> Second => [0, 0, -2048, -2048, -2048, -2048, -2048, -2048];

    /// <summary>The steps, from one to 8,192 in 31 even ratios: 2 to the power of 13k / 31, rounded.</summary>
    private static ReadOnlySpan<short> Steps =>
    [
        1, 1, 2, 2, 3, 4, 6, 8, 10, 14, 18, 24, 33, 44, 59, 78,
        105, 140, 187, 250, 335, 448, 599, 801, 1071, 1432, 1915, 2561, 3425, 4581, 6126, 8192,
    ];

    /// <summary>Packs mono samples.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        var blocks = (samples.Length + BlockSamples - 1) / BlockSamples;
        var file = new byte[HeaderSize + blocks * BlockBytes];
        Span<short> block = stackalloc short[BlockSamples];
        Span<byte> nibbles = stackalloc byte[BlockSamples];
        Span<byte> best = stackalloc byte[BlockSamples];
        int s1 = 0, s2 = 0;
        for (var b = 0; b < blocks; b++)
        {
            var start = b * BlockSamples;
            var length = Math.Min(BlockSamples, samples.Length - start);
            samples.Slice(start, length).CopyTo(block);
            nibbles.Clear();

            // Every predictor and step is tried against the block, each with the decoder's own history, and the one that
            // comes closest is kept: the decoder then reproduces exactly what was measured here.
            var (bestError, bestHead, bestS1, bestS2) = (long.MaxValue, 0, 0, 0);
            for (var p = 0; p < First.Length; p++)
            {
                for (var k = 0; k < Steps.Length; k++)
                {
                    var (error, e1, e2) = Try(block[..length], p, k, s1, s2, nibbles, bestError);
                    if (error >= bestError)
                        continue;
                    (bestError, bestHead, bestS1, bestS2) = (error, p << 5 | k, e1, e2);
                    nibbles.CopyTo(best);
                }
            }

            var at = HeaderSize + b * BlockBytes;
            file[at] = (byte)bestHead;
            for (var i = 0; i < BlockSamples; i += 2)
                file[at + 1 + i / 2] = (byte)(best[i] | best[i + 1] << 4);
            (s1, s2) = (bestS1, bestS2);
        }

        "TVAD"u8.CopyTo(file);
        file[4] = Version;
        file[5] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), samples.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), Checksum(file));
        return file;
    }

    /// <summary>
    /// Checks a packed file and answers its rate and number of samples, or why it is refused.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> file, out int sampleRate, out int samples, out string? refusal)
    {
        (sampleRate, samples) = (0, 0);
        refusal = file.Length < HeaderSize || !file.StartsWith("TVAD"u8) ? "is not a packed clip"
            : file[4] != Version ? $"is packed in version {file[4]}, not {Version}"
            : file[5] != 1 || file[6] != 0 || file[7] != 0 ? "is not a packed mono clip"
            : null;
        if (refusal is not null)
            return false;

        sampleRate = BinaryPrimitives.ReadInt32LittleEndian(file[8..]);
        samples = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        var blocks = ((long)samples + BlockSamples - 1) / BlockSamples;
        refusal = sampleRate is < 8000 or > 192000 ? $"has a rate of {sampleRate} Hz"
            : samples < 0 || file.Length != HeaderSize + blocks * BlockBytes ? "is cut short or too long for its samples"
            : BinaryPrimitives.ReadUInt32LittleEndian(file[16..]) != Checksum(file) ? "fails its checksum"
            : null;
        return refusal is null;
    }

    /// <summary>
    /// Decodes the samples from the decoder's place onwards into the span, as many as fit and the clip has, and answers how
    /// many. It allocates nothing, so the mixer can call it for each period.
    /// </summary>
    public static int Decode(ReadOnlySpan<byte> blocks, int total, ref Decoder decoder, Span<short> into)
    {
        var count = Math.Min(into.Length, total - decoder.Position);
        int s1 = decoder.S1, s2 = decoder.S2, position = decoder.Position;
        for (var i = 0; i < count;)
        {
            var block = blocks.Slice(position / BlockSamples * BlockBytes, BlockBytes);
            var head = block[0];
            int c1 = First[head >> 5], c2 = Second[head >> 5], step = Steps[head & 31];
            for (var within = position % BlockSamples; within < BlockSamples && i < count; within++, i++, position++)
            {
                var nibble = block[1 + within / 2] >> (within % 2 * 4) & 15;
                var sample = Predict(c1, c2, s1, s2) + (nibble << 28 >> 28) * step;
                (s2, s1) = (s1, Math.Clamp(sample, short.MinValue, short.MaxValue));
                into[i] = (short)s1;
            }
        }

        decoder = new Decoder(position, s1, s2);
        return Math.Max(count, 0);
    }

    /// <summary>Decodes a whole clip, for tools and tests.</summary>
    public static short[] DecodeAll(ReadOnlySpan<byte> file)
    {
        if (!TryRead(file, out _, out var samples, out var refusal))
            throw new InvalidDataException($"The clip {refusal}.");
        var decoded = new short[samples];
        var decoder = default(Decoder);
        Decode(file[HeaderSize..], samples, ref decoder, decoded);
        return decoded;
    }

    /// <summary>Where a playing clip has got to, and the two samples that predict the next.</summary>
    public readonly record struct Decoder(int Position, int S1, int S2);

    private static int Predict(int c1, int c2, int s1, int s2) =>
        (c1 * s1 + c2 * s2 + (1 << (CoefficientBits - 1))) >> CoefficientBits;

    /// <summary>
    /// The squared error of one choice for a block, given up once it passes the best so far. The last block is tried only
    /// as far as the clip goes, and the nibbles past its end stay zero.
    /// </summary>
    private static (long Error, int S1, int S2) Try(ReadOnlySpan<short> block, int p, int k, int s1, int s2, Span<byte> nibbles,
        long bound)
    {
        int c1 = First[p], c2 = Second[p], step = Steps[k];
        long error = 0;
        for (var i = 0; i < block.Length && error < bound; i++)
        {
            var prediction = Predict(c1, c2, s1, s2);
            var residual = block[i] - prediction;
            var nibble = Math.Clamp((int)Math.Round(residual / (double)step, MidpointRounding.AwayFromZero), -8, 7);
            var sample = Math.Clamp(prediction + nibble * step, short.MinValue, short.MaxValue);
            error += (long)(sample - block[i]) * (sample - block[i]);
            nibbles[i] = (byte)(nibble & 15);
            (s2, s1) = (s1, sample);
        }

        return (error, s1, s2);
    }

    /// <summary>
    /// FNV-1a over the version, the channels, the rate and the number of samples, then the blocks: enough to tell a damaged
    /// file from a whole one. A rate or a number of samples that still fits the file's length would otherwise pass.
    /// </summary>
    private static uint Checksum(ReadOnlySpan<byte> file)
    {
        var hash = 2166136261u;
        foreach (var value in file[4..16])
            hash = (hash ^ value) * 16777619u;
        foreach (var value in file[HeaderSize..])
            hash = (hash ^ value) * 16777619u;
        return hash;
    }
}
