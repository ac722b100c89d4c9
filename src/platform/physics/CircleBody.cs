using nkast.Aether.Physics2D.Dynamics;

namespace Tavolin.Platform;

/// <summary>
/// Makes its node a disc in the <see cref="PhysicsWorld"/> of its parent. While it is simulated it moves and turns the node;
/// its place, size and material are read when the simulation takes it up.
/// </summary>
public sealed class CircleBody : Behaviour
{
    private Body? body;
    private (Vector2 Position, float Rotation) lastPose;

    /// <summary>In the units of the node's parent.</summary>
    public float Radius { get; set; } = 50;

    public float Mass { get; init; } = 1;

    public float GravityScale { get; init; } = 1;

    public float Bounciness { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Drag { get; init; }

    public float AngularDrag { get; init; }

    public bool Simulated { get; set; }

    /// <summary>Acts in every step, beside gravity.</summary>
    public Vector2 ConstantForce
    {
        get;
        set
        {
            if (field != value)
                WakeUp();
            field = value;
        }
    }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity => body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;

    public bool IsSleeping => body is not { Awake: true };

    private (Vector2 Position, float Rotation) Pose =>
        (body!.Position.ToNumerics() / Stage.CanvasScale, float.RadiansToDegrees(body.Rotation));

    /// <summary>Pushes it for the length of the next step.</summary>
    public void AddForce(Vector2 force) => body?.ApplyForce(force.ToAether());

    internal void WakeUp() => body?.Awake = true;

    internal void BeginStep()
    {
        lastPose = Pose;
        if (!IsSleeping)
            AddForce(ConstantForce + PhysicsWorld.Gravity * Mass * (GravityScale - 1));
    }

    /// <summary>Places the node between the last two steps, because steps and frames do not keep the same beat.</summary>
    internal void Show(float share)
    {
        var pose = Pose;
        Node.LocalPosition = lastPose.Position + (pose.Position - lastPose.Position) * share;
        Node.Rotation = lastPose.Rotation + (pose.Rotation - lastPose.Rotation) * share;
    }

    internal Body Release()
    {
        (var released, body) = (body!, null);
        return released;
    }

    protected internal override void FixedUpdate()
    {
        if (body is not null || !Simulated)
            return;

        var world = Node.Parent?.Get<PhysicsWorld>()
            ?? throw new InvalidOperationException($"The parent of {Node} has no {nameof(PhysicsWorld)}.");
        var radius = Radius * Stage.CanvasScale;
        body = world.Enter(this);
        body.SetTransform((Node.LocalPosition * Stage.CanvasScale).ToAether(), float.DegreesToRadians(Node.Rotation));
        (body.LinearDamping, body.AngularDamping) = (Drag, AngularDrag);

        var disc = body.CreateCircle(radius, density: Mass / (MathF.PI * radius * radius));
        (disc.Restitution, disc.Friction) = (Bounciness, Friction);
        lastPose = Pose;
    }
}
