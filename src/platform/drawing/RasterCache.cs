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
    /// <summary>
    /// Filtering this many pixels in a frame, in one draw or in several of the same, takes most of a millisecond on one
    /// core; a copy of them, a tenth of that.
    /// </summary>
    private const long KeptLeastPixels = 1 << 16;

    /// <summary>
    /// A window of no more pixels than this keeps no pictures: there every frame keeps its budget without them, and they
    /// held 6 MB more at the peak of a tour at 540 by 960.
    /// </summary>
    private const long KeptLeastScreenPixels = 1 << 20;

    /// <summary>A large picture is rasterised in bands of at least this many pixels, a band to a core.</summary>
    private const int BandPixels = 1 << 15;

    private readonly Dictionary<(Sprite, int, int, SKColor), Entry> entries = [];
    private readonly Dictionary<KeptDraw, Entry> kept = [];
    private Dictionary<KeptDraw, int> askedLastFrame = [];
    private Dictionary<KeptDraw, int> askedThisFrame = [];
    private long bytes;
    private long keptBytes;
    private long screenBytes = LeastBudget / ScreensKept;
    private long frame;
    private int held;

    /// <summary>The rasters made, and those that the workers are still drawing, that are not yet freed.</summary>
    public int Held => Volatile.Read(ref held);

    public SKImage Get(Sprite sprite, int width, int height, SKColor tint)
    {
        var entry = Find(sprite, width, height, tint) ?? Add((sprite, width, height, tint), Rasterise(sprite, width, height, tint));
        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>
    /// The raster, begun on the workers if there is none yet, when the call that begins it gets null. A later call in the
    /// same frame gets it once it is done; one in any later frame, like <see cref="Get"/>, waits for it.
    /// </summary>
    public SKImage? GetSoon(Sprite sprite, int width, int height, SKColor tint)
    {
        var key = (sprite, width, height, tint);
        if (Find(sprite, width, height, tint) is not { } entry)
        {
            entry = Add(key, null);
            var raster = Task.Run(() => Rasterise(sprite, width, height, tint));
            sprite.Drawing(raster);
            entry.Begin(raster, frame);
            entry.LastUsed = frame;
            return null;
        }

        entry.LastUsed = frame;
        return entry.IsReady || entry.BegunIn != frame ? entry.Image : null;
    }

    /// <summary>
    /// The picture kept for a way of drawing a sprite, or null. Then <paramref name="keepNow"/> tells whether the same
    /// draw was asked for in the frame before too, so that a still picture is made once and a moving one never. A draw that
    /// a frame makes many times over, such as the cells of a grid, counts as many.
    /// </summary>
    public SKImage? GetKept(KeptDraw key, out bool keepNow)
    {
        if (kept.TryGetValue(key, out var entry))
        {
            (entry.LastUsed, keepNow) = (frame, false);
            return entry.Image;
        }

        var uses = askedThisFrame.GetValueOrDefault(key) + 1;
        askedThisFrame[key] = uses;
        var usesBefore = askedLastFrame.GetValueOrDefault(key);
        keepNow = usesBefore > 0 && IsWorthKeeping(key, Math.Max(uses, usesBefore));
        return null;
    }

    /// <summary>Keeps the picture that <paramref name="draw"/> draws, with the state given, on a clear canvas of that size.</summary>
    public SKImage Keep<TState>(KeptDraw key, int width, int height, TState state, Action<SKCanvas, TState> draw)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas, state);
        }

        bitmap.SetImmutable();
        Interlocked.Increment(ref held);
        var entry = kept[key] = new Entry(SKImage.FromBitmap(bitmap)) { LastUsed = frame };
        bytes += entry.Bytes;
        keptBytes += entry.Bytes;
        return entry.Image;
    }

    /// <summary>Ends a frame that drew the whole picture, or only what changed in it.</summary>
    public void EndFrame(Vector2 screenPixels, bool drewWhole)
    {
        var screen = BytesPerPixel * (long)(screenPixels.X * screenPixels.Y);
        screenBytes = screen;
        var budget = Math.Max(LeastBudget, ScreensKept * screen);
        if (drewWhole && OffScreenBytes() > ScreensKeptOffScreen * screen)
            Evict(downTo: bytes - OffScreenBytes() + ScreensKeptOffScreen * screen);
        if (bytes > budget)
            Evict(downTo: budget * 3 / 4);
        (askedLastFrame, askedThisFrame) = (askedThisFrame, askedLastFrame);
        askedThisFrame.Clear();
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values.Concat(kept.Values))
            Release(entry);
        entries.Clear();
        kept.Clear();
        keptBytes = 0;
    }

    private SKImage Rasterise(Sprite sprite, int width, int height, SKColor tint)
    {
        Interlocked.Increment(ref held);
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
        foreach (var entry in entries.Values.Concat(kept.Values))
            offScreen += entry.LastUsed == frame ? 0 : entry.Bytes;
        return offScreen;
    }

    /// <summary>
    /// Whether a still draw is dear enough to filter in every frame to be worth a picture of its own: on a large window, one
    /// of 65,536 pixels or more in all the times a frame makes it, while the kept pictures come to no more than a screen's
    /// worth. Filtering a smaller one costs little, and keeping every one held more memory than the rest of the cache. Room
    /// is made by letting go of the kept pictures that neither this frame nor the one before has shown, the oldest first,
    /// so that a screen that opens is not left filtering while those of a screen that has gone fill the room.
    /// </summary>
    private bool IsWorthKeeping(KeptDraw key, int uses)
    {
        var bytesNeeded = BytesPerPixel * (long)(key.Width / 64) * (key.Height / 64);
        if (screenBytes < BytesPerPixel * KeptLeastScreenPixels || bytesNeeded * uses < BytesPerPixel * KeptLeastPixels)
            return false;

        var over = keptBytes + bytesNeeded - screenBytes;
        if (over > 0)
            MakeRoomForKept(over);
        return keptBytes + bytesNeeded <= screenBytes;
    }

    private void MakeRoomForKept(long over)
    {
        // Counted first without a list, as a still draw that finds no room asks again in every frame.
        long unseenBytes = 0;
        foreach (var entry in kept.Values)
            unseenBytes += entry.LastUsed < frame - 1 ? entry.Bytes : 0;
        if (unseenBytes < over)
            return;

        var unseen = kept.Where(pair => pair.Value.LastUsed < frame - 1).OrderBy(pair => pair.Value.LastUsed).ToList();
        foreach (var (key, entry) in unseen)
        {
            if (over <= 0)
                break;

            kept.Remove(key);
            (keptBytes, bytes, over) = (keptBytes - entry.Bytes, bytes - entry.Bytes, over - entry.Bytes);
            Release(entry);
        }
    }

    private Entry? Find(Sprite sprite, int width, int height, SKColor tint) =>
        entries.GetValueOrDefault((sprite, width, height, tint));

    private Entry Add((Sprite, int, int, SKColor) key, SKImage? image)
    {
        var entry = image is null ? new Entry(key.Item2, key.Item3) : new Entry(image);
        entries[key] = entry;
        bytes += entry.Bytes;
        return entry;
    }

    private void Evict(long downTo)
    {
        var all = entries.Select(pair => (Key: (object)pair.Key, pair.Value))
            .Concat(kept.Select(pair => (Key: (object)pair.Key, pair.Value)));
        foreach (var (key, entry) in all.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= downTo || entry.LastUsed == frame)
                break;

            if (key is KeptDraw stretch)
            {
                kept.Remove(stretch);
                keptBytes -= entry.Bytes;
            }
            else
            {
                entries.Remove(((Sprite, int, int, SKColor))key);
            }

            bytes -= entry.Bytes;
            Release(entry);
        }
    }

    private void Release(Entry entry) => entry.Release(() => Interlocked.Decrement(ref held));



    /// <summary>A raster, or one that the workers are still drawing.</summary>
    private sealed class Entry
    {
        private SKImage? image;
        private Task<SKImage>? drawing;

        public Entry(SKImage image) => (this.image, Bytes) = (image, (long)BytesPerPixel * image.Width * image.Height);

        public Entry(int width, int height) => Bytes = (long)BytesPerPixel * width * height;

        public long Bytes { get; }

        public long LastUsed { get; set; }

        public long BegunIn { get; private set; } = -1;

        public bool IsReady => image is not null || drawing is { IsCompleted: true };

        /// <summary>The raster, waited for if the workers are still at it.</summary>
        public SKImage Image => image ??= drawing!.GetAwaiter().GetResult();

        public void Begin(Task<SKImage> work, long frame) => (drawing, BegunIn) = (work, frame);

        /// <summary>Frees the raster, or has the workers free it when they are done with it.</summary>
        public void Release(Action freed)
        {
            if (image is not null)
            {
                image.Dispose();
                freed();
            }
            else
            {
                drawing?.ContinueWith(
                    done =>
                    {
                        done.Result.Dispose();
                        freed();
                    },
                    TaskContinuationOptions.OnlyOnRanToCompletion);
            }

            (image, drawing) = (null, null);
        }
    }
}

/// <summary>One way of drawing a sprite's raster: cut at its middle, or not when that is empty, and laid over pixels, in 64ths.</summary>
public readonly record struct KeptDraw(
    Sprite Sprite, int RasterWidth, int RasterHeight, SKRectI Middle, int Left, int Top, int Width, int Height, int ScaleX, int ScaleY)
{
    /// <summary>
    /// Hashed with the runtime's own seed. The drawing library seeds the hash of its rectangles from the system's
    /// cryptography library, and loading that for the first key held 3.5 MB for the rest of the run.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(
        HashCode.Combine(Sprite, RasterWidth, RasterHeight, Middle.Left, Middle.Top, Middle.Right, Middle.Bottom),
        Left, Top, Width, Height, ScaleX, ScaleY);
}
