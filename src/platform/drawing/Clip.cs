namespace Tavolin.Platform;

/// <summary>What the masks above a graphic leave of the canvas: their common box, and the innermost rounded one.</summary>
internal readonly record struct Clip(Rect Box, Rect Rounded = default, float Radius = 0);
