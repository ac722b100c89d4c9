using System.Numerics;
using Tavolin.Content;
using static Tavolin.Tests.Content.BuiltSounds;

namespace Tavolin.Tests.Content;

/// <summary>Measures the clips that the game ships.</summary>
public sealed class SoundStepTests(BuiltSounds sounds) : IClassFixture<BuiltSounds>
{
    [Fact]
    public void EffectsAreEvenlyLoudAndLeaveHeadroom() => Assert.All(sounds.Effects, clip =>
    {
        Assert.InRange(Levels(clip, 0.1).Max(), -26, -16);
        Assert.InRange(clip.Channels[0].Max(Math.Abs), 0.05, 0.51);
    });

    [Fact]
    public void EffectsStartAndEndInSilenceWithoutClicks() => Assert.All(sounds.Effects, clip =>
    {
        var samples = clip.Channels[0];
        Assert.InRange(samples[..2].Concat(samples[^2..]).Max(Math.Abs), 0, 0.0005);
        Assert.InRange(Roughness(samples), 0, 0.02);
    });

    [Fact]
    public void TheMusicIsLongSteadyAndWellBelowTheEffects()
    {
        var music = sounds.Music;
        var bars = Levels(music, 2.25).SkipLast(1).ToArray();

        Assert.InRange(music.Channels[0].Length / music.Rate, 60, 120);
        Assert.InRange(music.Channels.Sum(samples => samples.Length) * sizeof(short), 0, 7_000_000);
        Assert.InRange(bars.Max() - bars.Min(), 0, 6);
        Assert.InRange(bars.Max(), -40, sounds.Effects.Min(clip => Levels(clip, 0.1).Max()) - 5);
    }

    [Fact]
    public void TheMusicLoopsWithoutASeam() => Assert.All(sounds.Music.Channels, samples =>
    {
        var moment = sounds.Music.Rate / 20;

        Assert.InRange(Roughness([.. samples[^4..], .. samples[..4]]), 0, 0.0005);
        Assert.InRange(Roughness(samples), 0, 0.02);
        Assert.InRange(Level(samples[^moment..], moment), -45, -25);
    });

    [Theory]
    [InlineData("Select")]
    [InlineData("CancelSelect")]
    public void TracingFollowsThePentatonicScale(string series)
    {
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

        Assert.Equal(3, Assert.Single(errors).Line);
        Assert.Contains(reason, errors[0].Reason);
    }

    private static IEnumerable<double> Levels(Clip clip, double seconds) =>
        clip.Channels[0].Chunk((int)(seconds * clip.Rate)).Select(chunk => Level(chunk, seconds * clip.Rate));

    private static double Level(double[] samples, double length) => 10 * Math.Log10(samples.Sum(s => s * s) / length);

    // The fourth difference all but removes the notes, and triples a jump between two samples.
    private static double Roughness(double[] s) =>
        Enumerable.Range(0, s.Length - 4).Max(i => Math.Abs(s[i] - 4 * s[i + 1] + 6 * s[i + 2] - 4 * s[i + 3] + s[i + 4]));

    private static int StrongestPitch(Clip clip) => Enumerable.Range(48, 48).MaxBy(pitch =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / clip.Rate;
        var turned = clip.Channels[0].Take(clip.Rate / 10).Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i));
        return turned.Aggregate(Complex.Add).Magnitude;
    });
}
