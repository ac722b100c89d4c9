using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>A piece of vector art, measured in canvas units.</summary>
public sealed class Sprite
{
    private const int HeaderSize = 6 * sizeof(float);
    private const int LongestDecodedSide = 2048;

    private Sprite(string name, Vector2 size, Padding border, SKPicture picture) =>
        (Name, Size, Border, Picture) = (name, size, border, picture);

    /// <summary>The last segment of its resource path.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is stretched; all zero for a plain sprite.</summary>
    public Padding Border { get; }

    public SKPicture Picture { get; }

    /// <summary>The rasters of it that the workers are drawing, on the frame's thread only.</summary>
    private Task? drawing;

    /// <summary>Reads a packaged sprite: its size, its left, top, right and bottom borders, then a Skia picture.</summary>
    public static Sprite Read(string name, byte[] bytes)
    {
        var picture = bytes.Length > HeaderSize ? SKPicture.Deserialize(bytes.AsSpan(HeaderSize)) : null;
        if (picture is null)
            throw new InvalidDataException($"The sprite {name} cannot be read.");

        float At(int index) => BitConverter.ToSingle(bytes, index * sizeof(float));
        return new Sprite(name, new Vector2(At(0), At(1)), new Padding(At(2), At(3), At(4), At(5)), picture);
    }

    /// <summary>A sprite of a picture drawn at run time, which takes it over; <see cref="Free"/> lets it go.</summary>
    internal static Sprite Of(string name, Vector2 size, SKPicture picture) => new(name, size, default, picture);

    /// <summary>Notes a raster of it that a worker draws, so that its picture outlives that.</summary>
    internal void Drawing(Task raster) =>
        drawing = drawing is { IsCompleted: false } earlier ? Task.WhenAll(earlier, raster) : raster;

    /// <summary>Frees the picture of a sprite drawn at run time, at once or when the workers have drawn it.</summary>
    internal void Free()
    {
        if (drawing is { IsCompleted: false } rasters)
            rasters.ContinueWith(_ => Picture.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        else
            Picture.Dispose();
        drawing = null;
    }

    /// <summary>A sprite of a PNG or JPEG from outside; null when the bytes are no picture, or too large a one.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(data) : null;
        if (image is null || Math.Max(image.Width, image.Height) > LongestDecodedSide)
            return null;

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(image.Width, image.Height));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        return new Sprite(name, new Vector2(image.Width, image.Height), default, recorder.EndRecording());
    }
}
