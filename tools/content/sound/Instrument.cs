namespace Tavolin.Content;

/// <summary>A timbre: decaying sines, and noise tuned to the note for the knock of a mallet or for breath.</summary>
public sealed record Instrument(params Partial[] Partials)
{
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        // The bars are tuned as real ones are: a marimba's overtones lie near 4 and 10 times its pitch.
        ["marimba"] = new(new(1, 1, 0.17), new(2, 0.06, 0.08), new(3.99, 0.3, 0.045), new(9.9, 0.05, 0.014)) { Noise = 0.2 },
        ["block"] = new(new(1, 1, 0.024), new(1.58, 0.35, 0.016), new(2.71, 0.2, 0.009)) { Attack = 0.001, Noise = 0.5 },
        ["kalimba"] = new(new(1, 1, 0.6), new(2, 0.14, 0.3), new(3, 0.05, 0.16), new(5.9, 0.09, 0.04)) { Noise = 0.08 },
        ["chime"] = new(new(1, 1, 0.26), new(1.003, 0.25, 0.3), new(2.76, 0.12, 0.08), new(5.4, 0.03, 0.03)),
        ["coin"] = new(new(1, 1, 0.06), new(2.4, 0.2, 0.03), new(3.9, 0.05, 0.015)) { Attack = 0.001 },
        ["drop"] = new(new(1, 1, 0.05), new(2, 0.1, 0.03)) { Attack = 0.005 },
        ["harp"] = new(new(1, 1, 0.7), new(2, 0.4, 0.4), new(3, 0.17, 0.24), new(4, 0.07, 0.15), new(5, 0.03, 0.09))
        {
            Attack = 0.006,
        },
        ["bass"] = new(new(1, 1, 1.4), new(2, 0.55, 0.9), new(3, 0.22, 0.5), new(4, 0.08, 0.25))
        {
            Attack = 0.014,
            Release = 0.2,
        },
        ["pad"] = new(new(1, 1), new(1.003, 0.35), new(1.997, 0.2), new(2.004, 0.12), new(3, 0.07))
        {
            Attack = 0.7,
            Release = 0.9,
        },
        ["flute"] = new(new(1, 1, 3), new(2, 0.18, 2), new(3, 0.07, 1.5))
        {
            Attack = 0.09,
            Release = 0.16,
            Vibrato = 0.09,
            Noise = 0.015,
            NoiseDecay = 1,
        },
        ["breeze"] = new() { Attack = 0.08, Release = 0.1, Noise = 1, NoiseDecay = double.PositiveInfinity },
    };

    public double Attack { get; init; } = 0.0025;

    /// <summary>Seconds to fade once the note ends. Without it the note rings out, whatever its written length.</summary>
    public double? Release { get; init; }

    /// <summary>Depth in semitones.</summary>
    public double Vibrato { get; init; }

    public double Noise { get; init; }

    public double NoiseDecay { get; init; } = 0.006;
}
