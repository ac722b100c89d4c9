/*
 * Gives ground shadows a common size and a mover child, through which subclasses and
 * ResetBottomButton change their place.
 */
namespace Tavolin.Variant;

/// <summary>A shadow on the ground under the square tiles.</summary>
public abstract class QuadShadow : Image
{
    protected const float Thickness = 50;

    private readonly UIPositionNew mover = new();

    protected QuadShadow(Sprite sprite) : base(sprite)
    {
        Size = new Vector2(ImageQuad.BaseSize, Thickness);
        Add(mover);
    }

    /// <summary>Glides down.</summary>
    public void ResetBottomButton(float f) => mover.SetTargetPosition(Position with { Y = Y - f });

    /// <summary>
    /// False goes through SetPosition instead of a target, as when ImageShadow1 is first given its
    /// column.
    /// </summary>
    protected void MoveTo(Vector2 position, bool glides)
    {
        if (glides)
            mover.SetTargetPosition(position);
        else
            mover.SetPosition(position);
    }
}
