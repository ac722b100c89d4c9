using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>Sprites rasterised at the sizes they are shown in. Past its budget, those unused the longest go.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 16 << 20;

    private readonly Dictionary<(Sprite, int, int, SKColor), Entry> entries = [];
    private long bytes;
    private long frame;
    private long limit = Budget;

    public SKImage Get(Sprite sprite, int width, int height, SKColor tint)
    {
        if (!entries.TryGetValue((sprite, width, height, tint), out var entry))
        {
            entries[(sprite, width, height, tint)] = entry = new Entry(Rasterise(sprite, width, height, tint));
            bytes += entry.Bytes;

            // A large window has large pictures: always keep room for a few of the largest.
            limit = Math.Max(limit, 5 * entry.Bytes);
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (bytes > limit)
            Evict();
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
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        if (tint != SKColors.White)
            surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private void Evict()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= limit * 3 / 4 || entry.LastUsed == frame)
                break;

            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastUsed { get; set; }
    }
}
