namespace Tavolin.Screens.Game;

/// <summary>Keeps a row's content active only while the row reaches into the visible band.</summary>
public sealed class ScrollUIAutoActive(Node content) : Behaviour
{
    public Node Content { get; } = content;

    /// <summary>The band's height in canvas units; until it is set, the whole canvas.</summary>
    public float visibleHeight { get; set; } = PlatformUtility.CanvasSize.Y;

    /// <summary>The world y of the band's middle.</summary>
    public float visibleOffset { get; set; }

    public void Init(float height, float offset) => (visibleHeight, visibleOffset) = (height, offset);

    public bool IsVisible()
    {
        var y = (Node.WorldPosition.Y - visibleOffset) / PlatformUtility.CanvasScale;
        return y + Node.Rect.Max.Y > -visibleHeight / 2 && y + Node.Rect.Min.Y < visibleHeight / 2;
    }

    public void OnVisible() => Content.Active = true;

    public void OnInvisible() => Content.Active = false;

    // Late, so that a row which a fast scroll brings in is never drawn empty.
    protected override void LateUpdate()
    {
        if (IsVisible())
            OnVisible();
        else
            OnInvisible();
    }
}
