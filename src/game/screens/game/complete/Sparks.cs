namespace Tavolin.Screens.Game;

/// <summary>The golden sparks of a reward.</summary>
public static class Sparks
{
    public static ParticleEmitter Burst(int count, float speed) => new(Art.Sparkle)
    {
        Colors = [Color.White, Palette.Gold, Palette.Spark],
        Count = count,
        Speed = (speed / 2, speed),
        Drag = 2.5f,
        Lifetime = (0.5f, 0.9f),
        ParticleSize = (26, 58),
        EndScale = 0.3f,
        Spin = (-180, 180),
    };
}
