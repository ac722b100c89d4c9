using System.Collections.Concurrent;

namespace Tavolin.Platform;

/// <summary>One run of a program: its scene, its clock and its frame loop.</summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>A longer frame is a hiccup, and the game does not try to catch up with it.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly AsyncLocal<Stage?> Running = new();

    private readonly List<Component> doomed = [];
    private Node? scene;
    private SceneLoad? nextScene;
    private Node? interruption;
    private double longestFrame = LongestFrame;

    /// <summary>Starts a run and makes it the current one for this flow of execution and the workers it starts.</summary>
    public Stage(IHost host)
    {
        Host = host;
        Running.Value = this;
        surfaceSize = host.ScreenSize;
        Input = new Input(this);
        Root = Node.CreateRoot(nameof(Root), Game);
        Overlay = Node.CreateRoot(nameof(Overlay), Top);
        CanvasSize = FitCanvas(host.ScreenSize);
    }

    public static Stage Current => Running.Value ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => Running.Value is not null;

    public IHost Host { get; }

    public Input Input { get; }

    /// <summary>Holds the scene, and beside it whatever is kept across a change of scene.</summary>
    public Node Root { get; }

    /// <summary>Lies above the game and keeps running while an interruption holds the game in the background.</summary>
    public Node Overlay { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the host while the window is minimised.</summary>
    public bool IsMinimised { get; set; }

    public bool IsInBackground { get; private set; }

    /// <summary>Whether the program has asked its host to end the run.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Asked when the user closes the window; an answer of false keeps the run going. Signals do not ask.</summary>
    public Func<bool>? QuitApproval { get; set; }

    /// <summary>True from the moment the orderly way out begins; no frame follows it.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool WantsText => Input.Focus is not null;

    /// <summary>How much is alive, for finding leaks.</summary>
    public (int Nodes, int Tweens, int Routines) Census => (
        Root.FindAll<Node>(includeInactive: true).Count + Overlay.FindAll<Node>(includeInactive: true).Count,
        Game.TweenCount + Top.TweenCount,
        Game.RoutineCount + Top.RoutineCount);

    internal ConcurrentDictionary<object, object> Locals { get; } = [];

    internal Scheduler Game { get; } = new();

    internal Scheduler Top { get; } = new();

    internal double RealTime { get; private set; }

    internal bool LayoutIsStale { get; set; }

    internal bool AnyDestroyed { get; set; }

    /// <summary>Replaces the scene at the start of the next frame, or later when the load is held back.</summary>
    public SceneLoad LoadScene(Func<Node> build) => nextScene = new SceneLoad(build);

    /// <summary>Shows a node over everything and holds the game in the background until that node is destroyed.</summary>
    public void Interrupt(Node cover) => interruption = Overlay.Add(cover);

    /// <summary>Shows a short message over everything, in place of the last one.</summary>
    public void Toast(string message)
    {
        Overlay.Find<ToastView>()?.DestroyImmediate();
        Overlay.Add(new ToastView(message));
    }

    /// <summary>
    /// How long the stage may be left alone after this frame: zero when the next frame has work, the time until the next
    /// timed step or tween when only those wait, and null when nothing but input can change anything. A host that sleeps
    /// for it passes the whole time to the next <see cref="Frame"/>, which counts it in full rather than as a hiccup.
    /// </summary>
    public TimeSpan? UntilNextWork() => UntilNextWork(out _);

    /// <inheritdoc cref="UntilNextWork()"/>
    /// <param name="cause">What comes due first, for a person looking for what keeps a program awake.</param>
    public TimeSpan? UntilNextWork(out object? cause)
    {
        Running.Value = this;
        var seconds = SecondsToNextWork(out cause);
        longestFrame = LongestFrame + seconds;
        return double.IsPositiveInfinity(seconds) ? null : TimeSpan.FromSeconds(seconds);
    }

    /// <summary>Runs one frame; <paramref name="seconds"/> is the real time since the last.</summary>
    public void Frame(float seconds)
    {
        Running.Value = this;
        RealTime += seconds;
        FollowBackground();

        if (!IsMinimised)
        {
            // A rest that was asked for counts in full; only a frame that ran long is cut short.
            var delta = (float)Math.Min(seconds, longestFrame);
            longestFrame = LongestFrame;
            Top.Advance(delta);
            if (!IsInBackground)
            {
                Game.Advance(delta);
                ChangeScene();
            }

            Input.Dispatch();
            if (!IsInBackground)
                Game.RunFrame();
            Top.RunFrame();
            Guard.Run(this, static stage => stage.UpdateLayout());
        }

        DestroyDoomed();
        Saves.Flush();
    }

    /// <summary>The user has closed the window.</summary>
    public void RequestClose()
    {
        if (QuitApproval?.Invoke() ?? true)
            QuitRequested = true;
    }

    /// <summary>The orderly way out: tells every component, then stores what is still unsaved.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Running.Value = this;
        Top.Broadcast(static component => component.OnApplicationQuit());
        Game.Broadcast(static component => component.OnApplicationQuit());
        Saves.Flush(retryNow: true);
    }

    public void Dispose()
    {
        painter?.Dispose();
        foreach (var local in Locals.Values.OfType<IDisposable>())
            local.Dispose();
        if (Running.Value == this)
            Running.Value = null;
    }

    private double SecondsToNextWork(out object? cause)
    {
        cause = this;
        var paused = IsMinimised || interruption is not null;
        if (nextScene is { AllowActivation: true } || doomed.Count > 0 || AnyDestroyed || LayoutIsStale
            || ((PaintedInMotion || DrawIsOwed) && !IsMinimised)
            || interruption is { IsDestroyed: true } || paused != IsInBackground)
            return 0;

        cause = Input;
        if (Input.HasWork)
            return 0;

        var (soonest, first) = Saves.UntilRetry is { } retry ? (retry.TotalSeconds, (object?)typeof(Saves)) : (double.PositiveInfinity, null);
        if (!IsMinimised)
        {
            Sooner(Top.UntilNextWork(out var overlay), overlay, ref soonest, ref first);
            if (!IsInBackground)
                Sooner(Game.UntilNextWork(out var game), game, ref soonest, ref first);
        }

        cause = first;
        return soonest;

        static void Sooner(double seconds, object? what, ref double soonest, ref object? first)
        {
            if (seconds < soonest)
                (soonest, first) = (seconds, what);
        }
    }

    internal void Doom(Component component)
    {
        doomed.Add(component);
        LayoutIsStale = true;
    }

    private void FollowBackground()
    {
        if (interruption is { IsDestroyed: true })
            interruption = null;

        var paused = IsMinimised || interruption is not null;
        if (paused == IsInBackground)
            return;

        Input.CancelTouch();
        IsInBackground = paused;
        Host.Audio.Paused = paused;
        Game.Broadcast(paused ? static game => game.OnApplicationPause(true) : static game => game.OnApplicationPause(false));
    }

    private void ChangeScene()
    {
        if (nextScene is not { AllowActivation: true } load)
            return;

        nextScene = null;
        scene?.DestroyImmediate();
        Guard.Run((stage: this, load), static change =>
        {
            var built = change.stage.scene = change.load.Build();
            built.Anchor = Anchor.Fill;
            change.stage.Root.Add(built);
        });
    }

    private void UpdateLayout()
    {
        if (!LayoutIsStale)
            return;

        Root.RebuildLayout();
        Overlay.RebuildLayout();
        LayoutIsStale = false;
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyImmediate();
        doomed.Clear();

        if (!AnyDestroyed)
            return;

        AnyDestroyed = false;
        Game.ForgetDestroyed();
        Top.ForgetDestroyed();
    }
}
