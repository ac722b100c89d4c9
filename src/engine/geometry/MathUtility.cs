namespace Tavolin.Engine;

/// <summary>Curved and accelerated movement. An impossible case answers false, with NaN as its result.</summary>
public static class MathUtility
{
    public static Vector3 BezierCurve2(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * t * u * p1 + t * t * p2;
    }

    /// <summary>A control point that bends a flight to the right of its way, or to the left when negative.</summary>
    public static Vector3 GetBezierPoint(Vector3 start, Vector3 end, float angularity)
    {
        var half = (end - start) / 2;
        return start + half + new Vector3(half.Y, -half.X, half.Z) * angularity;
    }

    /// <summary>Solves a·x + b = 0.</summary>
    public static bool LinearEquation(float a, float b, out float result)
    {
        result = a != 0 ? -b / a : float.NaN;
        return a != 0;
    }

    /// <summary>Solves a·x² + b·x + c = 0. A single root is given twice.</summary>
    public static bool QuadraticEquation(float a, float b, float c, out Vector2 result)
    {
        if (a == 0)
        {
            var solved = LinearEquation(b, c, out var root);
            result = new Vector2(root);
            return solved;
        }

        var discriminant = b * b - 4 * a * c;
        if (discriminant < 0)
        {
            result = Vector2.NaN;
            return false;
        }

        var s = MathF.Sqrt(discriminant);
        result = new Vector2(s - b, -b - s) / (2 * a);
        return true;
    }

    /// <summary>The starting speed along one axis that reaches the target after the duration.</summary>
    public static bool AcceMoveInitSpeed(
        Vector3 position, Vector3 target, Vector3 acce, float duration, int dimension, out float initSpeed)
    {
        var distance = target[dimension] - position[dimension];
        return LinearEquation(duration, acce[dimension] * duration * duration / 2 - distance, out initSpeed);
    }

    /// <summary>The two times at which the motion along one axis passes the target.</summary>
    public static bool AcceMoveDuration(
        Vector3 position, Vector3 target, Vector3 initSpeed, Vector3 acce, int dimension, out Vector2 durations) =>
        QuadraticEquation(acce[dimension] / 2, initSpeed[dimension], position[dimension] - target[dimension], out durations);
}
