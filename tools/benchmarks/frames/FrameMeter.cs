/*
 * Puts itself in place of a game's step, so that each frame the game runs is timed and added to a
 * shared list. Watch must be called before the frames that are to count. Measure then empties the
 * list, runs the steps it is given and turns the frames they caused into one reading.
 */
using SkiaSharp;

namespace Tavolin.Benchmarks;

/// <summary>Draws a game's frames as the window's CPU path does, and times them.</summary>
internal sealed class FrameMeter(WindowSize size, Func<double> milliseconds) : IDisposable
{
    private readonly SKSurface surface =
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    private readonly List<(double Update, double Whole, bool Drew, long Allocated)> frames = [];

    public List<Reading> Readings { get; } = [];

    public TestHost NewHost() => new() { ScreenSize = new Vector2(size.Width, size.Height) };

    public GameRun Watch(GameRun game)
    {
        var stage = game.Stage;
        game.Step = seconds =>
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), milliseconds());
            stage.Frame(seconds);
            var updated = milliseconds();
            var draws = stage.NeedsDraw;
            if (draws)
                stage.Draw(surface, size.Width, size.Height, holdsLastPicture: true);
            // The whole time includes the update, and the allocations are those of this thread
            // only.
            var (end, bytes) = (milliseconds(), GC.GetAllocatedBytesForCurrentThread() - allocated);
            frames.Add((updated - start, end - start, draws, bytes));
        };
        return game;
    }

    /// <summary>Takes a reading of the frames that the steps run. Frames that draw nothing do not lower the mean.</summary>
    public void Measure(string name, Action steps)
    {
        // Drops the frames run since the last reading, so steps between two measurements cost
        // nothing in either.
        frames.Clear();
        steps();

        // The steps must run at least one frame, or the index below becomes -1 and throws. With
        // 250 frames it is 248 - 1 = 247, the 248th smallest update.
        var updates = frames.Select(frame => frame.Update).Order().ToList();
        var drawn = frames.FindAll(frame => frame.Drew);
        Readings.Add(new Reading(
            name,
            updates[(int)Math.Ceiling(updates.Count * 0.99) - 1],
            (drawn.Count > 0 ? drawn : frames).Average(frame => frame.Whole),
            frames.Max(frame => frame.Whole),
            drawn.Count,
            frames.Sum(frame => frame.Allocated)));
    }

    public void Dispose() => surface.Dispose();
}
