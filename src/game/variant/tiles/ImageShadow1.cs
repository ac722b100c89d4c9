/*
 * Places a column's shadow from its stored column index and fades it in and out through a child
 * fader. SetDataPosition stores the column and comes first, since ResetHorizontalOffset works the
 * place out from it again.
 */
namespace Tavolin.Variant;

/// <summary>The shadow under one column of tiles. It is invisible until it is displayed.</summary>
public sealed class ImageShadow1 : QuadShadow
{
    private const float disableTime = 0.2f;

    private readonly UIAlpha fader = new();
    private int dataPosition;

    public ImageShadow1() : base(Art.GroundShadow)
    {
        ColorAlpha = 0;
        Add(fader);
    }

    public void SetDataPosition(int i, int width, float quadSize, float shadowY, float horizontalOffset)
    {
        dataPosition = i;
        ResetHorizontalOffset(width, quadSize, shadowY, horizontalOffset, isToCenter: false);
    }

    /// <summary>
    /// With 5 columns of size 130, column 0 lies at 130 * (0 - 2) = -260, plus the offset.
    /// </summary>
    public void ResetHorizontalOffset(int width, float quadSize, float shadowY, float horizontalOffset, bool isToCenter) =>
        MoveTo(new Vector2(ImageQuad.CellCenter(dataPosition, width, quadSize) + horizontalOffset, shadowY), glides: isToCenter);

    public int GetDataPosition() => dataPosition;

    public void Display() => fader.Display();

    public void Disappear() => fader.Disappear();

    /// <summary>Fades out first.</summary>
    public new void Destroy()
    {
        // Removal waits disableTime, giving the fade time to show; DestroyNow skips both.
        Disappear();
        Invoke(nameof(DestroyNow), disableTime, DestroyNow);
    }

    public void DestroyNow() => base.Destroy();
}
