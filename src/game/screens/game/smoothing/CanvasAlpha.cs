namespace Tavolin.Screens.Game;

/// <summary>Fades a whole screen, which blocks touches only while it is wanted. It starts out fading away.</summary>
public sealed class CanvasAlpha : Behaviour
{
    private float targetAlpha;
    private float velocity;

    /// <summary>Whether it is still on its way.</summary>
    private bool flag;

    public void Display() => (flag, targetAlpha, Node.BlocksRaycasts) = (true, 1, true);

    public void Disappear() => (flag, targetAlpha, Node.BlocksRaycasts) = (true, 0, false);

    protected override void Awake() => Disappear();

    protected override float UntilFrameWork => flag ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (flag)
            flag = !Smoothing.StepAlpha(Node, targetAlpha, ref velocity, Smoothing.Time);
    }
}
