namespace Tavolin.Screens.Menus;

/// <summary>Scales the gravity of the particle effect it sits on by the world size of a canvas unit.</summary>
public sealed class ParticleScale : Behaviour
{
    protected override void Awake()
    {
        if (Node is ParticleEmitter particles)
            particles.Gravity *= PlatformUtility.CanvasScale;
    }
}
