using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>
/// What lies behind a graphic that <see cref="Graphic.CachesBackdrop"/>, drawn into a layer of the surface's size and copied
/// from there. When some of it changes, only the part of the layer that the change touches is drawn again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Painting a part again goes through every item behind the edge, so a few parts at most.</summary>
    private const int MaxParts = 4;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly List<DrawItem> held = [];
    private readonly List<Rect> parts = [];
    private readonly List<SKRectI> repainted = [];
    private SKSurface? layer;
    private (Matrix3x2 View, Vector2 Size) heldFor;

    /// <summary>What the last paint of the layer left out while its rasters were made, to be painted in the next.</summary>
    private Rect owed = Rect.Empty;

    /// <summary>
    /// Whether the last <see cref="Update"/> began the layer as a copy of the picture on the surface it paints onto: the
    /// two then differ only in the parts painted again since, <see cref="Repainted"/>.
    /// </summary>
    public bool IsCopyOfTarget { get; private set; }

    /// <summary>The parts of the layer that the last <see cref="Update"/> painted, in pixels.</summary>
    public IReadOnlyList<SKRectI> Repainted => repainted;

    /// <summary>What the layer takes up, in bytes.</summary>
    public long Bytes => layer is null ? 0 : (long)BytesPerPixel * (int)heldFor.Size.X * (int)heldFor.Size.Y;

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
    /// The layer of the items behind the edge, brought up to date; null if none can be made. A new layer starts as a copy
    /// of the last picture, when there is one to read, and only where the items differ from that picture is it painted.
    /// </summary>
    public SKSurface? Update(
        Painter painter, SKCanvas target, ReadOnlySpan<DrawItem> behind, in Matrix3x2 view, Vector2 size, Picture? last = null)
    {
        IsCopyOfTarget = false;
        repainted.Clear();
        if (layer is null || heldFor != (view, size))
        {
            if (layer is null || heldFor.Size != size)
            {
                layer?.Dispose();
                layer = NewLayer(target.Context, size);
                if (layer is null)
                    return null;
            }

            owed = Rect.Empty;
            held.Clear();
            if (last is not { } picture || !Copy(picture.Surface, layer))
            {
                Paint(painter, behind, view, size, area: null);
                return layer;
            }

            IsCopyOfTarget = true;
            held.AddRange(picture.Items);
            heldFor = (view, size);
            owed = painter.UseRasters(behind, view, size);
        }

        FindChanges(behind);
        if (parts.Count == 0)
            return layer;

        var left = Rect.Empty;
        foreach (var part in parts)
        {
            var area = SKRectI.Ceiling(part.Transform(view).Inflate(2).ToSkia(), outwards: true);
            repainted.Add(area);
            left = left.Union(painter.PaintBackdrop(layer.Canvas, behind, view, size, area));
        }

        Hold(behind, view, size, left);
        return layer;
    }

    private void Paint(Painter painter, ReadOnlySpan<DrawItem> behind, in Matrix3x2 view, Vector2 size, SKRectI? area) =>
        Hold(behind, view, size, painter.PaintBackdrop(layer!.Canvas, behind, view, size, area));

    private void Hold(ReadOnlySpan<DrawItem> behind, in Matrix3x2 view, Vector2 size, Rect leftOut)
    {
        owed = leftOut;
        heldFor = (view, size);
        held.Clear();
        held.AddRange(behind);
    }

    /// <summary>Draws the layer, or only the parts of it given, in pixels.</summary>
    public static void Draw(SKSurface layer, SKCanvas canvas, IReadOnlyList<SKRectI>? parts = null)
    {
        // Drawn as a surface, a layer in memory is first copied whole into a new image. A snapshot shares its pixels,
        // and once let go of before the layer is painted again, it leaves the layer to be painted without a copy.
        using var pixels = layer.Context is null ? layer.Snapshot() : null;
        if (parts is null)
        {
            DrawOnce();
            return;
        }

        foreach (var part in parts)
        {
            var saved = canvas.Save();
            canvas.ClipRect(part);
            DrawOnce();
            canvas.RestoreToCount(saved);
        }

        void DrawOnce()
        {
            if (pixels is null)
                canvas.DrawSurface(layer, 0, 0, Sharp, null);
            else
                canvas.DrawImage(pixels, 0, 0, Sharp, null);
        }
    }

    /// <summary>Copies the pixels of one surface into the other, if both can be read.</summary>
    private static bool Copy(SKSurface from, SKSurface to)
    {
        using var source = from.PeekPixels();
        using var target = to.PeekPixels();
        return source is not null && target is not null && source.Width == target.Width && source.Height == target.Height
            && source.ReadPixels(target);
    }

    /// <summary>
    /// The layer for the first frame without the graphic that cached it, while the items still begin with what it holds
    /// and it left nothing out: the scene then comes back without being painted again. The layer is to be released after
    /// this frame.
    /// </summary>
    public (SKSurface? Layer, int Behind) LastUse(ReadOnlySpan<DrawItem> items, in Matrix3x2 view, Vector2 size) =>
        layer is not null && owed.IsEmpty && heldFor == (view, size) && items.Length >= held.Count
        && CollectionsMarshal.AsSpan(held).SequenceEqual(items[..held.Count])
            ? (layer, held.Count)
            : (null, 0);

    /// <summary>Lets the layer go, once nothing caches what lies behind it.</summary>
    public void Release()
    {
        layer?.Dispose();
        layer = null;
        owed = Rect.Empty;
        held.Clear();
    }

    public void Dispose() => Release();

    /// <summary>A picture painted earlier, with every item at rest, on a surface that still holds it.</summary>
    public readonly record struct Picture(SKSurface Surface, List<DrawItem> Items);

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

    /// <summary>
    /// Finds the parts, in canvas units, where the items differ from those held or the last paint left something out. Past
    /// the items that are the same at both ends, every item of either list is counted, so that one put in or taken out, or
    /// moved in the order, is covered as well. Items far apart make parts of their own, as the bar at the top and the
    /// banner at the bottom of a screen do: one box around both would be most of the screen.
    /// </summary>
    private void FindChanges(ReadOnlySpan<DrawItem> items)
    {
        parts.Clear();
        Add(owed);
        var kept = CollectionsMarshal.AsSpan(held);
        var shorter = Math.Min(kept.Length, items.Length);
        var first = 0;
        while (first < shorter && kept[first] == items[first])
            first++;
        if (first == kept.Length && first == items.Length)
            return;

        var last = 0;
        while (last < shorter - first && kept[^(last + 1)] == items[^(last + 1)])
            last++;

        foreach (ref readonly var item in kept[first..^last])
            Add(item.Bounds);
        foreach (ref readonly var item in items[first..^last])
            Add(item.Bounds);

        void Add(Rect bounds)
        {
            if (bounds.IsEmpty)
                return;

            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].Overlaps(bounds) || parts.Count == MaxParts && i == parts.Count - 1)
                {
                    parts[i] = parts[i].Union(bounds);
                    return;
                }
            }

            parts.Add(bounds);
        }
    }
}
