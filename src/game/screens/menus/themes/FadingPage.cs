namespace Tavolin.Screens.Menus;

/// <summary>One of the theme shop's two pages, which fade into each other.</summary>
public abstract class FadingPage : Node
{
    protected FadingPage() => Anchor = Anchor.Fill;

    public void DestroySelf() => Destroy();

    protected Tween Fade(bool isShown)
    {
        BlocksRaycasts = isShown;
        return this.FadeTo(isShown ? 1 : 0);
    }
}
