using Tavolin.Platform;

namespace Tavolin.Content;

/// <summary>Plays a score into a recording at the loudness it asks for.</summary>
public static class Mixer
{
    // The effects' and the music's alike. The music plays from its file, so its rate costs disk rather than memory.
    private const int Rate = ClipFormat.Rate;
    private const double EffectRoomSeconds = 0.7;
    private const double LoopRoomSeconds = 2;

    private const double RightRoomSize = 1.07;
    private const double FadedShare = 0.4;
    private const float InaudibleShare = 0.006f;

    // The device only adds the voices up: the loudest moment of the music and of an effect together stay under full scale.
    private const double EffectCeiling = -4;
    private const double LoopCeiling = -10;

    public static Recording Mix(Score score)
    {
        var recording = score.IsLoop ? MixLoop(score) : MixEffect(score);
        recording.Amplify(score.Loudness - recording.Loudness());
        recording.Limit(score.IsLoop ? LoopCeiling : EffectCeiling, score.IsLoop);
        return recording;
    }

    private static Recording MixEffect(Score score)
    {
        var samples = Play(score, RenderTones(score, Rate), Rate, EffectRoomSeconds, side: 0);
        var inaudible = samples.Max(Math.Abs) * InaudibleShare;
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) >= inaudible) + 1);
        Fade.Out(samples, (int)(FadedShare * samples.Length));
        return new Recording(Rate, samples);
    }

    private static Recording MixLoop(Score score)
    {
        var tones = RenderTones(score, Rate);
        var channels = new float[2][];
        Parallel.For(0, channels.Length, channel =>
        {
            // What still rings at the end is laid over the start, so the end leads into the start as any bar into the next.
            var samples = Play(score, tones, Rate, LoopRoomSeconds, side: channel * 2 - 1);
            var loop = channels[channel] = new float[(int)Math.Round(score.Seconds * Rate)];
            for (var i = 0; i < samples.Length; i++)
                loop[i % loop.Length] += samples[i];
        });
        return new Recording(Rate, channels);
    }

    private static Dictionary<Tone, float[]> RenderTones(Score score, int rate) =>
        score.Notes.Select(note => note.Tone).Distinct().AsParallel()
            .Select(tone => (tone, tone.Render(rate)))
            .ToDictionary();

    /// <summary>What is heard on one side (-1 left, 1 right, 0 both), until the room falls silent.</summary>
    private static float[] Play(Score score, Dictionary<Tone, float[]> tones, int rate, double roomSeconds, int side)
    {
        var lastSample = score.Notes.Max(note => (int)(note.Start * rate) + tones[note.Tone].Length);
        var samples = new float[lastSample + (int)(roomSeconds * rate)];
        foreach (var note in score.Notes)
        {
            var tone = tones[note.Tone];
            var start = (int)(note.Start * rate);
            var gain = (float)(note.Volume * Math.Sqrt(1 + side * note.Pan));
            for (var i = 0; i < tone.Length; i++)
                samples[start + i] += gain * tone[i];
        }

        if (score.Room > 0)
            Reverb.Add(samples, rate, score.Room, roomSeconds, side > 0 ? RightRoomSize : 1);
        return samples;
    }
}
