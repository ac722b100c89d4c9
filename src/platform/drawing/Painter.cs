using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>Paints a display list. A graphic paints in its own space, but with the y axis pointing down as Skia has it.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Soft = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly RasterCache rasters = new();
    private readonly Backdrop backdrop = new();

    /// <summary>The items of the last picture, when it drew each of them as at rest and left nothing out.</summary>
    private readonly List<DrawItem> shown = [];
    private (Matrix3x2 View, Vector2 Size)? shownFor;
    private Matrix3x2 toPixels;

    /// <summary>Whether the rasters are only being begun, for <see cref="RasteriseAhead"/>.</summary>
    private bool isAhead;
    private bool drawingInMotion;

    /// <summary>Whether the text gone through ahead stands as it will rest, for <see cref="DrawAtRestAhead"/>.</summary>
    private bool drawsAtRestAhead;

    private readonly List<DrawItem> texts = [];

    /// <summary>How the frame's paint left the texts that <see cref="RasteriseTextAhead"/> goes through again.</summary>
    private readonly List<(Graphic Text, Matrix3x2? At, bool InMotion)> paintedBefore = [];
    private Rect painting;
    private float pixelsPerUnit;
    private float opacity;

    /// <summary>A picture this faint, as in the first frames of a fade, may wait a frame for its raster.</summary>
    private const float Faint = 1 / 8f;

    /// <summary>The longest side of a picture that is kept drawn, in pixels.</summary>
    private const int MaxKept = 4096;

    // Skia keeps what it worked out for paths and glyphs in caches of tens of megabytes, which our rasters make needless.
    private const long SkiaCacheBytes = 2 << 20;
    private const long GlyphCacheBytes = 1 << 20;

    /// <summary>
    /// Skia keeps the glyphs of each typeface, size and stroke it has drawn, up to 2,048 of them, and its count of their
    /// bytes leaves out the outlines that it keeps to stroke them. Text that grows or shrinks as it moves is drawn at a new
    /// size every frame, so a level held 3.5 MB of them by its end. With 64 the C library's heap held about 1 MB less than
    /// with 128 through a tour, and the frames were as quick; the theme previews drew more slowly with 32.
    /// </summary>
    private const int GlyphSizesKept = 64;

    static Painter()
    {
        // Until it is told to look at the processor, Skia blends with the oldest instructions it knows, at half the speed.
        SKGraphics.Init();
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        SKGraphics.SetFontCacheCountLimit(GlyphSizesKept);
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The size of a pixel in canvas units.</summary>
    public float PixelSize => 1 / pixelsPerUnit;

    /// <summary>What the last <see cref="Paint"/> left out while its rasters were drawn on the workers, in canvas units.</summary>
    public Rect Owed { get; private set; } = Rect.Empty;

    /// <summary>
    /// Whether the graphic being painted has been turned or scaled since it was last painted. Text then comes from a raster,
    /// as letters rasterised afresh at every size of a pop would cost several milliseconds a frame.
    /// </summary>
    public bool IsTurningOrScaling { get; private set; }

    /// <summary>Whether a graphic was painted as it moved, so that the picture is to be drawn again once it stops.</summary>
    public bool PaintedInMotion { get; private set; }

    /// <summary>What the layer behind a dimmer takes up, in bytes.</summary>
    public long BackdropBytes => backdrop.Bytes;

    /// <summary>Paints the part of the list within the area.</summary>
    /// <param name="shownOn">The surface under the canvas, when it holds the picture that this painter last painted.</param>
    public void Paint(
        SKCanvas canvas, DisplayList list, in Matrix3x2 view, Vector2 surfaceSize, SKRectI area, SKSurface? shownOn = null)
    {
        (pixelsPerUnit, PaintedInMotion, Owed) = (view.M11, false, Rect.Empty);
        var visible = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom)).Inflate(2);
        var outer = canvas.Save();
        canvas.ClipRect(area);

        var items = list.Items;
        var edge = Backdrop.FindEdge(items);
        var (layer, behind) = edge > 0
            ? (backdrop.Update(this, canvas, items[..edge], view, surfaceSize, LastPicture(shownOn, view, surfaceSize)), edge)
            : backdrop.LastUse(items, view, surfaceSize);
        if (layer is null)
        {
            canvas.Clear(SKColors.Black);
        }
        else
        {
            // A layer copied from this very picture in this frame differs from it only where it was painted since.
            Backdrop.Draw(layer, canvas, edge > 0 && backdrop.IsCopyOfTarget ? backdrop.Repainted : null);
            items = items[behind..];
        }

        PaintItems(canvas, items, view, visible, followsMotion: true);
        canvas.RestoreToCount(outer);
        if (edge == 0)
            backdrop.Release();

        // The picture is exact, and can stand in for the items under a dimmer, only if nothing in it moved or waited.
        shown.Clear();
        shownFor = null;
        if (!PaintedInMotion && Owed.IsEmpty)
        {
            shown.AddRange(list.Items);
            shownFor = (view, surfaceSize);
        }

        // Rasters that only the layer shows look unused, so a picture partly copied from it does not count as whole.
        rasters.EndFrame(surfaceSize, drewWhole: layer is null && area.Left <= 0 && area.Top <= 0
            && area.Right >= surfaceSize.X && area.Bottom >= surfaceSize.Y);
    }

    /// <summary>The picture that this painter last painted, on a surface that still holds it, if it shows every item at rest.</summary>
    private Backdrop.Picture? LastPicture(SKSurface? shownOn, in Matrix3x2 view, Vector2 surfaceSize) =>
        shownOn is not null && shownFor == (view, surfaceSize) ? new Backdrop.Picture(shownOn, shown) : null;

    /// <summary>
    /// Paints items, each as it looks at rest, over another surface or a part of it, cleared to black first. Returns what
    /// it left out while the workers rasterise it, in canvas units, for the caller to paint again in the next frame.
    /// </summary>
    internal Rect PaintBackdrop(
        SKCanvas canvas, ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 surfaceSize, SKRectI? area)
    {
        var owedBefore = Owed;
        Owed = Rect.Empty;
        var saved = canvas.Save();
        var part = area ?? new SKRectI(0, 0, (int)surfaceSize.X, (int)surfaceSize.Y);
        canvas.ClipRect(part);
        canvas.Clear(SKColors.Black);
        var visible = new Rect(new Vector2(part.Left, part.Top), new Vector2(part.Right, part.Bottom)).Inflate(2);
        PaintItems(canvas, items, view, visible, followsMotion: false);
        canvas.RestoreToCount(saved);
        var left = Owed;
        Owed = owedBefore.Union(left);
        return left;
    }

    /// <summary>
    /// Begins on the workers the rasters that the items need, drawn as they are at about that size, so that the frame that
    /// first shows them finds them made or nearly so. Nothing is drawn.
    /// </summary>
    public void RasteriseAhead(ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 surfaceSize)
    {
        pixelsPerUnit = view.M11;
        using var canvas = new SKNoDrawCanvas((int)surfaceSize.X, (int)surfaceSize.Y);
        var visible = new Rect(Vector2.Zero, surfaceSize).Inflate(2);
        isAhead = true;
        PaintItems(canvas, items, view, visible, followsMotion: false);
        isAhead = false;
        (PaintedInMotion, Owed) = (false, Rect.Empty);
    }

    /// <summary>
    /// Begins on the workers what the text among the items needs as it moves and once it rests, as
    /// <see cref="RasteriseAhead"/> does for pictures. The glyphs that this draws would hold up a frame painted at the same
    /// time, so it comes after the frame's paint; what that paint left out or painted in motion stays as it was.
    /// </summary>
    public void RasteriseTextAhead(ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 surfaceSize)
    {
        var (inMotion, owed) = (PaintedInMotion, Owed);
        paintedBefore.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is Text)
                paintedBefore.Add((item.Graphic, item.Graphic.PaintedAt, item.Graphic.PaintedInMotion));
        }

        pixelsPerUnit = view.M11;
        using var canvas = new SKNoDrawCanvas((int)surfaceSize.X, (int)surfaceSize.Y);
        var visible = new Rect(Vector2.Zero, surfaceSize).Inflate(2);
        isAhead = true;

        // Text in motion comes from a raster of a picture of its own, made when it was painted before at another scale.
        // The text keeps that picture until the workers have drawn it, though the text may change or go before then. The
        // elements of a box may enter after it, growing from nothing, so each text is gone through at the smaller doublings
        // too, and then once more at its full size, where its letters are drawn as they will rest. The workers take them
        // in that order, the one that the box's first frame needs first.
        foreach (var (scale, atRest) in (ReadOnlySpan<(float, bool)>)[(1, false), (0.5f, false), (0.25f, false), (1, true)])
        {
            texts.Clear();
            foreach (ref readonly var item in items)
            {
                if (item.Graphic is Text)
                {
                    item.Graphic.PaintedAt = default(Matrix3x2);
                    texts.Add(scale == 1 ? item : item with { ToCanvas = Matrix3x2.CreateScale(scale, item.Rect.Center) * item.ToCanvas });
                }
            }

            drawsAtRestAhead = atRest;
            PaintItems(canvas, CollectionsMarshal.AsSpan(texts), view, visible, followsMotion: true);
        }

        (isAhead, drawsAtRestAhead) = (false, false);
        texts.Clear();
        (PaintedInMotion, Owed) = (inMotion, owed);

        // Else the next frame would take each text for one that moved: painted again for nothing, or from its raster once.
        foreach (var (text, at, moving) in paintedBefore)
            (text.PaintedAt, text.PaintedInMotion) = (at, moving);
        paintedBefore.Clear();
    }

    /// <summary>
    /// Goes through the items as <see cref="PaintBackdrop"/> does, but draws nothing: their rasters then count as used
    /// in this frame, as they would had the items been painted, and are not let go of first. Returns what it left out.
    /// </summary>
    internal Rect UseRasters(ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 surfaceSize)
    {
        using var canvas = new SKNoDrawCanvas((int)surfaceSize.X, (int)surfaceSize.Y);
        return PaintBackdrop(canvas, items, view, surfaceSize, area: null);
    }

    /// <summary>The one paint, reset to a smooth fill in a colour that the graphic's opacity has faded.</summary>
    public SKPaint Brush(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(opacity);
        return paint;
    }

    /// <summary>Draws a sprite stretched over a rectangle.</summary>
    /// <param name="fineness">The share of the pixels it covers that its raster has: under 1, it is drawn smoothed.</param>
    public void DrawSprite(Sprite sprite, SKRect target, float alpha, SKColorFilter? filter, float fineness = 1)
    {
        var detail = Detail * fineness;
        var size = (Pixels(target.Width * detail), Pixels(target.Height * detail));
        var brush = ImageBrush(alpha, filter);
        if (fineness < 1 || !SnapToPixels(ref target))
            DrawFiltered(sprite, size, SKRectI.Empty, target, brush, alpha);
        else if (Raster(sprite, size, alpha) is { } image)
            Canvas.DrawImage(image, SKRect.Create(target.Left, target.Top, image.Width, image.Height), Sharp, brush);
    }

    /// <summary>Draws a sprite whose middle stretches while its borders are only scaled.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, float borderScale, float alpha, SKColorFilter? filter)
    {
        // Sixteen steps to the unit keep a growing bar from filling the cache.
        var scale = Detail * MathF.Max(1, MathF.Floor(borderScale * 16)) / 16;
        var size = (Width: Pixels(sprite.Size.X * scale), Height: Pixels(sprite.Size.Y * scale));
        var border = sprite.Border;
        var (left, right) = Middle(border.Left * scale, border.Right * scale, size.Width);
        var (top, bottom) = Middle(border.Top * scale, border.Bottom * scale, size.Height);
        var brush = ImageBrush(alpha, filter);
        brush.IsAntialias = false;

        if (!SnapToPixels(ref target))
        {
            var texel = borderScale / scale;
            Canvas.Scale(texel);
            target = new SKRect(target.Left / texel, target.Top / texel, target.Right / texel, target.Bottom / texel);
        }

        DrawFiltered(sprite, size, new SKRectI(left, top, right, bottom), target, brush, alpha);
    }

    /// <summary>The sprite in one colour at a width in the graphic's units, for drawing many times over.</summary>
    public SKImage Stamp(Sprite sprite, float width, Color tint) => rasters.Get(
        sprite, Pixels(width * Detail), Pixels(width * Detail * sprite.Size.Y / sprite.Size.X), tint.WithAlpha(1).ToSkia());

    public void DrawStamp(SKImage stamp, SKRect target, float alpha) =>
        Canvas.DrawImage(stamp, target, Soft, ImageBrush(alpha, null));

    public void Dispose()
    {
        backdrop.Dispose();
        rasters.Dispose();
        roundRect.Dispose();
        paint.Dispose();
    }

    /// <summary>Draws a sprite of the graphic being painted, and has the graphic painted again once it stops moving.</summary>
    public void DrawInMotion(Graphic graphic, Sprite sprite, SKRect target, float alpha)
    {
        // The picture goes as soon as the text changes or takes another size. Only the rasters begun ahead are left to the
        // workers, and the text keeps the picture until they are done.
        drawingInMotion = true;
        try
        {
            DrawSprite(sprite, target, alpha, null);
        }
        finally
        {
            drawingInMotion = false;
        }

        graphic.PaintedInMotion = PaintedInMotion = true;
        if (drawsAtRestAhead)
            DrawAtRestAhead(sprite, target);
    }

    /// <summary>
    /// Has a worker draw a text's picture in motion as the text will stand at rest, into pixels that nobody sees. The
    /// letters of a text at rest are drawn from the drawing library's cache of glyphs, which would otherwise be filled in
    /// the frame in which the text comes to rest: for the labels of the settings box, about 3 ms.
    /// </summary>
    private void DrawAtRestAhead(Sprite sprite, SKRect target)
    {
        // The glyphs are kept by size, turn and where they fall within a pixel, so the picture is moved by whole pixels.
        var matrix = toPixels.ToSkia().PreConcat(SKMatrix.CreateTranslation(target.Left, target.Top));
        var device = matrix.MapRect(SKRect.Create(target.Width, target.Height));
        var (x, y) = (MathF.Floor(device.Left), MathF.Floor(device.Top));
        var (width, height) = ((int)MathF.Ceiling(device.Right - x), (int)MathF.Ceiling(device.Bottom - y));
        if (width is <= 0 or > MaxKept || height is <= 0 or > MaxKept)
            return;

        matrix = matrix.PostConcat(SKMatrix.CreateTranslation(-x, -y));
        sprite.Drawing(Task.Run(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            surface.Canvas.SetMatrix(matrix);
            surface.Canvas.DrawPicture(sprite.Picture);
        }));
    }

    private void PaintItems(SKCanvas canvas, ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Rect visible, bool followsMotion)
    {
        Canvas = canvas;
        foreach (ref readonly var item in items)
        {
            if (!item.Bounds.Transform(view).Overlaps(visible))
                continue;

            var saved = canvas.Save();
            ClipTo(item.Clip, view);
            (toPixels, opacity, painting) = (FlipY * item.ToCanvas * view, item.Opacity, item.Bounds);
            var graphic = item.Graphic;
            IsTurningOrScaling = followsMotion && graphic.PaintedAt is { } last && !SameTurnAndScale(last, toPixels);
            (graphic.PaintedAt, graphic.PaintedInMotion) = (toPixels, false);
            canvas.SetMatrix(toPixels.ToSkia());
            Guard.Run((painter: this, graphic), static next => next.graphic.Paint(next.painter));
            canvas.RestoreToCount(saved);
        }

        IsTurningOrScaling = false;
    }

    private static bool SameTurnAndScale(in Matrix3x2 one, in Matrix3x2 other) =>
        one.M11 == other.M11 && one.M12 == other.M12 && one.M21 == other.M21 && one.M22 == other.M22;

    /// <summary>Pixels to rasterise per unit. A scaled graphic gets the nearest doubling, so a pop needs few rasters.</summary>
    private float Detail
    {
        get
        {
            var scale = MathF.Sqrt(Math.Max(
                toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12,
                toPixels.M21 * toPixels.M21 + toPixels.M22 * toPixels.M22)) / pixelsPerUnit;
            return pixelsPerUnit * (scale > 1.3f ? 2 : scale > 0.5f ? 1 : scale > 0.25f ? 0.5f : 0.25f);
        }
    }

    /// <summary>
    /// Draws a raster over the target under the canvas's matrix, stretched from its middle unless that is empty. Each
    /// pixel of that is filtered from the raster; a draw that the last frame made too, to a 64th of a pixel, is made once
    /// at its size and copied pixel for pixel after, so that a picture at rest costs a copy.
    /// </summary>
    private void DrawFiltered(Sprite sprite, (int Width, int Height) size, SKRectI middle, SKRect target, SKPaint brush, float alpha)
    {
        if (isAhead)
        {
            Raster(sprite, size, alpha);
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var upright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };
        var device = matrix.MapRect(target);
        var (x, y) = (MathF.Floor(device.Left), MathF.Floor(device.Top));
        var (width, height) = ((int)MathF.Ceiling(device.Right - x), (int)MathF.Ceiling(device.Bottom - y));
        var keeps = upright && width is > 0 and <= MaxKept && height is > 0 and <= MaxKept;
        var key = new KeptDraw(sprite, size.Width, size.Height, middle, Steps(device.Left - x), Steps(device.Top - y),
            Steps(device.Width), Steps(device.Height), Steps(matrix.ScaleX * 16), Steps(matrix.ScaleY * 16));

        // Once kept, the picture needs its raster no more, and the cache may let that go.
        var keepNow = false;
        var kept = keeps ? rasters.GetKept(key, out keepNow) : null;
        if (kept is null)
        {
            if (Raster(sprite, size, alpha) is not { } image)
                return;

            if (!keeps || !keepNow)
            {
                Stretch(Canvas, image, middle, target, brush);
                return;
            }

            kept = rasters.Keep(
                key,
                width,
                height,
                (image, middle, target, Matrix: matrix with { TransX = matrix.TransX - x, TransY = matrix.TransY - y }),
                static (canvas, draw) =>
                {
                    canvas.SetMatrix(draw.Matrix);
                    Stretch(canvas, draw.image, draw.middle, draw.target, null);
                });
        }

        Canvas.ResetMatrix();
        Canvas.DrawImage(kept, x, y, Sharp, brush);

        static int Steps(float pixels) => (int)MathF.Round(pixels * 64);
    }

    private static void Stretch(SKCanvas canvas, SKImage image, SKRectI middle, SKRect target, SKPaint? brush)
    {
        if (middle.IsEmpty)
            canvas.DrawImage(image, target, Soft, brush);
        else
            canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, brush);
    }

    /// <summary>
    /// The sprite's raster; null when it is faint, or the rasters are being begun ahead, and its raster has only now been
    /// begun on the workers. A text's picture in motion is otherwise always rasterised here.
    /// </summary>
    private SKImage? Raster(Sprite sprite, (int Width, int Height) size, float alpha)
    {
        var (width, height) = size;
        if (isAhead)
            return rasters.GetSoon(sprite, width, height, SKColors.White);
        if (drawingInMotion)
            return rasters.Get(sprite, width, height, SKColors.White);
        if (alpha * opacity >= Faint)
            return rasters.Get(sprite, width, height, SKColors.White);

        var image = rasters.GetSoon(sprite, width, height, SKColors.White);
        if (image is null)
            Owed = Owed.Union(painting);
        return image;
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);

    private static (int Start, int End) Middle(float before, float after, int length)
    {
        var start = Math.Min((int)MathF.Ceiling(before), length - 1);
        return (start, Math.Max(start + 1, length - (int)MathF.Ceiling(after)));
    }

    private SKPaint ImageBrush(float alpha, SKColorFilter? filter)
    {
        var brush = Brush(Color.White.WithAlpha(alpha));
        brush.IsAntialias = toPixels.M12 != 0;
        brush.ColorFilter = filter;
        return brush;
    }

    /// <summary>An upright graphic at its own size is copied pixel for pixel, which is both sharper and faster.</summary>
    private bool SnapToPixels(ref SKRect target)
    {
        const float tolerance = 1e-4f;
        if (Math.Abs(toPixels.M11 - pixelsPerUnit) > tolerance || Math.Abs(toPixels.M22 - pixelsPerUnit) > tolerance
            || Math.Abs(toPixels.M12) > tolerance)
        {
            return false;
        }

        // Halves always round up, float noise or not, so that a row of tiles keeps even gaps.
        var exact = Vector2.Transform(new Vector2(target.Left, target.Top), toPixels);
        var corner = Vector2.Round(exact + new Vector2(0.01f));
        target = SKRect.Create(corner.X, corner.Y, Pixels(target.Width * pixelsPerUnit), Pixels(target.Height * pixelsPerUnit));
        Canvas.ResetMatrix();
        return true;
    }

    private void ClipTo(in Clip clip, in Matrix3x2 view)
    {
        Canvas.ClipRect(clip.Box.Transform(view).ToSkia());
        if (clip.Radius <= 0)
            return;

        roundRect.SetRect(clip.Rounded.Transform(view).ToSkia(), clip.Radius * view.M11, clip.Radius * view.M11);
        Canvas.ClipRoundRect(roundRect, antialias: true);
    }
}
