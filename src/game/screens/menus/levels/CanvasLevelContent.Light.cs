/*
 * Moves one highlight image between the current level's row and the content node. The field
 * imageLightParent is where the light should be, and imageLight.Parent is where it is: an active
 * light fades out, changes parent and fades in again, while an inactive one moves at once.
 */
namespace Tavolin.Screens.Menus;

public sealed partial class CanvasLevelContent
{
    private const float levelLightLoopDuration = 2;
    private const float DimLight = 0.3f;

    private Node imageLightParent;

    /// <summary>Pulses on the current level's row, and is parked here while that chapter is out of view.</summary>
    public Image imageLight { get; } = new(Art.RowHighlight) { Anchor = Anchor.Fill, ColorAlpha = 0 };

    public void GetImageLight(Node parent)
    {
        if (parent == imageLightParent)
            return;

        imageLightParent = parent;
        if (imageLight.Active)
            PlayLightAnimation();
        else
            ResetImageLightParent();
    }

    public void ReturnImageLight() => SetImageLightParent(imageLightParent = this);

    public void PlayLightAnimation()
    {
        imageLight.KillTweens();
        // The callback reads imageLightParent only after the fade-out, so the latest request wins
        // if the target has changed meanwhile.
        imageLight.Sequence()
            .Append(imageLight.TweenColorAlpha(0, levelItemAnimationDuration))
            .AppendCallback(ResetImageLightParent)
            .Append(imageLight.TweenColorAlpha(1, levelLightLoopDuration))
            .OnComplete(() => imageLight.TweenColorAlpha(DimLight, levelLightLoopDuration).SetLoops(Tween.Forever, yoyo: true));
    }

    private void ResetImageLightParent() => SetImageLightParent(imageLightParent);

    private void SetImageLightParent(Node parent)
    {
        if (imageLight.Parent == parent)
            return;

        imageLight.SetParent(parent);
        // Parked on this node the light is inactive, which lets GetImageLight move it without a
        // fade.
        imageLight.Active = parent != this;
    }
}
