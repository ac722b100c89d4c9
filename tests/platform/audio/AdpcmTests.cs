/*
 * Checks the packed audio format by encoding generated samples and decoding them again, whole or
 * in pieces, and by damaging encoded clips. The synthetic chord serves for quality, size and
 * damage, and constant levels probe the limits of the 16-bit range. The damage test also loads the
 * clip through AudioClip, to see that a refusal leaves a silent clip and a warning.
 */
namespace Tavolin.Tests.Audio;

public sealed class AdpcmTests
{
    private const int Rate = 44100;

    /// <summary>Struck notes as the scores make them: partials that decay at their own pace, with a click-free start.</summary>
    private static readonly short[] Chord = [.. Enumerable.Range(0, Rate / 2).Select(i =>
    {
        var t = i / (double)Rate;
        var attack = Math.Min(1, t / 0.005);
        // The three amplitudes add up to 0.53, so the scaled sum stays well within a short.
        var ring = 0.3 * Math.Sin(Math.Tau * 523.25 * t) * Math.Exp(-4 * t)
            + 0.15 * Math.Sin(Math.Tau * 1318.5 * t) * Math.Exp(-9 * t)
            + 0.08 * Math.Sin(Math.Tau * 3135.96 * t) * Math.Exp(-20 * t);
        return (short)Math.Round(attack * ring * short.MaxValue);
    })];

    [Fact]
    public void ADecoderThatStopsAnywhereGoesOnToTheSameSamplesAsOneThatDecodesTheWholeClip()
    {
        var file = Adpcm.Encode(Chord, Rate);
        var whole = Adpcm.DecodeAll(file);

        // The mixer asks for what its period needs, which falls anywhere within a block.
        var pieces = new List<short>();
        var decoder = default(Adpcm.Decoder);
        var buffer = new short[1000];
        var blocks = file.AsSpan(Adpcm.HeaderSize);
        // The sizes run 1, 8, 57, 400, 807, 665 and so on; the remainder keeps them between 1 and
        // 997, within the buffer of 1000.
        for (var size = 1; decoder.Position < Chord.Length; size = size * 7 % 997 + 1)
            pieces.AddRange(buffer[..Adpcm.Decode(blocks, Chord.Length, ref decoder, buffer.AsSpan(0, size))]);

        Assert.Equal(whole, pieces);
        Assert.Equal(0, Adpcm.Decode(blocks, Chord.Length, ref decoder, buffer));
        // Half a byte per sample is the floor, so 22050 samples need at least 11025 bytes; the
        // upper bound leaves 0.04 bytes per sample for overhead.
        Assert.InRange(file.Length, Chord.Length / 2, Chord.Length * 0.54 + Adpcm.HeaderSize);
        Assert.InRange(SignalToNoise(Chord, whole), 55, double.PositiveInfinity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(32767)]
    [InlineData(-32768)]
    [InlineData(-1200)]
    public void AHeldLevelComesBackExactlyOnceReachedAndNothingWrapsAtTheRails(short level)
    {
        // The five extra samples make the last block a partial one.
        short[] held = [.. Enumerable.Repeat(level, 4 * Adpcm.BlockSamples + 5)];
        var decoded = Adpcm.DecodeAll(Adpcm.Encode(held, Rate));

        // The first two blocks are left out because the decoder may still be approaching the level
        // there.
        Assert.Equal(held[(2 * Adpcm.BlockSamples)..], decoded[(2 * Adpcm.BlockSamples)..]);
        // A wrap at 32767 or -32768 would flip the sign; for level 0 this demands exact silence
        // throughout.
        Assert.All(decoded, sample => Assert.Equal(Math.Sign(level), Math.Sign(sample)));
    }

    /// <summary>Each damage to a packed clip, and what the refusal says.</summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "cut", "cut short" },
        { "lengthened", "too long" },
        { "header", "not a packed clip" },
        { "flipped", "checksum" },
        { "version", "version 2" },
        { "mark", "not a packed clip" },
        { "stereo", "not a packed mono clip" },
        { "rate", "rate of 0 Hz" },
        // A number in the header that still fits the file would otherwise play the clip at another pitch, or play on past
        // its end into the last block's padding.
        { "other rate", "checksum" },
        { "more samples", "checksum" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedClipIsRefusedAndStaysSilent(string damage, string reason)
    {
        var file = Adpcm.Encode(Chord, Rate);
        // Damages that change the length build a new array here; the others alter bytes in place
        // below. Since a version or rate error must be named as such, those checks have to come
        // before the checksum.
        file = damage switch
        {
            "cut" => file[..^1],
            "lengthened" => [.. file, 0],
            "header" => file[..(Adpcm.HeaderSize - 1)],
            _ => file,
        };
        switch (damage)
        {
            case "flipped": file[^100] ^= 0x10; break;
            case "version": file[4] = 2; break;
            case "mark": file[0] = (byte)'W'; break;
            case "stereo": file[5] = 2; break;
            case "rate": Array.Clear(file, 8, 4); break;
            case "other rate": file[9] ^= 0x04; break;
            // Read low byte first, the count 22050 is 0x5622, and flipping this bit makes it
            // 22066.
            case "more samples": file[12] ^= 0x10; break;
        }

        // The run must exist before the clip is read, because its constructor subscribes to the
        // log. A warning does not fail the run, as an error would.
        using var run = new TestRun();
        var clip = AudioClip.ReadPacked("Damaged", file);

        Assert.False(Adpcm.TryRead(file, out _, out _, out _));
        Assert.Equal((0L, false), (clip.SampleBytes, clip.IsPacked));
        Assert.Contains(run.Logged, entry => entry.Level == LogLevel.Warning && entry.ToString().Contains("Damaged")
            && entry.ToString().Contains(reason));
        Assert.Throws<InvalidDataException>(() => Adpcm.DecodeAll(file));
    }

    /// <summary>
    /// Gives the ratio in decibels. Identical samples leave no noise and yield infinity, which the
    /// caller's range admits.
    /// </summary>
    private static double SignalToNoise(short[] reference, short[] decoded)
    {
        double signal = 0, noise = 0;
        for (var i = 0; i < reference.Length; i++)
            (signal, noise) = (signal + (double)reference[i] * reference[i], noise + Math.Pow(reference[i] - decoded[i], 2));
        return 10 * Math.Log10(signal / noise);
    }
}
