namespace Tavolin.Platform;

public partial class Node
{
    private Anchor anchor = Anchor.Center;

    /// <summary>Where it is pinned in its parent. A stretched axis is filled, so set the insets afterwards.</summary>
    public Anchor Anchor
    {
        get => anchor;
        set
        {
            Change(ref anchor, value, movesLayout: true);
            SizeDelta = new Vector2(value.Span.X > 0 ? 0 : SizeDelta.X, value.Span.Y > 0 ? 0 : SizeDelta.Y);
        }
    }

    /// <summary>The point of its rectangle that is positioned, scaled about and turned about, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set => Change(ref field, value, movesLayout: true); } = new(0.5f);

    /// <summary>The anchored position: the pivot's offset from the anchor.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>How much larger it is than the span of its anchor; without a span, simply its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value, movesLayout: true); }

    public Vector2 Size { get => AnchorSize + SizeDelta; set => SizeDelta = value - AnchorSize; }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSize.X }; }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSize.Y }; }

    /// <summary>The distances of its edges from those of a stretched anchor, positive inwards.</summary>
    public Padding Insets
    {
        get
        {
            var min = Position - SizeDelta * Pivot;
            var max = min + SizeDelta;
            return new Padding(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            SizeDelta = -value.Total;
            Position = new Vector2(value.Left, value.Bottom) + SizeDelta * Pivot;
        }
    }

    public float Left { get => Insets.Left; set => Insets = Insets with { Left = value }; }

    public float Right { get => Insets.Right; set => Insets = Insets with { Right = value }; }

    public float Top { get => Insets.Top; set => Insets = Insets with { Top = value }; }

    public float Bottom { get => Insets.Bottom; set => Insets = Insets with { Bottom = value }; }

    public Vector2 ScaleXY { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The scale along both axes; it reads the horizontal one.</summary>
    public float Scale { get => ScaleXY.X; set => ScaleXY = new Vector2(value); }

    /// <summary>The angle in degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>Its pivot in its parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>Its pivot in canvas units from the centre of the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = Parent?.CanvasToLocal(value) ?? value;
    }

    /// <summary>The upright box that it covers on the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(ToCanvas);

    /// <summary>Its own scale times that of all its ancestors.</summary>
    public Vector2 TotalScale => ScaleXY * (Parent?.TotalScale ?? Vector2.One);

    public Vector2 WorldPosition { get => CanvasPosition * Stage.CanvasScale; set => CanvasPosition = value / Stage.CanvasScale; }

    /// <summary>World units for each of its own units.</summary>
    public Vector2 WorldScale => TotalScale * Stage.CanvasScale;

    /// <summary>From its own space to the canvas.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(ScaleXY);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSize => Parent is null || anchor.Span == Vector2.Zero ? Vector2.Zero : Parent.Size * anchor.Span;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (anchor.Min + anchor.Span * Pivot - Parent.Pivot);

    private float TotalRotation => Rotation + (Parent?.TotalRotation ?? 0);

    private (Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation) CanvasPose
    {
        get => (CanvasPosition, Size, TotalScale, TotalRotation);
        set
        {
            var inherited = Parent!.TotalScale;
            if (inherited.X != 0 && inherited.Y != 0)
                ScaleXY = value.Scale / inherited;
            (Size, Rotation, CanvasPosition) = (value.Size, value.Rotation - Parent.TotalRotation, value.Position);
        }
    }

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, ToCanvas);

    /// <summary>A point of the canvas in its own space; the origin when it is scaled to nothing.</summary>
    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
