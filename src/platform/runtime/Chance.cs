namespace Tavolin.Platform;

/// <summary>The run's randomness, all of it grown from the host's seed. For the frame loop only.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> Source = new(() => new Random(Stage.Current.Host.Seed));

    public static Random Random => Source.Value;

    /// <summary>A generator of its own, for a worker.</summary>
    public static Random NewRandom() => new(Random.Next());

    public static float Range(float min, float max) => float.Lerp(min, max, Random.NextSingle());
}
