namespace Tavolin.Platform;

/// <summary>A copy of a text drawn behind it, lower by a share of the font size.</summary>
public readonly record struct TextShadow(Color Color, float Drop = 0.07f);
