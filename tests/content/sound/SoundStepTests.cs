/*
 * Measures the built clips for loudness, peaks, clicks, pitch and packing noise, and checks the
 * loudness meter and the errors of ScoreReader. The clips come from the shared BuiltSounds
 * fixture, which the tests only read. Loudness goes through the Loudness class, while the private
 * helpers at the end work on the samples themselves. Packed clips are compared with a fresh mix of
 * the same score.
 */
using System.Numerics;
using Tavolin.Content;
using static Tavolin.Tests.Content.BuiltSounds;

namespace Tavolin.Tests.Content;

/// <summary>Measures the clips that the game ships.</summary>
public sealed class SoundStepTests(BuiltSounds sounds) : IClassFixture<BuiltSounds>
{
    /// <summary>How rough a sound may be for its peak: a jump between two samples of a twentieth of it is a click.</summary>
    private const double Smoothness = 0.15;

    [Fact]
    public void TheMusicIsMasteredAndEveryEffectStandsClearlyAboveIt()
    {
        var music = Loudness.Integrated(Heard(sounds.Music), sounds.Music.Rate);
        var effects = sounds.Effects.ToDictionary(clip => clip.Name, clip => Loudness.MomentaryMax(Heard(clip), clip.Rate));

        // With the music at -20, an effect must lie between -18 and -9, and the middle one of the
        // sorted effects between -16 and -12.
        Assert.InRange(music, -21, -19);
        Assert.All(effects, effect => Assert.InRange(effect.Value, music + 2, -9));
        Assert.InRange(effects.Values.Order().ElementAt(effects.Count / 2), music + 4, music + 8);
    }

