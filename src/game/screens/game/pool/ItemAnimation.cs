/*
 * Plays a one-shot effect that returns itself to the pool. A caller takes it from the pool, which
 * runs InitPooledObject, then sets its position and scale and calls Play. Play starts both
 * emitters and the light together and books the return for when the longest of them has ended.
 * While it waits it stays active on the effect layer, emptied by Stop and moved to Parking.
 */
namespace Tavolin.Screens.Game;

/// <summary>The flash on a letter that an item reveals: light closes in on it, stars fly out and a glitter rises.</summary>
public sealed class ItemAnimation : RecycleableBase
{
    private const float lightDuration = 0.5f;
    private const float LightStartScale = 2;
    private const float LingerTime = 0.5f;

    private readonly Node imageLight = new Node().With(
        new Image(Art.Halo) { Size = new Vector2(190), Color = Palette.Glow },
        new Image(Art.Glow) { Size = new Vector2(150) },
        new Image(Art.Flare) { Size = new Vector2(200) });

    private readonly ParticleEmitter particle1 = new(Art.Sparkle)
    {
        Colors = [Palette.Gold, Palette.Glow, Color.White],
        Count = 14,
        Lifetime = (0.5f, 0.8f),
        Speed = (420, 760),
        Drag = 4.5f,
        ParticleSize = (34, 62),
        EndScale = 0.25f,
        Spin = (-220, 220),
    };

    private readonly ParticleEmitter particle2 = new(Art.Sparkle)
    {
        Size = new Vector2(130, 110),
        Colors = [Palette.Gold, Color.White],
        Count = 10,
        StartDelay = 0.2f,
        Duration = 0.35f,
        Lifetime = (0.45f, 0.7f),
        Direction = (75, 105),
        Speed = (70, 190),
        ParticleSize = (20, 36),
        EndScale = 0.4f,
        Flutter = (1, 2),
    };

    public ItemAnimation() => Add(imageLight, particle1, particle2);

    public override string RecycleName => "ItemAnimation";

    public override int LimitCount => 10;

    /// <summary>
    /// Position and scale are not reset here: a reused effect is still at Parking with its last
    /// scale, so the caller sets both before Play.
    /// </summary>
    public override void InitPooledObject()
    {
        // Stop comes first because it kills the tweens; a shrink still running would overwrite the
        // scale set next.
        Stop();
        imageLight.Scale = LightStartScale;
    }

    public override void RecyclePooledObject()
    {
        Stop();
        WorldPosition = Parking;
    }

    /// <summary>
    /// The parent is set once, at creation, since neither pool method sets it later.
    /// </summary>
    public override T InstantiatePooledObject<T>() => EffectLayer.Add(base.InstantiatePooledObject<T>());

    public ItemAnimation SetPosition(Vector2 worldPosition)
    {
        WorldPosition = worldPosition;
        return this;
    }

    /// <summary>At 1 it suits a tile of 130.</summary>
    public ItemAnimation SetScale(float scale)
    {
        Scale = scale;
        return this;
    }

    /// <summary>
    /// Relies on InitPooledObject for the light's starting scale, as the previous Play has shrunk
    /// it.
    /// </summary>
    public void Play()
    {
        particle1.Play();
        particle2.Play();
        imageLight.Alpha = 1;
        imageLight.FadeTo(0, lightDuration);
        imageLight.Shrink(lightDuration);
        this.StartWaitAndDo(CalculateAnimationLength() + LingerTime, () => ObjectPoolManager.Instance.RecycleObject(this));
    }

    public void Stop()
    {
        particle1.StopAndClear();
        particle2.StopAndClear();
        imageLight.KillTweens();
        imageLight.Alpha = 0;
    }

    /// <summary>
    /// The parts start together, so the longest one counts and not their sum: with emitters of 0.8
    /// and 1.25 seconds the result is 1.25, and Play recycles after 1.75.
    /// </summary>
    public float CalculateAnimationLength() => Math.Max(lightDuration, Math.Max(particle1.Length, particle2.Length));

    protected override RecycleableBase CreateAnother() => new ItemAnimation();
}
