/*
 * Keeps the open screens on a stack where the top one shows its content: a push fades out the
 * screen below, and a pop brings it back or, once the stack is empty, tells ControlMain to leave
 * the stacked screens. The shared dimmer is then fitted to whatever is on top. Screens register
 * apart from this, to get their size.
 */
namespace Tavolin.Flow;

/// <summary>The stack of the screens that lie over the home or game screen, and the one dimmer under the topmost.</summary>
public sealed class ControlCanvas : Singleton<ControlCanvas>
{
    private readonly Stack<GameCanvas> stackCanvas = [];
    private readonly HashSet<GameCanvas> allGameCanvas = [];
    private BlackBackground? blackBackground;
    /// <summary>
    /// Goes up with each push and pop, so that HideCanvas can tell whether a handler changed the
    /// stack while it ran.
    /// </summary>
    private int stackChanges;

    public int Count => stackCanvas.Count;

    /// <summary>The top screen, or null when nothing is stacked.</summary>
    public GameCanvas? PeekCanvas() => stackCanvas.TryPeek(out var top) ? top : null;

    public void ShowCanvas(GameCanvas gameCanvas)
    {
        ControlSound.Instance.PlayPageEnter();
        ControlMain.Instance.EnterControlCanvas();
        PeekCanvas()?.HideContent();
        stackCanvas.Push(gameCanvas);
        stackChanges++;
        gameCanvas.Show();
        // Reads the top afresh, since an OnShow handler may have pushed or popped by now.
        RefreshBlackBackground();
    }

    public void HideCanvas()
    {
        if (stackCanvas.Count == 0)
            return;

        ControlSound.Instance.PlayPageEscape();
        var change = ++stackChanges;
        // The screen leaves the stack before Hide runs, so OnHide handlers already see the one
        // below as the top.
        stackCanvas.Pop().Hide();

        // A handler of the leaving screen may have pushed or popped another, and that call has already settled the rest.
        if (change != stackChanges)
            return;

        if (PeekCanvas() is { } below)
            below.ShowContent();
        else
            ControlMain.Instance.QuitControlCanvas();
        RefreshBlackBackground();
    }

    public void CanvasBack()
    {
        // A top screen with EnableQuit off stays and gets its OnEscape event instead; on an empty
        // stack nothing happens.
        if (PeekCanvas() is { EnableQuit: true })
            HideCanvas();
        else
            PeekCanvas()?.Escape();
    }

    public void RegisterGameCanvas(GameCanvas gameCanvas)
    {
        // Add returns false for a screen already registered, so a repeated call leaves its size
        // alone.
        if (allGameCanvas.Add(gameCanvas))
            gameCanvas.SetSize(PlatformUtility.CanvasSize.X, PlatformUtility.CanvasSize.Y);
    }

    public void CancelRegisterGameCanvas(GameCanvas gameCanvas) => allGameCanvas.Remove(gameCanvas);

    public void ShowBlackBackground(GameCanvas gameCanvas)
    {
        // Matches null as well as a destroyed dimmer, so either is replaced.
        if (blackBackground is not { IsDestroyed: false })
        {
            blackBackground = Add(new BlackBackground());
            blackBackground.Init();
        }

        blackBackground
            .SetSize(PlatformUtility.CanvasSize.X, PlatformUtility.CanvasSize.Y)
            .SetAlpha(gameCanvas.BlackBackgroundAlpha)
            .SetDuration(gameCanvas.duration)
            .SetSortingOrder(gameCanvas.BlackBackgroundOrder)
            .SetCachesScene(gameCanvas.BlackBackgroundCachesScene)
            .SetOnClick(gameCanvas.EnableClickBlackEscape ? ControlMain.Instance.CanvasBack : null)
            .Show();
    }

    public void HideBlackBackground()
    {
        if (blackBackground is { IsDestroyed: false })
            blackBackground.SetOnClick(null).Hide();
    }

    /// <summary>Acts as a tap on the dimmer.</summary>
    public void ClickBlackBackground() => blackBackground?.OnClickBackground();

    private void RefreshBlackBackground()
    {
        if (PeekCanvas() is { EnableBlackBackground: true } top)
            ShowBlackBackground(top);
        else
            HideBlackBackground();
    }
}
