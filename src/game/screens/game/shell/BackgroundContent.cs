/*
 * Fades one background picture in or out: Init leaves it transparent for Show, and HideAndDestroy
 * destroys it after fading.
 */
namespace Tavolin.Screens.Game;

/// <summary>One picture of the background's cross-fade.</summary>
public sealed class BackgroundContent : Image
{
    public void Init(float width, float height, Sprite? sprite) =>
        (Size, Sprite, Alpha) = (new Vector2(width, height), sprite, 0);

    public void Show() => this.FadeTo(1);

    public void HideAndDestroy() => this.FadeTo(0).OnComplete(Destroy);
}