    [Fact]
    public void NothingClipsWhereTheLoudestEffectMeetsThePeakOfTheMusic()
    {
        var music = Peak(sounds.Music);

        // Adding the two highest peaks takes the worst case, where both fall on the same moment
        // with the same sign; 1 is full scale.
        Assert.InRange(music + sounds.Effects.Max(Peak), 0.5, 1);
        Assert.All(sounds.Effects, clip => Assert.InRange(Peak(clip), 0.1, 0.64));
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    public void TheMeterReadsAToneAsTheStandardDoesAndGatesOutTheSilenceAfterIt(int rate)
    {
        // A 997 Hz tone at -20 dB on both channels is -20 LUFS, and on one -23. Quiet seconds after it barely count: only
        // the blocks that overlap the tone lower the whole, by a quarter of a decibel.
        var tone = Enumerable.Range(0, 3 * rate).Select(i => 0.1 * Math.Sin(Math.Tau * 997 * i / rate)).ToArray();
        // The second half is 60 dB lower, near -80 LUFS, and falls under the gate at -70. Of the
        // 30 blocks left, 27 are full and three hold 3/4, 1/2 and 1/4 of the tone: 28.5 / 30 is
        // -0.22 dB.
        double[] quietAfter = [.. tone, .. tone.Select(sample => sample / 1000)];

        Assert.Equal(-20, Loudness.Integrated([tone, tone], rate), 0.05);
        Assert.Equal(-23, Loudness.Integrated([tone], rate), 0.05);
        Assert.Equal(-20, Loudness.MomentaryMax([quietAfter, quietAfter], rate), 0.05);
        Assert.InRange(Loudness.Integrated([quietAfter, quietAfter], rate), -20.3, -20.1);
    }

    [Fact]
    public void EffectsStartAndEndInSilenceWithoutClicks() => Assert.All(sounds.Effects, clip =>
    {
        var samples = clip.Channels[0];
        Assert.InRange(samples[..2].Concat(samples[^2..]).Max(Math.Abs), 0, 0.0005);
        Assert.InRange(Roughness(samples), 0, Smoothness * Peak(clip));
    });

    [Fact]
    public void TheMusicIsLongAndSteady()
    {
        var music = sounds.Music;
        // The last chunk may be shorter than 2.25 seconds, and Level would still divide by the
        // full length and read it too low.
        var bars = Levels(music, 2.25).SkipLast(1).ToArray();

        Assert.InRange(music.Channels[0].Length / music.Rate, 60, 120);
        Assert.InRange(music.Channels.Sum(samples => samples.Length) * sizeof(short), 0, 13_000_000);
        Assert.InRange(bars.Max() - bars.Min(), 0, 6);
    }

    [Fact]
    public void TheMusicLoopsWithoutASeam() => Assert.All(sounds.Music.Channels, samples =>
    {
        var moment = sounds.Music.Rate / 20;

        // Eight samples around the seam give four differences of five samples, each reaching
        // across it.
        Assert.InRange(Roughness([.. samples[^4..], .. samples[..4]]), 0, 0.0005);
        Assert.InRange(Roughness(samples), 0, Smoothness * Peak(sounds.Music));
        // The last 50 ms must still sound: a fade-out would leave a gap at each repeat.
        Assert.InRange(Level(samples[^moment..], moment), -33, -13);
    });

    [Fact]
    public void TheShortEffectsArePackedAndDecodeWithNoiseFarBelowTheirTones()
    {
        var scores = Directory.GetFiles(Path.Combine(BuiltSounds.ContentFolder, "Sounds"), "*.score")
            .SelectMany(file => ScoreReader.Read(File.ReadAllLines(file), (_, _) => { }))
            .ToDictionary(score => score.Name);

        Assert.All(sounds.Clips.Values, clip =>
        {
            var reference = Mixer.Mix(scores[clip.Name]).ToSamples();
            // Packing goes by the size as a WAV file, two bytes a sample plus the 44 of the
            // header.
            Assert.Equal(reference.Length * sizeof(short) + 44 <= SoundStep.LongestPacked, clip.Packed);
            if (!clip.Packed)
                return;

            var decoded = clip.Channels[0];
            Assert.Equal(reference.Length, decoded.Length);
            // Over the whole clip, and in the worst 23 ms of it that is louder than -50 dB of full scale.
            Assert.InRange(SignalToNoise(reference, decoded, 0, reference.Length), 50, double.PositiveInfinity);
            // Windows of 1024 samples start every 512, so 2048 samples give three: at 0, 512 and
            // 1024.
            var windows = Enumerable.Range(0, reference.Length / 512 - 1)
                .Where(w => reference.Skip(w * 512).Take(1024).Average(s => (double)s * s) > 1e-5 * 32768 * 32768);
            Assert.InRange(windows.Min(w => SignalToNoise(reference, decoded, w * 512, 1024)), 45, double.PositiveInfinity);
        });
    }

    [Theory]
    [InlineData("Select")]
    [InlineData("CancelSelect")]
    public void TracingFollowsThePentatonicScale(string series)
    {
        // These are MIDI note numbers, 60 being middle C, and the clip names count from 1: Select1
        // must sound 60 and Select12 must sound 86.
        int[] scale = [60, 62, 64, 67, 69, 72, 74, 76, 79, 81, 84, 86];

        Assert.Equal(scale, scale.Select((_, i) => StrongestPitch(sounds.Clips[$"{series}{i + 1}"])));
    }

    [Theory]
    [InlineData("tuba: C4", "played by one of")]
    [InlineData("harp: H4", "not a pitch")]
    [InlineData("harp: *", "not a pitch")]
    [InlineData("harp: C4/0", "above zero")]
    [InlineData("harp: C4/2 D4/1 |", "does not have 4 beats")]
    [InlineData("speed 3", "neither a setting nor a voice")]
    public void AMistakeInAScoreIsReportedWithItsLine(string line, string reason)
    {
        List<(int Line, string Reason)> errors = [];

        ScoreReader.Read(["clip Test", "// A comment.", line], (number, text) => errors.Add((number, text)));

        // The comment line counts too, so the bad line is the third.
        Assert.Equal(3, Assert.Single(errors).Line);
        Assert.Contains(reason, errors[0].Reason);
    }

    private static double SignalToNoise(short[] reference, double[] decoded, int start, int length)
    {
        double signal = 0, noise = 0;
        for (var i = start; i < start + length; i++)
        {
            signal += (double)reference[i] * reference[i];
            noise += Math.Pow(reference[i] - decoded[i] * 32768, 2);
        }

        // The floor under the noise keeps an exact copy from dividing by zero. 50 dB means a
        // signal with 100,000 times the power of the noise.
        return 10 * Math.Log10(signal / Math.Max(noise, 1e-9));
    }

    /// <summary>The channels as they are heard: the device plays a mono clip on both sides.</summary>
    private static double[][] Heard(Clip clip) => clip.Channels.Length == 1 ? [clip.Channels[0], clip.Channels[0]] : clip.Channels;

    private static double Peak(Clip clip) => clip.Channels.Max(samples => samples.Max(Math.Abs));

    private static IEnumerable<double> Levels(Clip clip, double seconds) =>
        clip.Channels[0].Chunk((int)(seconds * clip.Rate)).Select(chunk => Level(chunk, seconds * clip.Rate));

    private static double Level(double[] samples, double length) => 10 * Math.Log10(samples.Sum(s => s * s) / length);

    // The fourth difference all but removes the notes, and triples a jump between two samples.
    private static double Roughness(double[] s) =>
        Enumerable.Range(0, s.Length - 4).Max(i => Math.Abs(s[i] - 4 * s[i + 1] + 6 * s[i + 2] - 4 * s[i + 3] + s[i + 4]));

    /// <summary>
    /// Multiplies the first tenth of a second by a wave turning at the pitch's frequency and adds
    /// it up: a tone of that pitch piles up in one direction, others largely cancel out. Pitches 48
    /// to 95 are tried; 69 is 440 Hz and 81, twelve steps up, is 880.
    /// </summary>
    private static int StrongestPitch(Clip clip) => Enumerable.Range(48, 48).MaxBy(pitch =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / clip.Rate;
        var turned = clip.Channels[0].Take(clip.Rate / 10).Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i));
        return turned.Aggregate(Complex.Add).Magnitude;
    });
}
