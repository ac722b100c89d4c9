namespace Tavolin.Platform;

/// <summary>
/// The rate that the content build makes every clip at, and that the game asks of the device, so that the mixer resamples
/// nothing while the game waits with the music on.
/// </summary>
public static class ClipFormat
{
    public const int Rate = 44100;
}
