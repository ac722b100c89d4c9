namespace Tavolin.Screens.Game;

/// <summary>Shows and hides the child image of its node that is named "ImagePress".</summary>
public sealed class ButtonPress : Behaviour
{
    public const string ImageName = "ImagePress";

    private Image? imagePress;
    private bool enable = true;

    public void ShowImagePress() => SetAlpha(1);

    public void HideImagePress() => SetAlpha(0);

    public void SetEnable(bool flag) => enable = flag;

    protected override void Awake() => imagePress = Node.Children.OfType<Image>().First(child => child.Name == ImageName);

    private void SetAlpha(float alpha)
    {
        if (enable)
            imagePress?.Color = Color.White.WithAlpha(alpha);
    }
}
