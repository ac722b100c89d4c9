namespace Tavolin.Platform;

/// <summary>The run's randomness, all of it grown from the host's seed. For the frame loop only.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> Source = new(() => new Random(Stage.Current.Host.Seed));

    public static Random Random => Source.Value;

    public static float Range(float min, float max) => float.Lerp(min, max, Random.NextSingle());
}
