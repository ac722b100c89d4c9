namespace Tavolin.Variant;

/// <summary>The bar of shadow under a run of tiles.</summary>
public sealed class ImageShadow2() : QuadShadow(Art.BarShadow)
{
    /// <summary>Spans a number of tiles, with the offset in half tiles to the left. With no tiles it is destroyed.</summary>
    public void SetLength(int l, int offset, float quadSize, float shadowY, float scale, float horizontalOffset, bool isToCenter)
    {
        if (l == 0)
        {
            Destroy();
            return;
        }

        (Size, Scale) = (new Vector2(ImageQuad.BaseSize * l, Thickness), scale);
        MoveTo(new Vector2(horizontalOffset - quadSize * offset / 2, shadowY), glides: isToCenter);
    }
}
