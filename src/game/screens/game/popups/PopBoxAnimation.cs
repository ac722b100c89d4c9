namespace Tavolin.Animation;

/// <summary>The entrance of one element of a box: it waits collapsed, and springs back to how it was built.</summary>
public sealed class PopBoxAnimation : Behaviour
{
    private const float duration = 0.5f;
    private const Ease ease = Ease.OutBack;
    private const float Turn = 60;

    private bool isInitialized;
    private float presetAlpha;
    private float presetScaleX;
    private float presetScaleY;
    private float presetRotate;

    public bool scaleX { get; set; }

    public bool scaleY { get; set; }

    public bool rotate { get; set; }

    public bool fade { get; set; }

    public bool initOnWake { get; set; }

    public bool IsCompleted { get; private set; }

    /// <summary>The usual entrance, which grows and fades in and prepares itself.</summary>
    public static PopBoxAnimation Grow() => new() { scaleX = true, scaleY = true, fade = true, initOnWake = true };

    public void SetScaleNormal() => (scaleX, scaleY, rotate, fade) = (true, true, false, true);

    /// <summary>Turns and fades in; an element that was already set to fade also grows.</summary>
    public void SetRotateNormal() => (scaleX, scaleY, rotate, fade) = (fade, fade, true, true);

    public void Initialize()
    {
        if (isInitialized)
            return;

        (presetScaleX, presetScaleY, presetRotate, presetAlpha) = (Node.ScaleXY.X, Node.ScaleXY.Y, Node.Rotation, Node.Alpha);
        Node.ScaleXY = new Vector2(scaleX ? Motions.Tiny : presetScaleX, scaleY ? Motions.Tiny : presetScaleY);
        if (rotate)
            Node.Rotation += Turn;
        if (fade)
            Node.Alpha = 0;
        (IsCompleted, isInitialized) = (false, true);
    }

    public void Play()
    {
        if (!isInitialized)
        {
            Log.Warning("Animation need initialize.\n" + Node.GetFullPath());
            return;
        }

        if (scaleX)
            Node.TweenScaleX(presetScaleX, duration).SetEase(ease);
        if (scaleY)
            Node.TweenScaleY(presetScaleY, duration).SetEase(ease);
        if (rotate)
            Node.TweenRotation(presetRotate, duration).SetEase(ease);
        if (fade)
            Node.TweenAlpha(presetAlpha, duration / 2);
        Invoke(nameof(IsCompleted), duration, () => IsCompleted = true);
    }

    protected override void Awake()
    {
        if (initOnWake)
            Initialize();
    }
}
