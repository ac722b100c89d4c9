namespace Tavolin.Screens.Game;

/// <summary>Makes its node's units those of the canvas, whatever it was scaled by. A screen's own already are.</summary>
public sealed class CanvasScale : Behaviour
{
    protected override void Awake() => Node.ScaleXY = Vector2.One / (Node.Parent?.TotalScale ?? Vector2.One);
}
