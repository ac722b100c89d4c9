namespace Tavolin.Platform;

/// <summary>The clocks of the running stage.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Game time in seconds; it stands still in the background.</summary>
    public static float Time => (float)Stage.Current.Game.Time;

    /// <summary>Seconds since the start, the background included.</summary>
    public static float RealTime => (float)Stage.Current.RealTime;

    /// <summary>The length of this frame in seconds.</summary>
    public static float DeltaTime => Stage.Current.Top.DeltaTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Host.Time.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}
