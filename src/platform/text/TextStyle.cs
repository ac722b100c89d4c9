namespace Tavolin.Platform;

/// <summary>A look for texts. The stroke thickens the letters by a share of the font size.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, float Stroke = 0, TextShadow? Shadow = null);
