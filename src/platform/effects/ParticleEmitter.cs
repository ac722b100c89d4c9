using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>Throws small sprites out of its rectangle. It measures in its own units, degrees and seconds.</summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private readonly List<Particle> particles = [];
    private float age;
    private int emitted;
    private Rect bounds = Rect.Empty;

    /// <summary>Tints to choose from.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>How many particles one playing gives.</summary>
    public int Count { get; set; } = 20;

    /// <summary>The time over which they are given; 0 is one burst.</summary>
    public float Duration { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Starts over at the end of a duration above 0.</summary>
    public bool Loops { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 300;

    /// <summary>The direction of flight: 0 is right, 90 is up.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between ParticleSize { get; set; } = 30;

    /// <summary>A particle's size at the end of its life, as a share of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    public Between Spin { get; set; }

    /// <summary>Turns per second about a particle's long axis, as paper does when it falls.</summary>
    public Between Flutter { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which the air takes away speed.</summary>
    public float Drag { get; set; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeShare { get; set; } = 0.3f;

    public bool IsEmitting { get; private set; }

    /// <summary>From <see cref="Play"/> until the last particle has gone.</summary>
    public float Length => StartDelay + Duration + Lifetime.Max;

    internal override Rect PaintedRect => bounds;

    public void Play() => (IsEmitting, age, emitted) = (true, -StartDelay, 0);

    /// <summary>Gives no more particles; those in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        bounds = Rect.Empty;
        Repaint();
    }

    protected internal override float UntilFrameWork => IsEmitting || particles.Count > 0 ? 0 : float.PositiveInfinity;

    protected internal override void Update()
    {
        if (!IsEmitting && particles.Count == 0)
            return;

        var seconds = Clock.DeltaTime;
        if (IsEmitting)
            Emit(seconds);

        var slowdown = MathF.Exp(-Drag * seconds);
        bounds = Rect.Empty;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowdown;
            particle.Position += particle.Velocity * seconds;
            var reach = particle.Sprite.Size.Length() / particle.Sprite.Size.X * particle.Size * Math.Max(1, EndScale);
            bounds = bounds.Union(Rect.Around(particle.Position, new Vector2(reach)));
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
    }

    internal override void Paint(Painter painter)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Sprite.Size * (particle.Size * float.Lerp(1, EndScale, life) / particle.Sprite.Size.X);
            size.X *= Math.Max(0.15f, Math.Abs(MathF.Cos(particle.Flutter * particle.Age * MathF.Tau)));
            var fade = FadeShare > 0 ? Math.Min(1, (1 - life) / FadeShare) : 1;

            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(particle.Angle - particle.Spin * particle.Age);
            painter.DrawStamp(
                painter.Stamp(particle.Sprite, ParticleSize.Max, particle.Color),
                SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y),
                fade * particle.Color.A * ColorAlpha);
            painter.Canvas.Restore();
        }
    }

    private void Emit(float seconds)
    {
        age += seconds;
        var due = age < 0 ? 0 : age >= Duration ? Count : (int)(Count * age / Duration);
        for (; emitted < due; emitted++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            var spin = Spin.Draw();
            particles.Add(new Particle
            {
                Sprite = sprites[Chance.Random.Next(sprites.Length)],
                Color = Colors[Chance.Random.Next(Colors.Length)],
                Position = Rect.Min + Size * new Vector2(Chance.Range(0, 1), Chance.Range(0, 1)),
                Velocity = new Vector2(cos, sin) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Size = ParticleSize.Draw(),
                Angle = spin == 0 ? 0 : Chance.Range(0, 360),
                Spin = spin,
                Flutter = Flutter.Draw(),
            });
        }

        if (age >= Duration)
            (IsEmitting, age, emitted) = (Loops && Duration > 0, age - Duration, 0);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
    }
}
