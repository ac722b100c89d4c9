using Tavolin;

namespace Orvella;

/// <summary>One chunk of a word in a bubble that falls, rolls and bounces while its picture and text stay upright.</summary>
public sealed partial class Bubble : Button
{
    /// <summary>In world units a second.</summary>
    private const float minMotionVelocity = 1;

    /// <summary>The text may lean this many degrees.</summary>
    private const float safeAngle = 20;

    /// <summary>The slowest that a text is righted, in degrees a second.</summary>
    private const float adjustSpeed = 60;

    private const float TemplateDiameter = 200;
    private const float Rim = 18;
    private const float LiftFactor = 1.25f;
    private const float SwirlFactor = 1.5f;
    private const float SwirlTime = 1.5f;

    // Light and slippery, so that a swirl frees even the bottom row of a full basin.
    private readonly CircleBody rigidbody2d = new() { Mass = 0.6f, Bounciness = 0.15f, Friction = 0.05f, AngularDrag = 2 };

    private readonly Node rectScale = new(TemplateDiameter, TemplateDiameter);
    private readonly Node content = new() { Anchor = Anchor.Fill };
    private readonly Node rectUpright = new() { Anchor = Anchor.Fill };
    private readonly Image imageBubble = new(Art.Bubble) { Anchor = Anchor.Fill };
    private readonly ThemedImage imageSelect = new(ThemedArt.BubbleSelected) { Anchor = Anchor.Fill, ColorAlpha = 0 };
    private readonly Node textAdjust = new();
    private readonly Text text = new("", TextStyles.Heading(56));
    private readonly Tavolin.Timer shuffleTimer = new(useRealTime: false);
    private Vector2 shuffleCenter;

    public Bubble() => Add(
        rigidbody2d,
        rectScale.With(content.With(
            rectUpright.With(imageBubble.With(imageSelect), lightCanvas.With(rectHint, rectTips)),
            textAdjust.With(text))));

    public BubbleData Data { get; private set; } = new("", 0, 0, 0);

    public bool Simulated { get => rigidbody2d.Simulated; set => rigidbody2d.Simulated = value; }

    /// <summary>The radius of its body, in the units of its parent.</summary>
    public float Radius => rigidbody2d.Radius;

    public static void SwapBubbleData(Bubble a, Bubble b)
    {
        var first = a.Data;
        a.SetBubbleData(b.Data);
        b.SetBubbleData(first);
    }

    public void Init(BubbleData data, float bubbleScale)
    {
        SetBubbleData(data);
        InitSize(bubbleScale);
        content.Scale = Motions.Tiny;
        content.TweenScale(1, Motions.FadeTime);
    }

    /// <summary>Shows another chunk, at the size it has.</summary>
    public void SetBubbleData(BubbleData data) => (Data, text.Value) = (data, data.content);

    /// <summary>Fits it to its chunk. Its body keeps the size it had when it was first simulated.</summary>
    public void InitSize(float bubbleScale)
    {
        var extraWidth = Data.content.Length switch { 2 => 100, 3 => 85, 4 => 70, _ => 0 };

        // Without extra width, a chunk still needs a circle that goes round its corners and can be tapped.
        var diameter = Math.Max(text.PreferredSize.X + extraWidth, text.PreferredSize.Length() + 2 * Rim);
        var growth = diameter / rectScale.Width;
        foreach (var light in lightCanvas.FindAll<Image>(includeInactive: true))
            (light.Size, light.Position) = (light.Size * growth, light.Position * growth);

        (rectScale.Size, rectScale.Scale) = (new Vector2(diameter), bubbleScale);
        Size = rectScale.Size * bubbleScale;
        rigidbody2d.Radius = Width / 2;
    }

    /// <summary>Pushes it along a tilt: sideways with up to its weight, and upwards with a little more than that.</summary>
    public void SetForceDirection(Vector2 direction)
    {
        var weight = rigidbody2d.Mass * rigidbody2d.GravityScale * Math.Abs(PhysicsWorld.Gravity.Y);
        rigidbody2d.ConstantForce = weight * new Vector2(direction.X, Math.Max(direction.Y, 0) * LiftFactor);
    }

    /// <summary>Drives it anticlockwise around a world position for a while.</summary>
    public void Shuffle(Vector2 center)
    {
        shuffleCenter = center;
        shuffleTimer.Restart();
    }

    /// <summary>Whether it has come to rest.</summary>
    public bool IsMotion() => rigidbody2d.Velocity.Length() < minMotionVelocity;

    protected override bool Contains(Vector2 point, bool isDragging) => point.Length() <= Radius;

    protected override void FixedUpdate()
    {
        if (shuffleTimer.Elapsed > SwirlTime)
            shuffleTimer.Stop();

        var arm = WorldPosition - shuffleCenter;
        if (!shuffleTimer.IsRunning || arm == Vector2.Zero)
            return;

        var strength = (PhysicsWorld.Gravity + rigidbody2d.ConstantForce).Length() * SwirlFactor;
        rigidbody2d.AddForce(Vector2.Normalize(new Vector2(-arm.Y, arm.X)) * strength);
    }

    protected override void LateUpdate()
    {
        rectUpright.Rotation = -Rotation;
        var lean = MathF.IEEERemainder(Rotation + textAdjust.Rotation, 360);
        var excess = Math.Abs(lean) - safeAngle;
        if (excess > 0 && !rigidbody2d.IsSleeping)
            textAdjust.Rotation -= Math.Sign(lean) * (excess * excess * excess / 1000 + adjustSpeed) * Clock.FixedDeltaTime;
    }
}
