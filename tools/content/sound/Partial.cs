namespace Tavolin.Content;

/// <summary>One sine of an instrument: its multiple of the pitch, its strength, and its seconds to fall to 1/e.</summary>
public readonly record struct Partial(double Ratio, double Gain, double Decay = double.PositiveInfinity);
