namespace Tavolin.Screens.Game;

/// <summary>Glides its node towards a position and stops within a unit of it.</summary>
public sealed class UIPosition : Behaviour
{
    private Vector2 targetPosition;
    private Vector2 velocity;
    private bool isMoving;

    public void SetTargetPosition(Vector2 position) => (targetPosition, isMoving) = (position, true);

    public void MoveUp(float distance) => SetTargetPosition(Node.Position + new Vector2(0, distance));

    public void MoveDown(float distance) => MoveUp(-distance);

    protected override void Update()
    {
        if (!isMoving)
            return;

        Node.Position = Smooth.Damp(Node.Position, targetPosition, ref velocity, Smoothing.Time);
        isMoving = !Smoothing.IsWithin(Node.Position, targetPosition, Smoothing.NearPosition);
    }
}
