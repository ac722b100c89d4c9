/*
 * Eases the node's scale towards a target and asks for frames only while it is moving; SetScale
 * applies a scale directly instead.
 */
namespace Tavolin.Screens.Game;

/// <summary>Glides its node towards a scale and snaps onto it.</summary>
public sealed class UIScaleNew : Behaviour
{
    private Vector2 targetScale;
    private Vector2 velocity;
    private bool isStart;

    public float scaleTime { get; set; } = Smoothing.Time;

    public void SetTargetScale(Vector2 scale) => (targetScale, isStart) = (scale, true);

    public void SetScale(Vector2 scale) => Node.ScaleXY = targetScale = scale;

    protected override float UntilFrameWork => isStart ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (!isStart)
            return;

        var scale = Smooth.Damp(Node.ScaleXY, targetScale, ref velocity, scaleTime);
        // Both axes must be within 0.01: for a target of 1, 0.995 has arrived but 0.98 has not.
        isStart = !Smoothing.IsWithin(scale, targetScale, Smoothing.Near);
        Node.ScaleXY = isStart ? scale : targetScale;
    }
}
