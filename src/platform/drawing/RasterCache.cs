using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>
/// Sprites rasterised at the sizes they are shown in. What a whole picture no longer shows is kept up to a screen's worth,
/// so that a box closed and opened again costs nothing; past that, and past the budget, those unused the longest go.
/// </summary>
public sealed class RasterCache : IDisposable
{
    private const int BytesPerPixel = 4;
    /// <summary>Three screens' worth, but never less than this for a small window.</summary>
    private const long LeastBudget = 4 << 20;
    private const int ScreensKept = 3;
    private const int ScreensKeptOffScreen = 1;

    /// <summary>A large picture is rasterised in bands of at least this many pixels, a band to a core.</summary>
    private const int BandPixels = 1 << 15;

    private readonly Dictionary<(Sprite, int, int, SKColor), Entry> entries = [];
    private long bytes;
    private long frame;

    public SKImage Get(Sprite sprite, int width, int height, SKColor tint)
    {
        if (!entries.TryGetValue((sprite, width, height, tint), out var entry))
        {
            entries[(sprite, width, height, tint)] = entry = new Entry(Rasterise(sprite, width, height, tint));
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>Ends a frame that drew the whole picture, or only what changed in it.</summary>
    public void EndFrame(Vector2 screenPixels, bool drewWhole)
    {
        var screen = BytesPerPixel * (long)(screenPixels.X * screenPixels.Y);
        var budget = Math.Max(LeastBudget, ScreensKept * screen);
        if (drewWhole && OffScreenBytes() > ScreensKeptOffScreen * screen)
            Evict(downTo: bytes - OffScreenBytes() + ScreensKeptOffScreen * screen);
        if (bytes > budget)
            Evict(downTo: budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private static SKImage Rasterise(Sprite sprite, int width, int height, SKColor tint)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var pixels = bitmap.GetPixels();
        var bands = Math.Min(width * height / BandPixels, Environment.ProcessorCount);
        if (bands > 1)
            Parallel.For(0, bands, band => DrawRows(height * band / bands, height * (band + 1) / bands));
        else
            DrawRows(0, height);

        // The image shares the pixels of a bitmap that can no longer change.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void DrawRows(int top, int bottom)
        {
            using var surface = SKSurface.Create(info, pixels);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(0, top, width, bottom));
            canvas.Clear();
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(sprite.Picture);
            if (tint != SKColors.White)
                canvas.DrawColor(tint, SKBlendMode.Modulate);
        }
    }

    /// <summary>What the picture of this frame, drawn whole, did not use.</summary>
    private long OffScreenBytes()
    {
        long offScreen = 0;
        foreach (var entry in entries.Values)
            offScreen += entry.LastUsed == frame ? 0 : entry.Bytes;
        return offScreen;
    }

    private void Evict(long downTo)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= downTo || entry.LastUsed == frame)
                break;

            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = (long)BytesPerPixel * image.Width * image.Height;

        public long LastUsed { get; set; }
    }
}
