namespace Tavolin.Platform;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Stop();
}
