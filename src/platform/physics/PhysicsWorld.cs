using nkast.Aether.Physics2D.Dynamics;

namespace Tavolin.Platform;

/// <summary>Simulates the bodies among its node's children. Places are in its own units, motion in world units.</summary>
public sealed class PhysicsWorld : Behaviour
{
    /// <summary>In world units a second squared.</summary>
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly World world = new(Gravity.ToAether());
    private readonly List<CircleBody> bodies = [];

    // A deep pile needs more passes than usual to keep its lowest bodies apart.
    private SolverIterations iterations = new()
    {
        VelocityIterations = 16,
        PositionIterations = 12,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    /// <summary>Adds a solid block that never moves.</summary>
    public void AddWall(Rect block)
    {
        var size = block.Size * Stage.CanvasScale;
        world.CreateRectangle(size.X, size.Y, density: 1, (block.Center * Stage.CanvasScale).ToAether());
    }

    internal Body Enter(CircleBody body)
    {
        bodies.Add(body);
        return world.CreateBody(bodyType: BodyType.Dynamic);
    }

    protected internal override void FixedUpdate()
    {
        if (bodies.Count == 0)
            return;

        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i] is { IsLive: true, Simulated: true })
                bodies[i].BeginStep();
            else
                Leave(i);
        }

        world.Step(Clock.FixedDeltaTime, ref iterations);
        world.ClearForces();
    }

    protected internal override void Update()
    {
        foreach (var body in bodies)
            body.Show(Scheduler.FixedStepShare);
    }

    private void Leave(int index)
    {
        world.Remove(bodies[index].Release());
        bodies.RemoveAt(index);

        // Whatever slept on top of it has to fall.
        foreach (var body in bodies)
            body.WakeUp();
    }
}
