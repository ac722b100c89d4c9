namespace Tavolin.Platform;

/// <summary>The loudspeaker. Without one, every voice is silent and ends at once.</summary>
public interface IAudioDevice
{
    /// <summary>While set, every voice stands still.</summary>
    bool Paused { get; set; }

    IVoice Play(AudioClip clip, float volume, bool loop);
}
