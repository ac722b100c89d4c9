namespace Tavolin.Screens.Game;

/// <summary>The canvas of the tile board, which is shown and hidden with the game screen.</summary>
public sealed partial class CanvasQuad : Singleton<CanvasQuad>
{
    private readonly CanvasAlpha canvasAlpha = new();

    public CanvasQuad()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.Board, 0);
        Add(canvasAlpha);
    }

    public void Display() => canvasAlpha.Display();

    public void Disappear() => canvasAlpha.Disappear();
}
