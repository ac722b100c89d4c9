/*
 * Records the node's canvas positions, oldest first, and draws them as one polygon. LateUpdate
 * drops expired points from the front and appends the current position. PaintedRect and Paint
 * convert the points to local space on each call, so the ribbon stays put on the canvas while the
 * node moves on.
 */
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>A tapering ribbon in its <see cref="Graphic.Color"/> along the way it has just come.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Point, float Time)> points = [];

    /// <summary>How long a point of the ribbon lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public float Thickness { get; set; } = 40;

    /// <summary>While false it adds nothing, and what is there dies away.</summary>
    public bool Emitting { get; set; } = true;

    internal override Rect PaintedRect
    {
        get
        {
            var bounds = Rect.Empty;
            for (var i = 0; i < points.Count && points.Count > 1; i++)
                bounds = bounds.Union(Rect.Around(CanvasToLocal(points[i].Point), new Vector2(Thickness)));
            return bounds;
        }
    }

    protected internal override void LateUpdate()
    {
        var now = Clock.Time;
        var wasDrawn = points.Count > 1;
        while (points.Count > 0 && now - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector2.Distance(points[^1].Point, CanvasPosition) > 2))
            points.Add((CanvasPosition, now));
        // The wasDrawn test gives one more repaint when the ribbon falls below two points, which
        // clears its last image.
        if (wasDrawn || points.Count > 1)
            Repaint();
    }

    internal override void Paint(Painter painter)
    {
        var outline = new SKPoint[points.Count * 2];
        for (var i = 0; i < points.Count; i++)
        {
            var (behind, ahead) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Count - 1)]);
            var along = CanvasToLocal(ahead.Point) - CanvasToLocal(behind.Point);
            // Half the width, falling linearly with age: at thickness 40 and lifetime 0.25, a
            // point 0.125 seconds old reaches 10 to each side.
            var reach = Thickness / 2 * Math.Max(0, 1 - (Clock.Time - points[i].Time) / Lifetime);
            var side = new Vector2(-along.Y, along.X) * (reach / Math.Max(along.Length(), 1e-3f));
            var point = CanvasToLocal(points[i].Point);
            outline[i] = new SKPoint(point.X + side.X, -point.Y - side.Y);
            // Filling from the end makes the outline run along one side and back down the other.
            outline[^(i + 1)] = new SKPoint(point.X - side.X, -point.Y + side.Y);
        }

        using var ribbon = new SKPathBuilder();
        ribbon.AddPoly(outline);
        using var path = ribbon.Detach();
        painter.Canvas.DrawPath(path, painter.Brush(Color));
    }
}
