namespace Tavolin.Screens.Menus;

/// <summary>A shine that crosses its parent, which should clip its children.</summary>
public sealed class LightSweep() : Image(Art.LightSweep)
{
    public float duration { get; set; } = 1;

    public Vector2 startPosition { get; set; }

    public Vector2 endPosition { get; set; }

    /// <summary>Tints the shine with the current theme's <see cref="ThemeInfo.sweepColor"/>.</summary>
    public bool themeColor { get; set; }

    public bool playOnAwake { get; set; }

    public bool loop { get; set; } = true;

    public void Play() => StartMove(startPosition, endPosition);

    public void StartMove(Vector2 start, Vector2 end)
    {
        KillTweens(TweenKind.Position);
        Position = start;
        this.TweenPosition(end, duration).SetEase(Ease.Linear).SetLoops(loop ? Tween.Forever : 1);
    }

    public void UpdateColor()
    {
        // The content build refuses a theme without the colour; the theme's own colour stands in for one made by hand.
        if (themeColor)
            Color = ControlTheme.Instance.GetCurrentTheme().sweepColor ?? ControlTheme.Instance.ThemeColor;
    }

    protected override void Awake()
    {
        Position = startPosition;
        if (playOnAwake)
            Play();
    }

    protected override void Start()
    {
        UpdateColor();
        ControlTheme.Instance.OnThemeChange += UpdateColor;
    }

    protected override void OnDestroy() => ControlTheme.Existing?.OnThemeChange -= UpdateColor;
}
