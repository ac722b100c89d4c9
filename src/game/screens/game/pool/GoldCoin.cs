/*
 * Carries a share of gold along a curve and credits it on landing. The pool calls InitPooledObject
 * before each use; the caller then starts Play, which runs Move frame by frame until Land. Land
 * pays out through ControlMain, and the end of its light fade hands the coin back to the pool,
 * which calls RecyclePooledObject. A waiting coin is transparent and parked rather than inactive,
 * so neither pool method calls its base.
 */
namespace Tavolin.Animation;

/// <summary>A coin that spins to the counter and credits its share there.</summary>
public sealed class GoldCoin : RecycleableBase
{
    private const float FadeTime = 0.1f;
    private const float LightTime = 0.5f;
    private const float LightSwell = 1.5f;
    private const float MidFlightSwell = 0.3f;
    private const float ThinnestTurn = 0.25f;

    private readonly Node imageLight = new Node().With(
        new Image(Art.Glow) { Size = new Vector2(190), Color = Palette.Glow });

    private readonly Image imageCoin = new(Art.Coin);
    private readonly Image imageFlare = new(Art.Flare) { Size = new Vector2(170) };
    private readonly ParticleEmitter sparkles = new(Art.Sparkle)
    {
        Colors = [Color.White, Palette.Gold],
        Count = 6,
        Lifetime = (0.3f, 0.45f),
        Speed = (350, 620),
        Drag = 4,
        ParticleSize = (28, 48),
        EndScale = 0.3f,
        Spin = (-200, 200),
    };

    private int owedGold;

    public GoldCoin() => Add(imageLight.With(imageFlare), imageCoin, sparkles);

    public override string RecycleName => "GoldCoin";

    public override int LimitCount => 5;

    /// <summary>
    /// Undoes what the last landing left: the light swollen and faded, the flare lit, the coin
    /// picture transparent. The alpha of the whole node is left to Play.
    /// </summary>
    public override void InitPooledObject()
    {
        SetParent(EffectLayer);
        (WorldPosition, Scale) = (Vector2.Zero, 1);
        (imageLight.Alpha, imageLight.Scale, imageFlare.Alpha) = (1, 1, 0);
        (imageCoin.Color, imageCoin.Scale) = (Color.White, 1);
    }

    public override void RecyclePooledObject()
    {
        Alpha = 0;
        sparkles.StopAndClear();
        SetParent(EffectLayer);
        WorldPosition = Parking;
    }

    /// <summary>Flies along the curve of three world positions: start, control point and target.</summary>
    public void Play(IReadOnlyList<Vector2> points, float duration, int goldValue)
    {
        (owedGold, Alpha) = (goldValue, 0);
        this.FadeTo(1, FadeTime);
        StartRoutine(Move(points, duration));
        this.StartWaitAndDo(duration - FadeTime, () => imageCoin.TweenColorAlpha(0, FadeTime));
    }

    protected override RecycleableBase CreateAnother() => new GoldCoin();

    private IEnumerator<Wait> Move(IReadOnlyList<Vector2> points, float duration)
    {
        yield return Wait.Frame;
        // A duration of zero, or one shorter than a frame, skips the loop, so the division below
        // never meets zero and the coin lands at once.
        for (var elapsed = Clock.DeltaTime; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            var t = elapsed / duration;
            WorldPosition = MathUtility.BezierCurve2(new(points[0], 0), new(points[1], 0), new(points[2], 0), t).AsVector2();
            // The cosine makes one full turn per flight. The coin would be edge-on at t = 0.25 and
            // 0.75, where its width is held at 0.25 instead of 0.
            var turn = Math.Max(ThinnestTurn, Math.Abs(MathF.Cos(t * MathF.Tau)));
            imageCoin.ScaleXY = new Vector2(turn, 1) * (1 + MidFlightSwell * MathF.Sin(t * MathF.PI));
            yield return Wait.Frame;
        }

        // The loop ends before t reaches 1, so the coin is put on the exact target here.
        WorldPosition = points[2];
        Land();
    }

    private void Land()
    {
        imageFlare.Alpha = 1;
        imageLight.TweenScale(LightSwell, LightTime);
        // This fade times the return to the pool, so LightTime also limits how long the sparkles
        // play before they are cleared.
        imageLight.TweenAlpha(0, LightTime).OnComplete(() => ObjectPoolManager.Instance.RecycleObject(this));
        ControlMain.Instance.ReceiveGold(owedGold);
        ControlSound.Instance.PlayRewardGold();
        sparkles.Play();
        CanvasButtonShop.Instance.Bump();
    }
}
