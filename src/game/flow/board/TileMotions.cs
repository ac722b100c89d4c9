namespace Tavolin.Flow;

/// <summary>The reactions that tiles and the selection strip share. A new one replaces the running one of its kind.</summary>
public static class TileMotions
{
    private const float WobbleStep = 0.033f;
    private const float VibrationStep = 0.1f;

    public static void Pulse(this Node node, ReadOnlySpan<float> scales, float each)
    {
        node.KillTweens(TweenKind.Scale);
        node.TweenScales(scales, each);
    }

    /// <summary>Says "you have had that one".</summary>
    public static void Vibrate(this Node node) => node.Pulse([0.9f, 1, 0.9f, 1], VibrationStep);

    /// <summary>Says "no".</summary>
    public static void Wobble(this Node node)
    {
        node.KillTweens(TweenKind.Rotation);
        node.TweenRotations([10, 0, -10, 0, 10, 0, -10, 0], WobbleStep);
    }
}
