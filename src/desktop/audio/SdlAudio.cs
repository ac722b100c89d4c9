using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// The default playback device, on which SDL mixes one stream per voice and the limiter holds the sum. Early voices wait for
/// it to open. One voice alone cannot pass full scale, and SDL copies a lone stream straight into the device where a
/// limiter would have it mix in floating point and convert back every period: so the limiter is on the device only while
/// two voices or more are.
/// </summary>
internal sealed class SdlAudio(Action<string> log) : IAudioDevice, IDisposable
{
    /// <summary>
    /// The mixer's period in sample frames: about 46 ms at 44.1 kHz. SDL would take half as many, and the cost of mixing the
    /// music while the game waits comes mostly from its wake-ups. A sound starts later by up to the difference.
    /// </summary>
    private const string Period = "2048";

    /// <summary>
    /// What the device is asked for: the rate that every clip is made at, their 16-bit samples, and the music's two
    /// channels. Then no clip needs resampling in the mixer; a device that gives another format still plays them all.
    /// </summary>
    internal static readonly SDL_AudioSpec Format = new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 2, freq = ClipFormat.Rate };

    private readonly List<SdlVoice> voices = [];
    private readonly Limiter limiter = new();
    private GCHandle limiterHandle;
    private bool limiting;
    private bool limitFailed;
    private Task<SDL_AudioDeviceID>? opening;
    private SDL_AudioDeviceID device;
    private bool absent;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            ApplyPause();
        }
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new SdlVoice(clip, loop, log) { Volume = volume };
        voices.Add(voice);
        // Before the second voice is on the device, so that the sum is limited from its first period.
        Limit();
        Connect(voice);
        return voice;
    }

    /// <summary>Starts to open the device; a later <see cref="Update"/> takes it into use.</summary>
    public void Open()
    {
        AlsaMessages.Silence();
        // The environment still overrules it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, Period);
        opening = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? Task.Run(OpenDevice) : Task.FromResult<SDL_AudioDeviceID>(0);
    }

    /// <summary>
    /// Whether <see cref="Update"/> waits for the device to open. After that it can wait for the next frame that runs for
    /// another reason: the mixer feeds the voices, and one that has ended holds only its stream until then.
    /// </summary>
    public bool IsOpening => opening is not null;

    /// <summary>Connects the voices once the device is open, and lets go of those that have ended. Call it every frame.</summary>
    public void Update()
    {
        if (opening is { IsCompleted: true })
        {
            (device, opening) = (opening.Result, null);
            absent = device == 0;
            if (absent)
                log("There is no audio device; playing in silence.");
            Limit();
            ApplyPause();
            voices.ForEach(Connect);
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].Update();
            if (!voices[i].IsPlaying)
                voices.RemoveAt(i);
        }

        Limit();
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        // Once the device is closed the mixer no longer calls the limiter.
        SDL_CloseAudioDevice(opening?.Result ?? device);
        if (limiterHandle.IsAllocated)
            limiterHandle.Free();
    }

    private static unsafe SDL_AudioDeviceID OpenDevice()
    {
        var format = Format;
        return SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
    }

    /// <summary>
    /// Puts the limiter on the device once two voices are, and takes it off once one or none is and the limiter changes no
    /// sample, so that the level does not jump.
    /// </summary>
    private unsafe void Limit()
    {
        if (device == 0 || absent)
            return;
        var wanted = voices.Count > 1 || (limiting && !limiter.IsAtRest);
        if (wanted == limiting)
            return;

        if (!limiterHandle.IsAllocated)
            limiterHandle = GCHandle.Alloc(limiter);
        if (wanted ? SDL_SetAudioPostmixCallback(device, &Limiter.AfterMix, GCHandle.ToIntPtr(limiterHandle))
            : SDL_SetAudioPostmixCallback(device, null, 0))
        {
            (limiting, limitFailed) = (wanted, false);
        }
        else if (wanted && !limitFailed)
        {
            // It is tried again each frame, and said once.
            limitFailed = true;
            log($"The mix cannot be limited ({SDL_GetError()}); loud moments may clip.");
        }
    }

    private void Connect(SdlVoice voice)
    {
        if (absent)
            voice.Stop();
        else if (device != 0)
            voice.Start(device);
    }

    private void ApplyPause()
    {
        if (device != 0)
            _ = Paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }
}
