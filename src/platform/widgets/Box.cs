namespace Tavolin.Platform;

/// <summary>A rectangle of one colour, with round corners if asked.</summary>
public class Box : Graphic
{
    public Box(Color color) => Color = color;

    /// <summary>Anything from half the shorter side up gives a pill.</summary>
    public float CornerRadius { get; set => Restyle(ref field, value); }

    internal override void Paint(Painter painter)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Width, Height) / 2);
        painter.Canvas.DrawRoundRect(Rect.ToPainted(), radius, radius, painter.Brush(Color));
    }
}
