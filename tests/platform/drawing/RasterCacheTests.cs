using SkiaSharp;

namespace Tavolin.Tests.Drawing;

/// <summary>Which rasters the cache lets go of.</summary>
public sealed class RasterCacheTests
{
    /// <summary>A screen of 100 by 100 pixels, whose worth of rasters is 40,000 bytes.</summary>
    private static readonly Vector2 Screen = new(100);
    private static readonly Vector2 LargeScreen = new(1024);

    [Fact]
    public void WhatAWholePictureNoLongerShowsIsKeptOnlyUpToAScreensWorthTheOldestGoingFirst()
    {
        using var cache = new RasterCache();
        var sprite = Square();
        var (large, small) = (Get(cache, sprite, 100), Get(cache, sprite, 60));
        cache.EndFrame(Screen, drewWhole: true);

        // A frame that redraws a part tells nothing of what is still on screen elsewhere.
        var shown = Get(cache, sprite, 99);
        Assert.Same(small, Get(cache, sprite, 60));
        cache.EndFrame(Screen, drewWhole: false);
        Assert.Same(shown, Get(cache, sprite, 99));
        cache.EndFrame(Screen, drewWhole: true);

        Assert.Same(shown, Get(cache, sprite, 99));
        Assert.Same(small, Get(cache, sprite, 60));
        Assert.NotSame(large, Get(cache, sprite, 100));
    }

    [Fact]
    public void AFaintRasterBegunOnTheWorkersComesInTheNextFrameAndOneLetGoWhileDrawnIsFreed()
    {
        var cache = new RasterCache();
        var sprite = Square();
        Assert.Null(cache.GetSoon(sprite, 150, 150, SKColors.White));
        cache.EndFrame(Screen, drewWhole: true);

        // The frame after waits for it, and from then on it is an ordinary raster.
        var ready = cache.GetSoon(sprite, 150, 150, SKColors.White);
        Assert.Equal((150, SKColors.Red), (ready!.Width, Pixel(ready, 75, 75)));
        Assert.Same(ready, Get(cache, sprite, 150));

        // Begun and no longer shown before the workers finish: the workers free it.
        Assert.Null(cache.GetSoon(sprite, 140, 140, SKColors.White));
        cache.EndFrame(Screen, drewWhole: true);
        cache.EndFrame(Screen, drewWhole: true);
        Assert.Null(cache.GetSoon(sprite, 140, 140, SKColors.White));
        cache.Dispose();
        Assert.True(SpinWait.SpinUntil(() => cache.Held == 0, TimeSpan.FromSeconds(10)), $"{cache.Held} rasters are held.");
    }

    [Fact]
    public void ADrawAskedForInTwoFramesRunningIsMadeOnceAndOneThatKeepsChangingIsNot()
    {
        using var cache = new RasterCache();
        var sprite = Square();
        using var raster = SKImage.FromBitmap(Checkers());
        var middle = new SKRectI(4, 4, 6, 6);
        var stretches = 0;
        SKImage? Whole(int width)
        {
            var key = new KeptDraw(sprite, 10, 10, middle, 0, 0, width * 64, 480 * 64, 1, 1);
            var kept = cache.GetKept(key, out var keepNow);
            if (kept is not null || !keepNow)
                return kept;

            return cache.Keep(key, width, 480, width, (canvas, width) =>
            {
                stretches++;
                canvas.DrawImageNinePatch(raster, middle, SKRect.Create(width, 480), SKFilterMode.Linear);
            });
        }

        for (var width = 600; width < 605; width++)
        {
            Assert.Null(Whole(width));
            cache.EndFrame(LargeScreen, drewWhole: false);
        }

        Assert.Null(Whole(640));
        cache.EndFrame(LargeScreen, drewWhole: false);
        var whole = Whole(640)!;
        cache.EndFrame(LargeScreen, drewWhole: false);
        Assert.Same(whole, Whole(640));
        Assert.Equal(1, stretches);

        using var direct = new SKBitmap(640, 480);
        using (var canvas = new SKCanvas(direct))
            canvas.DrawImageNinePatch(raster, middle, SKRect.Create(640, 480), SKFilterMode.Linear);
        using var kept = SKBitmap.FromImage(whole);
        Assert.Equal(direct.Pixels, kept.Pixels);
    }

