namespace Tavolin.Screens.Game;

/// <summary>A word of praise for a good find. It shows once and destroys itself.</summary>
public sealed class ImageGreat() : PraiseImage(new Vector2(720, 240), sparkles: 16)
{
    private const float duration = 0.2f;
    private const float HoldTime = 4 * duration;

    public void Show(Vector2 position)
    {
        var number = new Random(Clock.Now.Millisecond).Next(LocalizedArt.PraiseCount) + 1;
        GrowIn(LocalizedArt.Praise(number), position, duration).OnComplete(Hide);
    }

    public void DestroySelf() => Destroy();

    private void Hide() => this.TweenAlpha(0, duration).SetDelay(HoldTime).OnComplete(DestroySelf);
}
