namespace Tavolin.Devaz.Core;

/// <summary>A value and its weight in a weighted choice.</summary>
public readonly record struct WeightNode<T>(T value, int weight);
