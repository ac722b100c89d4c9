namespace Tavolin.Tests;

/// <summary>A loudspeaker that only remembers. A one-shot is over at once; a loop plays until it is stopped.</summary>
public sealed class TestAudio : IAudioDevice
{
    public bool Paused { get; set; }

    public List<Voice> Voices { get; } = [];

    /// <summary>The names of the clips that were audible when they started, in order.</summary>
    public List<string> Heard { get; } = [];

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (volume > 0)
            Heard.Add(clip.Name);
        Voices.Add(new Voice(clip) { Volume = volume, IsPlaying = loop });
        return Voices[^1];
    }

    public sealed class Voice(AudioClip clip) : IVoice
    {
        public AudioClip Clip { get; } = clip;

        public bool IsPlaying { get; set; }

        public float Volume { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
