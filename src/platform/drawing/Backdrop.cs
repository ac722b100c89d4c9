using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>
/// What lies behind a graphic that <see cref="Graphic.CachesBackdrop"/>, drawn once into a layer of the surface's size and
/// copied from there for as long as every item behind it stays the same. A backdrop that has just changed is painted as
/// before, so a scene that keeps moving under a dimmer costs no more than it did; it is drawn into the layer once it holds
/// still for a frame.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly List<DrawItem> held = [];
    private readonly List<DrawItem> seen = [];
    private bool hasSeen;
    private SKSurface? layer;
    private SKImage? picture;
    private (Matrix3x2 View, Vector2 Size) heldFor;

    /// <summary>What the layer takes up, in bytes.</summary>
    public long Bytes => picture is null ? 0 : (long)BytesPerPixel * picture.Width * picture.Height;

    /// <summary>The index of the first item that caches what lies behind it, or 0 when none does.</summary>
    public static int FindEdge(ReadOnlySpan<DrawItem> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic.CachesBackdrop)
                return i;
        }

        return 0;
    }

    /// <summary>
    /// Gets the picture of the items behind the edge, drawing it anew when they have changed but held still since the last
    /// frame; null means that they are to be painted one by one.
    /// </summary>
    public SKImage? Update(Painter painter, SKCanvas target, ReadOnlySpan<DrawItem> behind, in Matrix3x2 view, Vector2 size)
    {
        var isMoving = hasSeen && !Matches(seen, behind);
        Keep(seen, behind);
        hasSeen = true;
        if (picture is not null && heldFor == (view, size) && Matches(held, behind))
            return picture;
        if (isMoving)
            return null;

        // A raster surface copies its pixels on the next draw while a picture of them is still alive.
        picture?.Dispose();
        picture = null;
        if (layer is null || heldFor.Size != size)
        {
            layer?.Dispose();
            layer = NewLayer(target.Context, size);
            if (layer is null)
                return null;
        }

        painter.PaintWhole(layer.Canvas, behind, view, size);
        picture = layer.Snapshot();
        heldFor = (view, size);
        Keep(held, behind);
        return picture;
    }

    /// <summary>
    /// Gets the picture for the frame in which the graphic that cached it has gone, when the items still begin with what
    /// it holds: the scene comes back without being painted again. The layer is to be released after this frame.
    /// </summary>
    public (SKImage? Picture, int Behind) LastUse(ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 size) =>
        picture is not null && heldFor == (view, size) && items.Length >= held.Count && Matches(held, items[..held.Count])
            ? (picture, held.Count)
            : (null, 0);

    /// <summary>Lets the layer go, once nothing caches what lies behind it.</summary>
    public void Release()
    {
        picture?.Dispose();
        layer?.Dispose();
        (picture, layer, hasSeen) = (null, null, false);
        held.Clear();
        seen.Clear();
    }

    public void Dispose() => Release();

    private static SKSurface? NewLayer(GRRecordingContext? gpu, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width <= 0 || height <= 0)
            return null;

        // It is opaque, so copying it back is a plain copy of pixels rather than a blend.
        return gpu is null
            ? SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque))
            : SKSurface.Create(gpu, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
    }

    private static bool Matches(List<DrawItem> kept, ReadOnlySpan<DrawItem> items) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(kept).SequenceEqual(items);

    private static void Keep(List<DrawItem> kept, ReadOnlySpan<DrawItem> items)
    {
        kept.Clear();
        kept.AddRange(items);
    }
}
