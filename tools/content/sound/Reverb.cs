namespace Tavolin.Content;

/// <summary>A soft room: damped echoes side by side, smeared by all-pass filters.</summary>
public static class Reverb
{
    private const float Damping = 0.35f;
    private const float Smear = 0.55f;

    // No two delays share a rhythm, or the room would ring on one note.
    private static readonly double[] EchoSeconds = [0.0271, 0.0317, 0.0353, 0.0397, 0.0431, 0.0479, 0.0523, 0.0587];
    private static readonly double[] SmearSeconds = [0.0113, 0.0051, 0.0017];

    /// <summary>Mixes the room into the samples. Rooms that differ a little in size make two channels sound wide.</summary>
    public static void Add(float[] samples, int rate, double amount, double seconds, double size)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoSeconds)
            AddEcho(samples, wet, (int)(delay * size * rate), (float)Math.Pow(0.001, delay * size / seconds));
        foreach (var delay in SmearSeconds)
            AllPass(wet, (int)(delay * size * rate));

        var gain = (float)(amount / Math.Sqrt(EchoSeconds.Length));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * wet[i];
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped = line[at] + Damping * (damped - line[at]);
            wet[i] += damped;
            line[at] = dry[i] + feedback * damped;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + Smear * line[at];
            samples[i] = line[at] - Smear * fed;
            line[at] = fed;
        }
    }
}
