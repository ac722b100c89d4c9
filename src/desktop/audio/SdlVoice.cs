using System.Buffers;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>One clip on an SDL stream, which reads the samples where they lie.</summary>
internal sealed unsafe class SdlVoice(AudioClip clip, bool loop) : IVoice
{
    /// <summary>How much of a loop is kept queued, so that no slow frame leaves a gap.</summary>
    private const int LoopLeadSeconds = 5;

    private SDL_AudioStream* stream;
    private MemoryHandle samples;

    public bool IsPlaying { get; private set; } = !clip.Samples.IsEmpty;

    public float Volume
    {
        get;
        set
        {
            field = Math.Max(0, value);
            if (stream is not null)
                SDL_SetAudioStreamGain(stream, field);
        }
    }

    public void Start(SDL_AudioDeviceID device)
    {
        if (!IsPlaying)
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        samples = clip.Samples.Pin();
        stream = SDL_CreateAudioStream(&format, &format);
        var queued = stream is not null && SDL_SetAudioStreamGain(stream, Volume) && Enqueue();
        // The resampler holds back the last samples of a stream that is not flushed.
        if (!queued || !(loop || SDL_FlushAudioStream(stream)) || !SDL_BindAudioStream(device, stream))
            Stop();
        Update();
    }

    public void Update()
    {
        if (stream is null)
            return;

        if (loop)
            QueueAhead();
        else if (SDL_GetAudioStreamAvailable(stream) <= 0)
            Stop();
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        samples.Dispose();
        IsPlaying = false;
    }

    private void QueueAhead()
    {
        var lead = LoopLeadSeconds * clip.SampleRate * clip.Channels * sizeof(short);
        while (IsPlaying && SDL_GetAudioStreamQueued(stream) < lead)
        {
            if (!Enqueue())
                Stop();
        }
    }

    private bool Enqueue() => SDL_PutAudioStreamDataNoCopy(stream, (nint)samples.Pointer, clip.Samples.Length, null, 0);
}
