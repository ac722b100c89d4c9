namespace Tavolin.Screens.Menus;

/// <summary>A shine that crosses its parent, which should clip its children.</summary>
public sealed class LightSweep() : Image(Art.LightSweep)
{
    private static readonly Color[] themeColors =
        [.. new[] { 0xEAFF00, 0x00FFFF, 0xFF7373, 0xAAFF00, 0x00AAFF }.Select(Color.Hex)];

    public float duration { get; set; } = 1;

    public Vector2 startPosition { get; set; }

    public Vector2 endPosition { get; set; }

    /// <summary>Tints the shine with a colour that goes with the current theme.</summary>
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
        if (!themeColor)
            return;

        if (GameConfig.Current.theme.themeColors.Length != themeColors.Length)
            Log.Warning("主题色数量不一致");
        Color = themeColors[ControlTheme.Instance.GetCurrentTheme().indexTheme % themeColors.Length];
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
