namespace Tavolin.Screens.Game;

/// <summary>The splash of a won level. It shows once and destroys itself.</summary>
public sealed class ImageUnbelievable() : PraiseImage(new Vector2(1000, 440), sparkles: 40)
{
    private const float FadeTime = 0.25f;
    private const float HoldTime = 1;
    private const float LingerTime = 1;

    public void PlayAnimation(Vector2 position)
    {
        particle.SortingOrder = LayerOrder + 1;
        GrowIn(LocalizedArt.WinSplash, position, FadeTime).OnComplete(() => this.StartWaitAndDo(HoldTime, Hide));
    }

    private void Hide()
    {
        this.TweenAlpha(0, FadeTime);
        Destroy(LingerTime);
    }
}