    [Theory]
    [InlineData(256, 256, 1, 1000, false)]
    [InlineData(255, 256, 1, 1024, false)]
    [InlineData(256, 256, 1, 1024, true)]
    [InlineData(128, 128, 3, 1024, false)]
    [InlineData(128, 128, 4, 1024, true)]
    public void OnlyALargeWindowKeepsAndOnlyWhatAFrameFiltersOf65536PixelsOrMoreInOneDrawOrSeveral(
        int width, int height, int draws, int screen, bool kept)
    {
        using var cache = new RasterCache();
        var key = new KeptDraw(Square(), 10, 10, SKRectI.Empty, 0, 0, width * 64, height * 64, 1, 1);
        var keptAt = new List<int>();
        cache.EndFrame(new Vector2(screen), drewWhole: false);
        for (var frame = 0; frame < 2; frame++)
        {
            for (var draw = 0; draw < draws; draw++)
            {
                if (cache.GetKept(key, out var keepNow) is null && keepNow)
                {
                    cache.Keep(key, width, height, 0, static (_, _) => { });
                    keptAt.Add(frame * draws + draw);
                }
            }

            cache.EndFrame(new Vector2(screen), drewWhole: false);
        }

        // A draw is kept in the frame after, when it is seen to be still, at its first and copied from then on; a draw made
        // several times over counts all of its pixels.
        int[] expected = kept ? [draws] : [];
        Assert.Equal(expected, keptAt);
    }

    [Fact]
    public void KeptPicturesComeToAScreensWorthAndOnlyThoseThatTwoFramesHaveNotShownMakeRoom()
    {
        var cache = new RasterCache();
        var sprite = Square();
        KeptDraw Key(int left) => new(sprite, 10, 10, SKRectI.Empty, left, 0, 1024 * 64, 512 * 64, 1, 1);
        bool Frame(params int[] shown)
        {
            var keptAny = false;
            foreach (var left in shown)
            {
                if (cache.GetKept(Key(left), out var keepNow) is null && keepNow)
                    keptAny |= cache.Keep(Key(left), 1024, 512, 0, static (_, _) => { }) is not null;
            }

            cache.EndFrame(LargeScreen, drewWhole: false);
            return keptAny;
        }

        // Two halves of the screen fill the room, and a third draw waits while both are still shown.
        Frame(0, 1);
        Assert.True(Frame(0, 1));
        Assert.False(Frame(0, 1, 2));
        Assert.False(Frame(0, 1, 2));
        Assert.False(Frame(1, 2));

        // Once the first has been out of two frames running, it goes for the third.
        Assert.True(Frame(1, 2));
        Assert.True(cache.GetKept(Key(0), out _) is null && cache.GetKept(Key(1), out _) is not null);
        cache.Dispose();
        Assert.Equal(0, cache.Held);
    }

    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 2)]
    public void KeptPicturesAndRastersOfAPassingSceneStayWithinTheBudgetAndAreFreed(bool drewWhole, int mostHeld)
    {
        // Each frame shows a new still picture, kept at 360 KB from a raster of 160 to 240 KB, as a long scroll does:
        // unbounded, a hundred frames would hold 56 MB. The budget is 4 MB, and a whole picture keeps 40 KB off screen.
        var cache = new RasterCache();
        var sprite = Square();
        for (var frame = 0; frame < 100; frame++)
        {
            var raster = Get(cache, sprite, 200 + frame);
            var key = new KeptDraw(sprite, raster.Width, raster.Height, SKRectI.Empty, 0, 0, frame, 0, 1, 1);
            cache.Keep(key, 300, 300, raster, static (canvas, image) =>
                canvas.DrawImage(image, SKRect.Create(300, 300), new SKSamplingOptions(SKFilterMode.Linear)));
            cache.EndFrame(Screen, drewWhole);
            Assert.InRange(cache.Held, 2, mostHeld);
        }

        cache.Dispose();
        Assert.Equal(0, cache.Held);
    }

    private static SKBitmap Checkers()
    {
        var bitmap = new SKBitmap(10, 10);
        for (var x = 0; x < 10; x++)
        {
            for (var y = 0; y < 10; y++)
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Red : SKColors.Blue.WithAlpha(128));
        }

        return bitmap;
    }

    private static SKColor Pixel(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }

    private static SKImage Get(RasterCache cache, Sprite sprite, int side) => cache.Get(sprite, side, side, SKColors.White);

    private static Sprite Square()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(10, 10)).Clear(SKColors.Red);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        byte[] header = [.. new float[] { 10, 10, 0, 0, 0, 0 }.SelectMany(BitConverter.GetBytes)];
        return Sprite.Read("square", [.. header, .. data.ToArray()]);
    }
}
