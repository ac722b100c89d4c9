/*
 * A clipped node that moves its Content child, whose Y is the scroll offset. The handlers take in
 * drags and wheel turns, and LateUpdate then does one thing per frame, in this order of priority:
 * sample the drag speed, follow the wheel, spring back, or coast. Refill runs after movement so
 * that a derived list can add or drop cells, which may itself change Offset.
 */
namespace Tavolin.Platform;

/// <summary>A window onto taller content, moved by drag, inertia and wheel. It springs back from beyond its ends.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float NotchLength = 150;
    private const float WheelRate = 18;
    private const float Friction = 2.6f;
    private const float SpringTime = 0.1f;
    private const float OverscrollGrip = 0.35f;
    private const float RestSpeed = 12;

    private bool isDragging;
    private float draggedThisFrame;
    private float velocity;
    private float wheelLeft;
    /// <summary>
    /// NaN equals nothing, so the first comparison in UntilFrameWork always asks for a frame.
    /// </summary>
    private (float Offset, float Content, float Height) filledFor = (float.NaN, 0, 0);

    public ScrollView()
    {
        CatchesPointer = ClipsChildren = true;
        Add(Content);
    }

    /// <summary>What scrolls. It hangs from the top edge; give it a height, or a layout and <see cref="Node.Fit"/>.</summary>
    public Node Content { get; } = new() { Name = nameof(Content), Anchor = Anchor.TopEdge, Pivot = new Vector2(0.5f, 1) };

    /// <summary>How far the content has moved up.</summary>
    public float Offset { get => Content.Y; set => Content.Y = value; }

    public float MaxOffset => Math.Max(0, Content.Height - Height);

    /// <summary>
    /// Signed distance beyond the nearer end, and 0 in between. With a MaxOffset of 500, an Offset
    /// of 530 gives 30 and one of -20 gives -20.
    /// </summary>
    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMovement() => velocity = wheelLeft = 0;

    void IDragHandler.OnGrab() => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        isDragging = IsInteractable && MaxOffset > 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        // Dividing by the scale keeps the content under the pointer. Beyond an end it follows at
        // 35 percent, so 100 units of drag move it 35.
        var distance = pointer.Delta.Y / TotalScale.Y * (Overscroll == 0 ? 1 : OverscrollGrip);
        draggedThisFrame += distance;
        Offset += distance;
        Refill();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!IsInteractable)
            return;

        velocity = 0;
        // Turns add up, so quick notches lengthen the glide.
        wheelLeft -= notches * NotchLength;
    }

    /// <summary>At rest, and filled for where it stands.</summary>
    protected internal override float UntilFrameWork =>
        isDragging || wheelLeft != 0 || velocity != 0 || draggedThisFrame != 0 || Overscroll != 0
        || filledFor != (Offset, Content.Height, Height)
            ? 0
            : float.PositiveInfinity;

    protected internal override void LateUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (isDragging)
        {
            // Blends towards this frame's speed, by a third at 60 frames a second. Holding still
            // before release therefore lets the fling die away. The check avoids dividing by a
            // zero frame time.
            if (seconds > 0)
                velocity = float.Lerp(velocity, draggedThisFrame / seconds, Math.Min(1, 20 * seconds));
        }
        else if (wheelLeft != 0)
        {
            FollowWheel(seconds);
        }
        else if (Overscroll != 0)
        {
            // The target is the nearer end, and the spring takes over the speed left from
            // coasting.
            Offset = Smooth.Damp(Offset, Offset - Overscroll, ref velocity, SpringTime);
        }
        else if (velocity != 0)
        {
            // Decay alone would never reach zero, so slow movement is cut off and the view can
            // come to rest.
            velocity = Math.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
            Offset += velocity * seconds;
        }

        draggedThisFrame = 0;
        Refill();
        // Recorded after Refill, which may have changed both the offset and the content's height.
        filledFor = (Offset, Content.Height, Height);
    }

    /// <summary>Lets a list that holds only part of its cells catch up with the offset.</summary>
    private protected virtual void Refill() { }

    private void FollowWheel(float seconds)
    {
        // Takes about 26 percent of the remaining way per frame at 60 frames a second, and the
        // last unit in one go.
        var distance = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        wheelLeft -= distance;
        Offset += distance;
        // Filling first lets new cells lengthen the content before the end is judged. The wheel
        // then stops at that end and drops the rest of its way.
        Refill();
        if (Overscroll == 0)
            return;

        Offset -= Overscroll;
        wheelLeft = 0;
    }
}
