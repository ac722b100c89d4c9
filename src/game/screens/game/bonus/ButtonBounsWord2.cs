namespace Tavolin.Screens.Game;

/// <summary>The bonus panel's copy of the bonus button, which lies over the real one and closes the panel.</summary>
public sealed class ButtonBounsWord2 : BonusDial
{
    private const float smoothTime = 0.1f;

    private float targetAmount;
    private float velocity;

    public void SetAmount(float target)
    {
        progress.FillAmount = targetAmount = Math.Min(target, 1);
        imageStar.Active = target > 0;
    }

    public void SetAmount(int counted, int goal) => SetAmount((float)counted / goal);

    public void SetTarget(int counted, int goal) => targetAmount = Math.Min((float)counted / goal, 1);

    protected override float UntilFrameWork => progress.FillAmount != targetAmount || velocity != 0 ? 0 : float.PositiveInfinity;

    protected override void Update() =>
        progress.FillAmount = Smooth.Damp(progress.FillAmount, targetAmount, ref velocity, smoothTime);
}
