namespace Tavolin.Screens.Game;

/// <summary>Shows a switch's state by swapping the sprite of an image.</summary>
public sealed class UIToggleNew(Image imageSource, Sprite on, Sprite off) : Behaviour
{
    public void Open() => imageSource.Sprite = on;

    public void Close() => imageSource.Sprite = off;
}
