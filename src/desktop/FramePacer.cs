namespace Tavolin.Desktop;

/// <summary>Keeps frames on an even beat, whatever each one costs.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    private const int DefaultRate = 60;

    private long due = time.GetTimestamp();

    /// <summary>Starts the beat anew from now, as after a rest.</summary>
    public void Restart() => due = time.GetTimestamp();

    /// <summary>Moves on one beat and gives the time left until it. Beats that were missed are not made up for.</summary>
    public TimeSpan UntilNextFrame(int framesPerSecond)
    {
        var now = time.GetTimestamp();
        due = Math.Max(now, due + time.TimestampFrequency / (framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        return time.GetElapsedTime(now, due);
    }
}
