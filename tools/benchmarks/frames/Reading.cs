namespace Tavolin.Benchmarks;

/// <summary>What the frames of one stretch of play cost; times are in milliseconds.</summary>
internal sealed record Reading(string Name, double UpdateP99, double MeanFrame, double WorstFrame, int Draws, long Allocated);
