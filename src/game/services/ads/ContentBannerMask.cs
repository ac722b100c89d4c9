namespace Tavolin.Services;

/// <summary>Keeps a list and the strip that hides its lower end above the banner.</summary>
/// <param name="rect">The content area, stretched over its parent.</param>
/// <param name="scrollMask">The mask of the scroll area, stretched over the content area.</param>
/// <param name="maskTop">Covers the list's upper end while the scroll mask is off.</param>
/// <param name="imageBackground">The copy of the background that the cover shows.</param>
public sealed class ContentBannerMask(Node rect, Node scrollMask, Node maskTop, Node imageBackground) : Behaviour
{
    private const float TitleHeight = 150;

    public ContentBannerMask Init(Vector2 backgroundSize)
    {
        imageBackground.Size = backgroundSize;
        imageBackground.Position = new Vector2(0, (backgroundSize.Y - Stage.Current.CanvasSize.Y) / 2);
        return this;
    }

    public ContentBannerMask SetMaskEnable(bool on)
    {
        (scrollMask.ClipsChildren, maskTop.Active) = (on, !on);
        return this;
    }

    public ContentBannerMask SetBottomOffset(float f)
    {
        (rect.SizeDelta, rect.Position) = (new Vector2(0, -f), new Vector2(0, f / 2));
        (scrollMask.SizeDelta, scrollMask.Position) = (new Vector2(0, f - TitleHeight), new Vector2(0, -(f + TitleHeight) / 2));
        return this;
    }
}
