using System.Diagnostics;

namespace Tavolin.Desktop;

/// <summary>Prints the first picture and every frame that misses its beat, for measuring a published program.</summary>
internal sealed class FrameTrace
{
    private const string Variable = "PELLORAN_TRACE_FRAMES";

    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1 / 60.0);

    private readonly TextWriter output = Console.Out;

    public static FrameTrace? IfAskedFor() => Environment.GetEnvironmentVariable(Variable) == "1" ? new FrameTrace() : null;

    public void FirstPicture() => Print("first picture");

    public void Frame(long startedAt)
    {
        var length = Stopwatch.GetElapsedTime(startedAt);
        if (length > Beat)
            Print($"late frame {length.TotalMilliseconds:F1}");
    }

    /// <summary>A collection made while the program rested, begun at the time given.</summary>
    public void Collected(long startedAt) => Print($"calm collection {Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds:F1}");

    private void Print(string what) => output.WriteLine($"{TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds()} {what}");
}
