namespace Tavolin.Screens.Game;

/// <summary>Shows and hides its node with a fade and, if asked, a pop.</summary>
public sealed class GroupItem : Behaviour
{
    private const float duration = Motions.FadeTime;
    private const float durationPop = Motions.PopTime;
    private const float popFactor = Motions.PopRiseShare;

    public event Action? onShowComplete;

    public event Action? onHideComplete;

    /// <summary>Whether it blocks touches from the start of showing to the end of hiding.</summary>
    public bool blocksRaycasts { get; set; }

    /// <summary>Whether it answers touches once it is shown.</summary>
    public bool interactable { get; set; }

    public bool isPop { get; set; }

    public bool isDefaultHide { get; set; }

    /// <summary>The time the pop takes to reach its overshoot.</summary>
    public float PopTimeInMax { get; } = durationPop * popFactor;

    /// <summary>Puts the node in its starting state and drops all listeners, so subscribe afterwards.</summary>
    public void Init()
    {
        if (isDefaultHide)
            Node.HideAtOnce();
        if (isPop)
            Node.Scale = Motions.Tiny;
        onShowComplete = onHideComplete = null;
    }

    public void Show()
    {
        Interrupt();
        Node.FadeTo(1, isPop ? durationPop : duration).OnComplete(() =>
        {
            Node.Interactable |= interactable;
            onShowComplete?.Invoke();
        });
        if (isPop)
            Node.Pop(durationPop, riseShare: popFactor);
    }

    public void Hide()
    {
        Interrupt();
        Node.FadeTo(0, duration).OnComplete(() =>
        {
            Node.BlocksRaycasts = false;
            onHideComplete?.Invoke();
        });
        if (isPop)
            Node.Shrink(duration);
    }

    private void Interrupt()
    {
        Node.Interactable = false;
        Node.BlocksRaycasts |= blocksRaycasts;
        Node.KillTweens(TweenKind.Alpha | TweenKind.Transform);
    }
}
