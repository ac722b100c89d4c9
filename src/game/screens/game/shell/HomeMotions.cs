namespace Tavolin.Screens.Game;

/// <summary>How the home screen's large buttons come and go. They answer touches only once they have faded in.</summary>
internal static class HomeMotions
{
    private const float Overshoot = 1.2f;

    public static void Show(Node button, float duration)
    {
        if (TookItsPlace(button, shown: true))
            return;

        Appear(button, duration);
        button.KillTweens(TweenKind.Scale);
        button.Scale = 1;
    }

    public static void Hide(Node button, float duration)
    {
        if (TookItsPlace(button, shown: false))
            return;

        button.Interactable = false;
        button.FadeTo(0, duration);
        button.Shrink(duration);
    }

    public static void Pop(Node button, float duration)
    {
        if (TookItsPlace(button, shown: true))
            return;

        Appear(button, duration);
        button.Pop(duration, Overshoot);
    }

    /// <summary>
    /// A button that is switched off, such as a mode the game does not offer, is never seen to move: it takes the state that
    /// the motion ends in at once, rather than keep the frames running for a motion nobody sees.
    /// </summary>
    private static bool TookItsPlace(Node button, bool shown)
    {
        if (button.Active)
            return false;

        button.KillTweens();
        (button.Alpha, button.Scale, button.Interactable) = shown ? (1, 1, true) : (0, Motions.Tiny, false);
        return true;
    }

    private static void Appear(Node button, float duration) =>
        button.FadeTo(1, duration).OnComplete(() => button.Interactable = true);
}
