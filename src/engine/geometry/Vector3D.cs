namespace Tavolin.Engine;

/// <summary>Three floats as a plain record.</summary>
public record struct Vector3D(float x, float y, float z);
