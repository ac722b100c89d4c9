namespace Tavolin.Screens.Menus;

/// <summary>One of the theme shop's two pages, which fade into each other.</summary>
public abstract class FadingPage : Node
{
    private const float FadeTime = 0.25f;

    protected FadingPage() => Anchor = Anchor.Fill;

    public void DestroySelf() => Destroy();

    protected Tween Fade(bool isShown)
    {
        BlocksRaycasts = isShown;
        KillTweens(TweenKind.Alpha);
        return this.TweenAlpha(isShown ? 1 : 0, FadeTime);
    }
}
