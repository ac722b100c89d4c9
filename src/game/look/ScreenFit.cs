namespace Tavolin;

/// <summary>How a picture drawn for 1080 × 1920 covers a canvas of another shape.</summary>
public static class ScreenFit
{
    private static readonly Vector2 Reference = new(1080, 1920);

    public static float CoverScale =>
        Math.Max(Stage.Current.CanvasSize.X / Reference.X, Stage.Current.CanvasSize.Y / Reference.Y);

    public static Vector2 Cover => Reference * CoverScale;
}
