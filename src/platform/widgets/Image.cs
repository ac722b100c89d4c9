using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>Shows a sprite, sliced when the sprite has borders. It starts out at the sprite's own size.</summary>
public class Image : Graphic
{
    private SKColorFilter? filter;
    private (Color Tint, float Hue) filtered = (Color.White, 0);

    public Image(Sprite? sprite = null) => (Sprite, SizeDelta) = (sprite, sprite?.Size ?? Vector2.Zero);

    /// <summary>What it shows; nothing when null.</summary>
    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Restyle(ref field, value); }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set => Restyle(ref field, value); } = 1;

    public FillMode FillMode { get; set => Restyle(ref field, value); }

    public float FillAmount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Turns the colours around the hue circle; 1 is a whole turn.</summary>
    public float HueShift { get; set => Restyle(ref field, value); }

    /// <summary>
    /// The share of the pixels it covers that its raster has. A large picture without fine detail can be held at a half,
    /// a quarter of the memory, and drawn smoothed. Sliced sprites are always fine.
    /// </summary>
    public float Fineness { get; set => Restyle(ref field, Math.Clamp(value, 0.125f, 1)); } = 1;

    internal override Rect PaintedRect => Shown is null || FillAmount <= 0 ? Rect.Empty : Rect;

    private protected virtual Sprite? Shown => Sprite;

    internal override void Paint(Painter painter)
    {
        var sprite = Shown!;
        var rect = PreserveAspect ? Rect.Align(sprite.Size * Smaller(Size / sprite.Size), Alignment.Center) : Rect;
        var target = rect.ToPainted();
        var isSliced = sprite.Border != default && !PreserveAspect;
        var borderScale = isSliced ? FitBorders(sprite, rect.Size) : 1;

        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, target);
            if (isSliced && FillMode == FillMode.Horizontal)
                target.Right = target.Left + Math.Max(target.Width * FillAmount, sprite.Border.Total.X * borderScale);
        }

        if (isSliced)
            painter.DrawSliced(sprite, target, borderScale, ColorAlpha, CurrentFilter());
        else
            painter.DrawSprite(sprite, target, ColorAlpha, CurrentFilter(), Fineness);
    }

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);

    private static SKColorFilter HueFilter(Color tint, float turns)
    {
        // A rotation about the grey axis of the colour cube.
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var same = cos + (1 - cos) / 3;
        var next = (1 - cos) / 3 - sin / MathF.Sqrt(3);
        var last = (1 - cos) / 3 + sin / MathF.Sqrt(3);
        return SKColorFilter.CreateColorMatrix(
        [
            same * tint.R, next * tint.R, last * tint.R, 0, 0,
            last * tint.G, same * tint.G, next * tint.G, 0, 0,
            next * tint.B, last * tint.B, same * tint.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>A sprite sliced one way only scales with the other, and borders shrink evenly when they do not fit.</summary>
    private float FitBorders(Sprite sprite, Vector2 size)
    {
        var borders = sprite.Border.Total;
        var scale = borders.Y == 0 ? size.Y / sprite.Size.Y : borders.X == 0 ? size.X / sprite.Size.X : BorderScale;
        return Math.Min(scale, Smaller(size / borders));
    }

    private void ClipToFill(SKCanvas canvas, SKRect target)
    {
        if (FillMode != FillMode.Radial)
        {
            canvas.ClipRect(FillMode == FillMode.Horizontal
                ? target with { Right = target.Left + target.Width * FillAmount }
                : target with { Top = target.Bottom - target.Height * FillAmount });
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(target.MidX, target.MidY);
        wedge.ArcTo(SKRect.Inflate(target, target.Width / 2, target.Height / 2), -90, 360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private SKColorFilter? CurrentFilter()
    {
        var wanted = (Tint: Color.WithAlpha(1), Hue: HueShift);
        if (wanted != filtered)
        {
            filtered = wanted;
            filter?.Dispose();
            filter = wanted.Hue != 0 ? HueFilter(wanted.Tint, wanted.Hue)
                : wanted.Tint != Color.White ? SKColorFilter.CreateBlendMode(wanted.Tint.ToSkia(), SKBlendMode.Modulate)
                : null;
        }

        return filter;
    }
}
