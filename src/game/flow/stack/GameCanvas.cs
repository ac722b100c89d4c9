namespace Tavolin.Flow;

/// <summary>The frame of a stackable screen: it fades its node in and out and reports each stage. It starts hidden.</summary>
public sealed class GameCanvas : Behaviour
{
    public event Action? OnShow;

    public event Action? OnShowComplete;

    public event Action? OnHide;

    public event Action? OnHideComplete;

    public event Action? OnShowContent;

    public event Action? OnShowContentComplete;

    public event Action? OnHideContent;

    public event Action? OnHideContentComplete;

    /// <summary>Back was pressed while <see cref="EnableQuit"/> is off; the screen decides what that means.</summary>
    public event Action? OnEscape;

    /// <summary>What a pop-in screen scales; the whole screen unless set.</summary>
    public Node rectContent { get => field ?? Node; set; }

    public float duration { get; set; } = Motions.FadeTime;

    public float popDuration { get; set; } = Motions.PopTime;

    public float popFactor { get; set; } = Motions.PopRiseShare;

    public bool isPop { get; set; }

    /// <summary>Whether Back takes the screen off the stack.</summary>
    public bool EnableQuit { get; set; }

    public bool EnableBlackBackground { get; set; }

    /// <summary>Whether a tap on the dimmer acts as Back.</summary>
    public bool EnableClickBlackEscape { get; set; }

    public float BlackBackgroundAlpha { get; set; }

    public int BlackBackgroundOrder { get; set; }

    /// <summary>Whether the scene under the dimmer is drawn once into a layer while it stays the same.</summary>
    public bool BlackBackgroundCachesScene { get; set; }

    /// <summary>The time the pop-in takes to reach its overshoot.</summary>
    public float PopTimeInMax => popDuration * popFactor;

    public void Show()
    {
        rectContent.KillTweens(TweenKind.Transform);
        Node.FadeIn(isPop ? popDuration : duration).OnComplete(() => OnShowComplete?.Invoke());
        if (isPop)
            rectContent.Pop(popDuration, riseShare: popFactor);
        OnShow?.Invoke();
    }

    public void Hide()
    {
        rectContent.KillTweens(TweenKind.Transform);
        Node.FadeOut(duration).OnComplete(() => OnHideComplete?.Invoke());
        if (isPop)
            rectContent.Shrink(duration);
        OnHide?.Invoke();
    }

    /// <summary>Fades back in after a covering screen has left.</summary>
    public void ShowContent()
    {
        Node.FadeIn(duration).OnComplete(() => OnShowContentComplete?.Invoke());
        OnShowContent?.Invoke();
    }

    /// <summary>Fades out while another screen covers it.</summary>
    public void HideContent()
    {
        Node.FadeOut(duration).OnComplete(() => OnHideContentComplete?.Invoke());
        OnHideContent?.Invoke();
    }

    public void Escape() => OnEscape?.Invoke();

    public GameCanvas SetSize(float width, float height)
    {
        Node.Size = new Vector2(width, height);
        return this;
    }

    protected override void Awake() => Node.HideAtOnce();

    protected override void Start()
    {
        if (isPop)
            rectContent.Scale = Motions.Tiny;
        ControlCanvas.Instance.RegisterGameCanvas(this);
    }

    protected override void OnDestroy() => ControlCanvas.Existing?.CancelRegisterGameCanvas(this);
}
