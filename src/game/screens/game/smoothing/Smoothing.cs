namespace Tavolin.Screens.Game;

/// <summary>What the smoothers have in common.</summary>
internal static class Smoothing
{
    public const float Time = 0.1f;

    /// <summary>An opacity or a scale this close to its target has arrived.</summary>
    public const float Near = 0.01f;

    /// <summary>A position this close to its target has arrived.</summary>
    public const float NearPosition = 1;

    public static bool IsWithin(Vector2 value, Vector2 target, float distance) =>
        Math.Abs(value.X - target.X) < distance && Math.Abs(value.Y - target.Y) < distance;

    /// <summary>Moves a node's opacity one step, and returns whether it has arrived.</summary>
    public static bool StepAlpha(Node node, float target, ref float velocity, float smoothTime)
    {
        var alpha = Smooth.Damp(node.Alpha, target, ref velocity, smoothTime);
        var hasArrived = Math.Abs(alpha - target) < Near;
        node.Alpha = hasArrived ? target : alpha;
        return hasArrived;
    }
}
