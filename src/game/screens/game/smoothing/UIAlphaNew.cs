/*
 * Eases the node's opacity towards a target frame by frame, asking for frames only while a fade is
 * running. Touch flags change at once when a fade is requested, not when it ends.
 */
namespace Tavolin.Screens.Game;

/// <summary>Fades a group and reports when it is fully shown or hidden. It stays as it was built until told otherwise.</summary>
public sealed class UIAlphaNew : Behaviour
{
    private float targetAlpha;
    private float velocity;
    private bool isStart;

    public event Action? onShowComplete;

    public event Action? onHideComplete;

    public float fadeTime { get; set; } = Smoothing.Time;

    public void Show() => SetTargetAlpha(1, raycast: true, interact: true);

    public void Hide() => SetTargetAlpha(0, raycast: false, interact: false);

    public void SetTargetAlpha(float a, bool raycast, bool interact) =>
        (targetAlpha, Node.BlocksRaycasts, Node.Interactable, isStart) = (a, raycast, interact, true);

    /// <summary>
    /// Sets the opacity without starting a fade, so it leads to no completion event by itself.
    /// </summary>
    public void SetAlpha(float a, bool raycast, bool interact) =>
        (Node.Alpha, targetAlpha, Node.BlocksRaycasts, Node.Interactable) = (a, a, raycast, interact);

    protected override float UntilFrameWork => isStart ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (!isStart || !Smoothing.StepAlpha(Node, targetAlpha, ref velocity, fadeTime))
            return;

        // Cleared before the events, so a handler that starts another fade is not undone.
        isStart = false;
        // A target between the two, such as 0.5, raises neither event.
        if (targetAlpha == 1)
            onShowComplete?.Invoke();
        else if (targetAlpha == 0)
            onHideComplete?.Invoke();
    }
}
