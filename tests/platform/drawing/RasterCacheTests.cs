using SkiaSharp;

namespace Tavolin.Tests.Drawing;

/// <summary>Which rasters the cache lets go of.</summary>
public sealed class RasterCacheTests
{
    /// <summary>A screen of 100 by 100 pixels, whose worth of rasters is 40,000 bytes.</summary>
    private static readonly Vector2 Screen = new(100);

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
