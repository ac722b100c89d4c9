namespace Tavolin.Screens.Game;

/// <summary>A spinner.</summary>
public sealed class LoadingImage() : Image(Art.Spinner)
{
    /// <summary>Turns clockwise without end, once in each <paramref name="duration"/>.</summary>
    public void Play(float duration)
    {
        KillTweens(TweenKind.Rotation);
        Rotation = 0;
        this.TweenRotation(-360, duration, beyond360: true).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }
}
