namespace Tavolin;

/// <summary>The game's four kinds of lettering, each at a size of the caller's choosing. Nothing goes below 30.</summary>
public static class TextStyles
{
    private const float Stroke = 0.045f;

    /// <summary>White with a drop: titles, and labels on buttons and ribbons.</summary>
    public static TextStyle Label(float size) =>
        new(size, Color.White, true, Stroke, new TextShadow(Color.Black.WithAlpha(0.28f)));

    /// <summary>White and flat, on a night plate.</summary>
    public static TextStyle Plate(float size) => new(size, Color.White, true, Stroke);

    /// <summary>Heavy ink on paper: tiles and headings.</summary>
    public static TextStyle Heading(float size) => new(size, Palette.Ink, true, Stroke);

    /// <summary>Running text on paper.</summary>
    public static TextStyle Body(float size) => new(size, Palette.Ink);
}
