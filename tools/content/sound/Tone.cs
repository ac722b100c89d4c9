namespace Tavolin.Content;

/// <summary>What an instrument plays: a pitch (in semitones, middle C is 60) that may glide to another over its length.</summary>
public sealed record Tone(Instrument Instrument, int Pitch, int EndPitch, double Seconds)
{
    private const int SamplesPerTuning = 32;
    private const double DecaysToSilence = 6;
    private const double RingOutFade = 0.03;
    private const double VibratoRate = 4.8;
    private const double NoiseWidth = 0.6;
    private const double SoftAboveHertz = 4500;

    public float[] Render(int rate)
    {
        var fade = Instrument.Release ?? RingOutFade;
        var held = Instrument.Release is null ? Instrument.Partials.Max(p => p.Decay) * DecaysToSilence : Seconds;
        var samples = new float[(int)((held + fade) * rate)];
        foreach (var partial in Instrument.Partials)
            AddSine(samples, partial, rate);
        if (Instrument.Noise > 0)
            AddNoise(samples, rate);

        Soften(samples, rate);
        Fade.In(samples, (int)(Instrument.Attack * rate));
        Fade.Out(samples, (int)(fade * rate));
        return samples;
    }

    // A two-pole low-pass filter, which takes the hiss off the noise and the sting off high overtones.
    private static void Soften(float[] samples, int rate)
    {
        var follow = (float)(1 - Math.Exp(-Math.Tau * SoftAboveHertz / rate));
        float once = 0, twice = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            once += follow * (samples[i] - once);
            samples[i] = twice += follow * (once - twice);
        }
    }

    private double FrequencyAt(double time)
    {
        var glide = (EndPitch - Pitch) * Math.Min(time / Seconds, 1);
        var vibrato = Instrument.Vibrato * Math.Min(time, 1) * Math.Sin(Math.Tau * VibratoRate * time);
        return 440 * Math.Pow(2, (Pitch + glide + vibrato - 69) / 12);
    }

    // A point that turns and shrinks a little each sample: far cheaper than a sine and an exponential for each.
    private void AddSine(float[] samples, Partial partial, int rate)
    {
        var length = (int)Math.Min(samples.Length, 2 * DecaysToSilence * partial.Decay * rate);
        var shrink = Math.Exp(-1 / (partial.Decay * rate));
        double x = partial.Gain, y = 0, sin = 0, cos = 0;
        for (var i = 0; i < length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var turn = Math.Tau * partial.Ratio * FrequencyAt((double)i / rate) / rate;
                if (turn >= Math.PI)
                    return; // Too high for the sample rate: it would fold back as a false note.
                (sin, cos) = Math.SinCos(turn);
            }

            samples[i] += (float)y;
            (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
        }
    }

    // White noise through a state-variable band-pass filter an octave above the note.
    private void AddNoise(float[] samples, int rate)
    {
        var length = (int)Math.Min(samples.Length, 2 * DecaysToSilence * Instrument.NoiseDecay * rate);
        var shrink = Math.Exp(-1 / (Instrument.NoiseDecay * rate));
        var random = new Random(Pitch);
        double gain = Instrument.Noise, tuning = 0, low = 0, band = 0, soft = 0;
        for (var i = 0; i < length; i++, gain *= shrink)
        {
            if (i % SamplesPerTuning == 0)
                tuning = Math.Min(2 * Math.Tau * FrequencyAt((double)i / rate) / rate, 1);

            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - NoiseWidth * band);
            soft += tuning * (band - soft);
            samples[i] += (float)(gain * soft / Math.Sqrt(tuning));
        }
    }
}
