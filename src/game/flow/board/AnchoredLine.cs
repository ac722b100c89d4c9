namespace Tavolin.Flow;

/// <summary>One straight segment of the traced path. It follows its two anchors and grows towards the second.</summary>
public sealed class AnchoredLine : Node
{
    private const float Thickness = 52;
    private const float GrowTime = 0.1f;

    // The round ends reach past the anchors, under the tiles.
    private readonly Image rectLine = new ThemedImage(ThemedArt.SelectionLine);

    public AnchoredLine() : base(0, Thickness)
    {
        Pivot = new Vector2(0, 0.5f);
        (rectLine.Anchor, rectLine.Pivot, rectLine.X) = (Anchor.Left, Pivot, -Thickness / 2);
        Add(rectLine);
    }

    public Node? previous { get; set; }

    public Node? next { get; set; }

    protected override void LateUpdate()
    {
        if (previous is not null)
            CanvasPosition = previous.CanvasPosition;
        if (next is null)
            return;

        var way = next.CanvasPosition - CanvasPosition;
        Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        var length = MathF.Round(way.Length() / TotalScale.X);
        if (length == Width)
            return;

        Width = length;
        rectLine.KillTweens(TweenKind.Size);
        rectLine.TweenSize(new Vector2(length + Thickness, Thickness), GrowTime);
    }
}
