namespace Tavolin.Screens.Game;

/// <summary>Glides its node towards a position and stops within a unit of it.</summary>
public sealed class UIPosition : Behaviour
{
    private Vector2 targetPosition;
    private Vector2 velocity;

    /// <summary>Whether it is still on its way.</summary>
    private bool flag;

    public void SetTargetPosition(Vector2 position) => (targetPosition, flag) = (position, true);

    public void MoveUp(float distance) => SetTargetPosition(Node.Position + new Vector2(0, distance));

    public void MoveDown(float distance) => MoveUp(-distance);

    protected override void Update()
    {
        if (!flag)
            return;

        Node.Position = Smooth.Damp(Node.Position, targetPosition, ref velocity, Smoothing.Time);
        flag = !Smoothing.IsWithin(Node.Position, targetPosition, Smoothing.NearPosition);
    }
}
