namespace Tavolin.Screens.Game;

/// <summary>The tutorial overlay: shows queued steps one at a time, each with its targets lifted above the dimmer.</summary>
public sealed class CanvasGuide : Singleton<CanvasGuide>
{
    public const string preGuideContentName = "Pre_GuideContent";

    private const float intervalTime = 0.5f;

    /// <summary>The running step, then the waiting ones.</summary>
    private readonly Queue<GuideParam> guideQueue = new();
    private readonly List<(Node Target, int? OwnOrder)> lifted = [];
    private Node[] transTargets = [];
    private CanvasGuideContent? guideContent;
    private GuideType guideModeType;
    private Routine? entering;

    public CanvasGuide()
    {
        (Anchor, Alpha, BlocksRaycasts) = (Anchor.Fill, 0, false);
        gameCanvas = Add(new GameCanvas
        {
            rectContent = Add(new Node { Anchor = Anchor.Fill }),
            EnableQuit = true,
            EnableBlackBackground = true,
            BlackBackgroundAlpha = 0.7f,
        });
        gameCanvas.OnShow += Show;
        gameCanvas.OnHideComplete += HideComplete;

        // A box that opens over a step must cover its targets too.
        gameCanvas.OnHideContent += Lower;
        gameCanvas.OnShowContent += Lift;
        SetOrder(Layers.Guide);
    }

    public event Action<GuideType>? OnQuitGuide;

    public GameCanvas gameCanvas { get; }

    /// <summary>True from the start of a step until it is quit.</summary>
    public bool IsGuiding { get; private set; }

    public int GuideQueueCount => guideQueue.Count;

    /// <param name="delay">How long a step that comes first waits, with input off, before the overlay shows.</param>
    public void AddGuide(GuideType type, Node?[]? transGames, int? sortingOrder, bool canPlay, float delay = 0)
    {
        var step = new GuideParam(type, transGames, sortingOrder, canPlay);
        guideQueue.Enqueue(step);
        if (guideQueue.Count == 1)
            EnterGuide(step, delay);
    }

    /// <summary>Ends the running step; without one it does nothing.</summary>
    public void QuitGuide()
    {
        if (!IsGuiding)
            return;

        ControlGame.Instance.EnablePlayInControlCanvas = IsGuiding = false;
        if (guideQueue.Count == 1)
            GuideStrategy.GuideComplete(ControlMain.Instance.GameModeInfo);

        var step = guideModeType;
        if (entering is null)
        {
            ControlMain.Instance.CanvasBack();
        }
        else
        {
            // The overlay is not on the stack yet, so Back would leave the level.
            entering.Stop();
            entering = null;
            HideComplete();
        }

        OnQuitGuide?.Invoke(step);
    }

    /// <summary>The step at the head of the queue, which stays there until the overlay has finished hiding.</summary>
    public GuideType PeekCurrentGuide() => guideQueue.TryPeek(out var step) ? step.guideType : GuideType.None;

    public bool HasOtherGuide() => guideQueue.Count > 1;

    public void Show()
    {
        if (guideContent is not null)
            return;

        guideContent = CanvasGuideContent.Template.Instantiate(gameCanvas.rectContent);
        guideContent.Init(guideModeType, transTargets);
    }

    public void HideComplete()
    {
        ResetTargets();
        guideContent?.DestroySelfImmediate();
        guideContent = null;
        IsGuiding = false;
        guideQueue.TryDequeue(out _);

        if (guideQueue.TryPeek(out var next))
            EnterGuide(next, intervalTime);
        else
            ControlGame.Instance.CanPlay = ControlInput.EscapeEnable = true;
    }

    public void EnterGuide(GuideType type, Node?[]? transGames, int? sortingOrder, bool canPlay, float delay) =>
        EnterGuide(new GuideParam(type, transGames, sortingOrder, canPlay), delay);

    public void EnterGuide(GuideParam param, float delay)
    {
        // Over the coin shop the targets would be out of sight, and a step without a button could never be ended.
        if (ControlMain.Instance.UseControlCanvas)
        {
            StartRoutine(EnterWhenUncovered(param, delay));
            return;
        }

        (IsGuiding, guideModeType) = (true, param.guideType);
        ControlInput.EscapeEnable = false;
        if (param.sortingOrder is { } order)
            SetOrder(order);
        SetTargets(param.transGames);
        ControlGame.Instance.CanPlay = param.canPlay;
        ControlGame.Instance.EnablePlayInControlCanvas |= param.canPlay;

        if (delay == 0)
        {
            Push();
            return;
        }

        ControlInput.DisableInput(delay);
        entering = this.StartWaitAndDo(delay, Push);
    }

    /// <summary>
    /// Raises the targets above the dimmer. They stay in their own screens, so their layouts keep their room and their own
    /// animations go on.
    /// </summary>
    public void SetTargets(Node?[]? transGames)
    {
        transTargets = [.. transGames?.OfType<Node>() ?? []];
        Lift();
    }

    public void ResetTargets()
    {
        Lower();
        transTargets = [];
    }

    // A step's targets stay lifted while it fades, but not over a box that one of them has opened: a double click would open two.
    protected override float UntilFrameWork => lifted.Count > 0 && !IsGuiding && ControlMain.Instance.UseControlCanvas ? 0 : float.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (!IsGuiding && ControlMain.Instance.UseControlCanvas)
            Lower();
    }

    private IEnumerator<Wait> EnterWhenUncovered(GuideParam param, float delay)
    {
        yield return Wait.Until(() => !ControlMain.Instance.UseControlCanvas);
        EnterGuide(param, delay);
    }

    private void Push()
    {
        entering = null;
        ControlCanvas.Instance.ShowCanvas(gameCanvas);
    }

    private void SetOrder(int order) =>
        (gameCanvas.BlackBackgroundOrder, SortingOrder, gameCanvas.rectContent.SortingOrder) = (order - 1, order, order + 1);

    private void Lift()
    {
        Lower();
        foreach (var target in transTargets)
        {
            lifted.Add((target, target.SortingOrder));
            target.SortingOrder = SortingOrder;
        }
    }

    private void Lower()
    {
        foreach (var (target, ownOrder) in lifted)
            target.SortingOrder = ownOrder;
        lifted.Clear();
    }

    /// <summary>A queued step: what it points at, the overlay's drawing order, and whether the board stays playable.</summary>
    public readonly record struct GuideParam(GuideType guideType, Node?[]? transGames, int? sortingOrder, bool canPlay);
}
