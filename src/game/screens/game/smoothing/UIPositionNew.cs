/*
 * Eases the node's position towards a target each frame until both axes are less than one unit
 * away, then places it exactly there.
 */
namespace Tavolin.Screens.Game;

/// <summary>Glides its node towards a position and snaps onto it.</summary>
public sealed class UIPositionNew : Behaviour
{
    private Vector2 targetPosition;
    private Vector2 velocity;
    private bool isStart;

    public float moveTime { get; set; } = Smoothing.Time;

    public void SetTargetPosition(Vector2 position) => (targetPosition, isStart) = (position, true);

    public void SetPosition(Vector2 position) => Node.Position = targetPosition = position;

    protected override void Update()
    {
        if (!isStart)
            return;

        var position = Smooth.Damp(Node.Position, targetPosition, ref velocity, moveTime);
        isStart = !Smoothing.IsWithin(position, targetPosition, Smoothing.NearPosition);
        // For a target X of 100, 99.4 becomes 100 if Y is as close.
        Node.Position = isStart ? position : targetPosition;
    }
}
