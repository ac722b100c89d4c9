/*
 * Starts clips through the host's audio and keeps the loop's voice in the same list as the
 * one-shots', so muting and destruction reach them all.
 */
namespace Tavolin.Platform;

/// <summary>Plays one looping clip and any number of overlapping one-shots behind one mute.</summary>
public sealed class AudioPlayer : Behaviour
{
    private readonly List<IVoice> voices = [];
    private IVoice? loop;

    /// <summary>Silences the player without stopping it.</summary>
    public bool Mute
    {
        get;
        set
        {
            // Stored before the loop, because Volume reads Mute back.
            field = value;
            foreach (var voice in voices)
                voice.Volume = Volume;
        }
    }

    public bool IsLooping => loop is not null;

    private float Volume => Mute ? 0 : 1;

    public void PlayLoop(AudioClip clip)
    {
        loop?.Stop();
        loop = Play(clip, isLoop: true);
    }

    public void PlayOneShot(AudioClip clip) => Play(clip, isLoop: false);

    protected override void OnDestroy()
    {
        foreach (var voice in voices)
            voice.Stop();
    }

    private IVoice Play(AudioClip clip, bool isLoop)
    {
        // Voices that have ended are dropped only here, when the next clip starts, which keeps the
        // list from growing with every one-shot.
        voices.RemoveAll(static voice => !voice.IsPlaying);
        voices.Add(Stage.Host.Audio.Play(clip, Volume, isLoop));
        return voices[^1];
    }
}
