namespace Tavolin.Screens.Game;

/// <summary>Fills an image to show the way through a block of ten levels.</summary>
public sealed class ImageProgress(Image imageProgress) : Behaviour
{
    private const int Block = 10;

    private float targetAmount;
    private float velocity;

    /// <summary>Shows the bar at once; a multiple of ten is empty.</summary>
    public void SetAmount(int i) => imageProgress.FillAmount = targetAmount = i % Block / (float)Block;

    /// <summary>Lets the bar grow; a multiple of ten is full.</summary>
    public void SetTarget(int i) => targetAmount = i % Block == 0 ? 1 : i % Block / (float)Block;

    protected override float UntilFrameWork =>
        imageProgress.FillAmount != targetAmount || velocity != 0 ? 0 : float.PositiveInfinity;

    protected override void Update() =>
        imageProgress.FillAmount = Smooth.Damp(imageProgress.FillAmount, targetAmount, ref velocity, Smoothing.Time);
}
