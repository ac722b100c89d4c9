/*
 * Lays five particle emitters over the whole canvas and starts or clears them together. The
 * constructor gathers them into one array that Play and Stop walk, so the staging comes from the
 * emitters' own StartDelay values: the cannons set none, the sparkles wait 0.15 seconds and the
 * rain 0.5. Cannon and Rain hold the settings that each pair shares.
 */
namespace Tavolin.Flow;

/// <summary>The confetti of a won level: two cannons, a burst of sparkles, and then a slow rain of paper and streamers.</summary>
public sealed class ControlParticle : Singleton<ControlParticle>
{
    private readonly ParticleEmitter[] effects;

    public ControlParticle()
    {
        (Anchor, SortingOrder) = (Anchor.Fill, Layers.Celebration);
        // Property initializers run before the constructor body, so the emitters exist by now. One
        // left out of this array would be neither added to the node nor played.
        effects = [ParticleSystem0, ParticleSystem1, ParticleSystem2, ParticleSystem3, ParticleSystem4];
        this.With(effects);
    }

    public ParticleEmitter ParticleSystem0 { get; } = Cannon(new Anchor(0, 0.2f), direction: (52, 84));

    /// <summary>
    /// Mirrors the left cannon's range about 90 degrees: 180 - 84 = 96 and 180 - 52 = 128. Change
    /// both ranges together to keep the pair symmetrical.
    /// </summary>
    public ParticleEmitter ParticleSystem1 { get; } = Cannon(new Anchor(1, 0.2f), direction: (96, 128));

    public ParticleEmitter ParticleSystem2 { get; } = new(Art.Sparkle)
    {
        Anchor = new Anchor(0.5f, 0.7f),
        Size = new Vector2(300, 120),
        Colors = [Color.White, Palette.Gold, Palette.Paper],
        Count = 32,
        StartDelay = 0.15f,
        Duration = 0.2f,
        Lifetime = (0.7f, 1.3f),
        Speed = (500, 1500),
        Drag = 3,
        ParticleSize = (44, 92),
        EndScale = 0.2f,
        Spin = (-160, 160),
    };

    public ParticleEmitter ParticleSystem3 { get; } = Rain(Art.Confetti, count: 70, size: (24, 38));

    public ParticleEmitter ParticleSystem4 { get; } = Rain(Art.Streamer, count: 22, size: (48, 72));

    public void Play()
    {
        foreach (var effect in effects)
            effect.Play();
    }

    public void Stop()
    {
        foreach (var effect in effects)
            effect.StopAndClear();
    }

    private static ParticleEmitter Cannon(Anchor place, Between direction) => new(Art.Confetti, Art.Confetti, Art.Streamer)
    {
        Anchor = place,
        Colors = Palette.Confetti,
        Count = 60,
        Duration = 0.25f,
        Lifetime = (2.4f, 3.6f),
        Direction = direction,
        Speed = (1500, 4300),
        Gravity = new Vector2(0, -900),
        Drag = 2.4f,
        ParticleSize = (26, 48),
        Spin = (-320, 320),
        Flutter = (0.6f, 1.8f),
    };

    /// <summary>
    /// The direction range is centred on 270, 40 degrees to either side, and the delay of 0.5 lets
    /// the sparkles' 0.15 + 0.2 seconds run out first.
    /// </summary>
    private static ParticleEmitter Rain(Sprite sprite, int count, Between size) => new(sprite)
    {
        Anchor = Anchor.TopEdge,
        Y = 50,
        Colors = Palette.Confetti,
        Count = count,
        StartDelay = 0.5f,
        Duration = 2.2f,
        Lifetime = (3, 4.2f),
        Direction = (230, 310),
        Speed = (100, 520),
        Gravity = new Vector2(0, -480),
        Drag = 1.1f,
        ParticleSize = size,
        Spin = (-200, 200),
        Flutter = (0.4f, 1.4f),
    };
}
