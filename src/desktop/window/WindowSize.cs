using System.Globalization;

namespace Tavolin.Desktop;

/// <summary>The width and height of a window.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinSide = 90;
    public const int MaxSide = 8192;

    /// <summary>Leaves room for the title bar and a margin.</summary>
    private const float ShareOfDisplay = 0.92f;

    /// <summary>Reads "540x960"; null when the text is not a size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    /// <summary>This size at the display's scale, or the largest of exactly this shape that the display has room for.</summary>
    internal WindowSize FitTo(WindowSize display, float scale)
    {
        var room = Room(display);
        var naturalSteps = (int)BigInteger.GreatestCommonDivisor(Width, Height);
        var steps = Math.Max(1, (int)(naturalSteps * Math.Min(scale, room)));
        return new WindowSize(Width / naturalSteps * steps, Height / naturalSteps * steps);
    }

    /// <summary>This size, or, when the display has no room for it, the largest of nearly this shape that it has.</summary>
    internal WindowSize ShrinkToFit(WindowSize display)
    {
        var room = Room(display);
        return room >= 1
            ? this
            : new WindowSize(Math.Max(MinSide, (int)(Width * room)), Math.Max(MinSide, (int)(Height * room)));
    }

    private float Room(WindowSize display) =>
        ShareOfDisplay * Math.Min((float)display.Width / Width, (float)display.Height / Height);

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= MinSide and <= MaxSide
            ? side
            : null;
}
