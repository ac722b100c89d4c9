namespace Tavolin.Tests.Desktop;

/// <summary>The limiter on the mixer's thread, fed periods of a stereo mix.</summary>
public sealed class LimiterTests
{
    private const int Rate = 48000;
    private const int Period = 2048;

    [Fact]
    public void AMixThatFitsIsPassedOnAsItIsAndALoudOneIsHeldWhateverThePeriods()
    {
        // A quiet period, a burst over full scale in the middle of the second, then quiet through the release.
        var mix = new float[4 * Period * 2];
        for (var frame = 0; frame < mix.Length / 2; frame++)
        {
            var level = frame is >= Period + 700 and < Period + 900 ? 1.6f : 0.5f;
            mix[2 * frame] = level * MathF.Sin(frame * 0.05f);
            mix[2 * frame + 1] = -mix[2 * frame];
        }

        var byPeriods = (float[])mix.Clone();
        var periods = new Limiter();
        for (var start = 0; start < byPeriods.Length; start += 2 * Period)
            periods.Apply(byPeriods.AsSpan(start, 2 * Period), 2, Rate);

        // One frame at a time, every frame is judged on its own: the periods must come out the same.
        var byFrames = (float[])mix.Clone();
        var frames = new Limiter();
        for (var start = 0; start < byFrames.Length; start += 2)
            frames.Apply(byFrames.AsSpan(start, 2), 2, Rate);

        Assert.Equal(byFrames, byPeriods);
        Assert.Equal(mix.AsSpan(0, 2 * (Period + 700)), byPeriods.AsSpan(0, 2 * (Period + 700)));
        Assert.All(byPeriods, sample => Assert.InRange(Math.Abs(sample), 0, Limiter.Ceiling + 1e-6f));
        // Just after the burst the gain is still coming back, so the quiet tone is lower than it was.
        var after = 2 * (Period + 900);
        Assert.True(Peak(byPeriods.AsSpan(after, 400)) < 0.9f * Peak(mix.AsSpan(after, 400)));
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
