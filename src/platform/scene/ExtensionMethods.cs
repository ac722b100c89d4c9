namespace Tavolin.Platform;

/// <summary>Small operations on nodes and their clock.</summary>
public static class ExtensionMethods
{
    /// <summary>Adds children and behaviours and returns the node, so that a tree can be written as one expression.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> parts) where T : Node
    {
        foreach (var part in parts)
            node.Add(part);
        return node;
    }

    public static IEnumerator<Wait> WaitAndDo(this Component component, float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    public static IEnumerator<Wait> WaitAndDo(this Component component, float time, IEnumerator<Wait> routine)
    {
        yield return Wait.Seconds(time);
        yield return Wait.For(routine);
    }

    public static Routine StartWaitAndDo(this Component component, float delay, Action? action) =>
        component.StartRoutine(component.WaitAndDo(delay, action));

    public static Routine StartWaitAndDo(this Component component, float delay, IEnumerator<Wait> routine) =>
        component.StartRoutine(component.WaitAndDo(delay, routine));

    public static void SetLocalScaleValue(this Node node, float value, int dimension) =>
        node.ScaleXY = node.ScaleXY.WithElement(dimension, value);

    public static void SetAnchorPosValue(this Node node, float value, int dimension) =>
        node.Position = node.Position.WithElement(dimension, value);

    /// <summary>The place as fractions of a rectangle, from its bottom left. Opposite edges cancel.</summary>
    public static Vector2 ToFraction(this Alignment alignment)
    {
        float Half(Alignment edge) => (alignment & edge) != 0 ? 0.5f : 0;
        return new Vector2(
            0.5f - Half(Alignment.Left) + Half(Alignment.Right),
            0.5f + Half(Alignment.Top) - Half(Alignment.Bottom));
    }

    public static void SetPivotSmart(this Node node, Alignment align) => node.SetPivotSmart(align.ToFraction());

    /// <summary>Changes the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivotSmart(this Node node, Vector2 pivot)
    {
        var before = node.Rect.Min + node.LocalPosition;
        node.Pivot = pivot;
        node.Position -= node.Rect.Min + node.LocalPosition - before;
    }

    public static string GetFullPath(this Node node) =>
        node.Parent is { Parent: not null } or { IsLive: false } ? $"{node.Parent.GetFullPath()}/{node.Name}" : node.Name;

    public static void StopAndClear(this ParticleEmitter effect)
    {
        effect.Stop();
        effect.Clear();
    }
}
