namespace Tavolin.Screens.Game;

/// <summary>Grows its node past full size and lets it settle quickly. It aims at nothing until it is displayed.</summary>
public abstract class PopScale(float overshoot) : Behaviour
{
    private const float SettleTime = 0.03f;

    private Vector2 velocity;
    private bool isPopping;

    protected Vector2 targetScale { get; set; }

    public void Display() => (isPopping, targetScale) = (true, new Vector2(overshoot));

    public void DisplayWithoutAnimation()
    {
        GlideTo(1);
        Node.Scale = 1;
    }

    public void Disappear() => GlideTo(0);

    protected void GlideTo(float scale) => (isPopping, targetScale) = (false, new Vector2(scale));

    protected override void Update()
    {
        var isSettling = isPopping && targetScale.X - Node.Scale <= Smoothing.Near;
        if (isSettling)
            targetScale = Vector2.One;
        Node.ScaleXY = Smooth.Damp(Node.ScaleXY, targetScale, ref velocity, isSettling ? SettleTime : Smoothing.Time);
    }
}
