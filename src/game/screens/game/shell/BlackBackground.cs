namespace Tavolin.Screens.Game;

/// <summary>The dimmer under a stacked screen. It destroys itself once it has faded out.</summary>
public sealed class BlackBackground : Box, IPressHandler
{
    private float duration = Motions.FadeTime;
    private Action? onClick;

    public BlackBackground() : base(Palette.Shadow) => CatchesPointer = true;

    public void Init() => (duration, Alpha) = (Motions.FadeTime, 0);

    public BlackBackground SetSize(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public BlackBackground SetDuration(float seconds)
    {
        duration = seconds;
        return this;
    }

    /// <summary>Sets how dark it is when fully shown.</summary>
    public BlackBackground SetAlpha(float alpha)
    {
        ColorAlpha = alpha;
        return this;
    }

    public BlackBackground SetSortingOrder(int order)
    {
        SortingOrder = order;
        return this;
    }

    public BlackBackground SetCachesScene(bool caches)
    {
        CachesBackdrop = caches;
        return this;
    }

    public BlackBackground SetOnClick(Action? action)
    {
        onClick = action;
        return this;
    }

    public void Show() => this.FadeIn(duration);

    // At once, so that a screen which opens later in the same frame gets a new dimmer and not a doomed one.
    public void Hide() => this.FadeOut(duration).OnComplete(DestroyImmediate);

    public void OnClickBackground() => onClick?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) { }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClickBackground();
    }
}
