namespace Tavolin.Screens.Game;

/// <summary>How the home screen's large buttons come and go. They answer touches only once they have faded in.</summary>
internal static class HomeMotions
{
    private const float Overshoot = 1.2f;

    public static void Show(Node button, float duration)
    {
        Appear(button, duration);
        button.KillTweens(TweenKind.Scale);
        button.Scale = 1;
    }

    public static void Hide(Node button, float duration)
    {
        button.Interactable = false;
        button.FadeTo(0, duration);
        button.Shrink(duration);
    }

    public static void Pop(Node button, float duration)
    {
        Appear(button, duration);
        button.Pop(duration, Overshoot);
    }

    private static void Appear(Node button, float duration) =>
        button.FadeTo(1, duration).OnComplete(() => button.Interactable = true);
}
