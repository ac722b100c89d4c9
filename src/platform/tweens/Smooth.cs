namespace Tavolin.Platform;

/// <summary>One frame of a critically damped spring that arrives in about the smooth time.</summary>
public static class Smooth
{
    /// <summary>Closer than this has arrived, so a spring at rest stops redrawing the screen.</summary>
    private const float Arrived = 5e-4f;

    public static float Damp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector2(velocity, 0);
        var next = Damp(new Vector2(current, 0), new Vector2(target, 0), ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }

    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime)
    {
        if (current == target)
        {
            velocity = Vector2.Zero;
            return target;
        }

        var seconds = Clock.DeltaTime;
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * seconds;
        var left = (offset + push) * decay;
        velocity = (velocity - stiffness * push) * decay;
        if (Vector2.Dot(left, offset) > 0 && left.Length() > Arrived)
            return target + left;

        velocity = Vector2.Zero;
        return target;
    }
}
