namespace Tavolin.Engine;

/// <summary>Two floats as a plain record.</summary>
public record struct Vector2D(float x, float y);
