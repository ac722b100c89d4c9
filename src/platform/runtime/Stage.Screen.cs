using SkiaSharp;

namespace Tavolin.Platform;

public sealed partial class Stage
{
    /// <summary>The size of one canvas unit in world units.</summary>
    public const float CanvasScale = 1f / 192;

    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;

    private readonly DisplayList displayList = new();
    private readonly DisplayList restList = new();
    private readonly List<Node> ahead = [];
    private Painter? painter;
    private Vector2 surfaceSize;
    private Rect owed = Rect.Empty;

    /// <summary>The canvas in canvas units. It is set at the start; a later resize of the window only scales it.</summary>
    public Vector2 CanvasSize
    {
        get => Root.Size;
        set => Root.Size = Overlay.Size = value;
    }

    /// <summary>Whether something visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw
    {
        get
        {
            RefreshDisplayList();
            return painter is null || !displayList.Damage.IsEmpty;
        }
    }

    /// <summary>What the layer behind a graphic that <see cref="Graphic.CachesBackdrop"/> takes up, in bytes.</summary>
    public long BackdropBytes => painter?.BackdropBytes ?? 0;

    internal bool PictureIsStale { get; set; }

    /// <summary>Whether the last picture left something out that the next frame must draw.</summary>
    private bool DrawIsOwed => !owed.IsEmpty;

    private bool PaintedInMotion { get; set; }

    private float PixelsPerUnit => Math.Min(surfaceSize.X / CanvasSize.X, surfaceSize.Y / CanvasSize.Y);

    /// <summary>From canvas units to surface pixels counted from the top left.</summary>
    private Matrix3x2 View => Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(surfaceSize / 2);

    /// <summary>
    /// Has the rasters that a node and what it holds need, at their full size, begun on the workers in the next frame
    /// drawn: those of its pictures before that frame paints, those of its text, at the smaller doublings too, and its
    /// letters as they will rest, after. A box that pops in is drawn near that size from its first frames, and each of
    /// them that rasterised its pictures itself took several milliseconds more.
    /// </summary>
    public void RasteriseAhead(Node node) => ahead.Add(node);

    /// <summary>The reference canvas, made taller or wider to take the shape of a screen.</summary>
    public static Vector2 FitCanvas(Vector2 screen)
    {
        var ratio = screen.Y / screen.X;
        return ratio > ReferenceHeight / ReferenceWidth
            ? new Vector2(ReferenceWidth, ReferenceWidth * ratio)
            : new Vector2(ReferenceHeight / ratio, ReferenceHeight);
    }

    public Vector2 CanvasToPixel(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 PixelToCanvas(Vector2 pixel) => (pixel - surfaceSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>
    /// Draws the canvas, scaled and letterboxed, onto a surface of the given size in pixels, and returns the pixels it
    /// touched. When the surface still holds the last picture, only what has changed is drawn again.
    /// </summary>
    public SKRectI Draw(SKCanvas canvas, int width, int height, bool holdsLastPicture = false) =>
        Draw(canvas, null, width, height, holdsLastPicture);

    /// <summary>
    /// Draws onto a surface whose pixels can be read back, as <see cref="Draw(SKCanvas, int, int, bool)"/> does. While it
    /// holds the last picture, a dimmer that caches what lies behind it copies that from the picture on its first frame
    /// rather than painting the whole scene again.
    /// </summary>
    public SKRectI Draw(SKSurface surface, int width, int height, bool holdsLastPicture = false) =>
        Draw(surface.Canvas, surface, width, height, holdsLastPicture);

    private SKRectI Draw(SKCanvas canvas, SKSurface? readable, int width, int height, bool holdsLastPicture)
    {
        var size = new Vector2(width, height);
        var whole = !holdsLastPicture || painter is null || size != surfaceSize;
        surfaceSize = size;
        painter ??= new Painter();
        RefreshDisplayList();

        foreach (var node in ahead)
        {
            if (node.IsLive)
                painter.RasteriseAhead(restList.AtRest(node, Root.Rect), View, size);
        }

        restList.Clear();
        var surface = new Rect(Vector2.Zero, size);
        var area = whole ? surface : displayList.Damage.Transform(View).Inflate(2).Intersect(surface);
        var pixels = area.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(area.ToSkia(), outwards: true);
        if (!pixels.IsEmpty)
            painter.Paint(canvas, displayList, View, size, pixels, whole ? null : readable);
        displayList.ClearDamage();

        // What waited for its rasters is drawn in the next frame.
        owed = pixels.IsEmpty ? Rect.Empty : painter.Owed;
        displayList.Owe(owed);

        // What was painted as it moved is painted again at rest in the next frame, for which the loop does not sleep.
        PictureIsStale |= PaintedInMotion = painter.PaintedInMotion && !pixels.IsEmpty;

        foreach (var node in ahead)
        {
            if (node.IsLive)
                painter.RasteriseTextAhead(restList.AtRest(node, Root.Rect), View, size);
        }

        // The lists would keep a box that has gone alive until the next one.
        ahead.Clear();
        restList.Clear();
        return pixels;
    }

    internal Vector2 PixelToScreen(Vector2 pixel) => pixel with { Y = surfaceSize.Y - pixel.Y };

    private void RefreshDisplayList()
    {
        if (!PictureIsStale)
            return;

        PictureIsStale = false;
        displayList.Rebuild(Root, Overlay);
    }
}
