namespace Tavolin.Screens.Game;

/// <summary>Grows its node past full size and lets it settle quickly. It aims at nothing until it is displayed.</summary>
public abstract class PopScale(float overshoot) : Behaviour
{
    private const float smoothTime1 = Smoothing.Time;
    private const float smoothTime2 = 0.03f;

    private Vector2 velocity;

    /// <summary>Whether it overshoots and settles, rather than glides.</summary>
    private bool flag;

    protected Vector2 targetScale { get; set; }

    public void Display() => (flag, targetScale) = (true, new Vector2(overshoot));

    public void DisplayWithoutAnimation()
    {
        GlideTo(1);
        Node.Scale = 1;
    }

    public void Disappear() => GlideTo(0);

    protected void GlideTo(float scale) => (flag, targetScale) = (false, new Vector2(scale));

    /// <summary>At rest on its target, unless that target is the overshoot from which it settles back.</summary>
    protected override float UntilFrameWork =>
        Node.ScaleXY != targetScale || velocity != Vector2.Zero || (flag && targetScale != Vector2.One) ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        var isSettling = flag && targetScale.X - Node.Scale <= Smoothing.Near;
        if (isSettling)
            targetScale = Vector2.One;
        Node.ScaleXY = Smooth.Damp(Node.ScaleXY, targetScale, ref velocity, isSettling ? smoothTime2 : smoothTime1);
    }
}
