/*
 * Announces a newly bought theme in a pop box with a padlock, turning rays and four flares. The
 * constructor places empty holders; ShowHandler fills them with text, button and padlock and sets
 * the rays turning. ShowCompleteHandler then opens the padlock and starts the endless flare
 * routine, so that both play once the box is fully shown. The flares are built transparent and
 * stay unseen until then.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Celebrates a bought theme: its padlock springs open among rays and flares.</summary>
public sealed class PopBoxThemeUnlock : PopBox
{
    private const float rotateDuration = 14;
    private const float lightDuration = 0.8f;
    private const float spanTime = 0.25f;
    private const float loopWaitTime = 0.6f;
    private const float FlareScale = 1.4f;

    private readonly Image rectLightRotate = new(Art.Rays) { Size = new Vector2(560), Color = Palette.Gold, Fineness = 0.5f };
    private readonly Node rectUnlock = new() { Anchor = Anchor.Top, Y = -340 };
    private readonly Node rectText = new(600, 130) { Anchor = Anchor.Bottom, Y = 270 };
    private readonly Node rectOK = new(520, 160) { Anchor = Anchor.Bottom, Y = 110 };
    private readonly ImageThemeUnlock themeUnlock = new() { Scale = 1.3f, Y = 14 };

    private readonly Image[] imageLights =
        [Light(-190, 90, 130), Light(200, 120, 100), Light(-150, -120, 90), Light(180, -80, 120)];

    public PopBoxThemeUnlock()
    {
        (titleKey, boxHeight) = ("New Theme", 900);
        Add(rectUnlock.With(rectLightRotate).With(imageLights), rectText, rectOK);
    }

    public static Template<PopBoxThemeUnlock> Template { get; } = Templates.PopBox<PopBoxThemeUnlock>(PopBoxEnum.ThemeUnlock);

    public override void ShowHandler()
    {
        GenerateUI();
        PlayAnimation();
    }

    public override void ShowCompleteHandler()
    {
        themeUnlock.ToUnlock();
        StartRoutine(PlayAnimationLight());
    }

    /// <summary>
    /// Adds new children to the holders on each call, so it belongs to a single showing. The
    /// padlock joins rectUnlock after the rays and flares, which puts it in front of them.
    /// </summary>
    public void GenerateUI()
    {
        PopBoxTextNormal.Template.Instantiate(rectText).SetTextKey("ThemeUnlockBody");
        ButtonNormal.Template.Instantiate(rectOK).SetText("OK").SetOnClick(OnClickButtonOK);
        rectUnlock.Add(themeUnlock);
    }

    /// <summary>
    /// One full turn in 14 s. A linear pace and an end that looks like the start make the repeats
    /// join without a visible jump; beyond360 is needed because -360 is the same orientation as 0.
    /// </summary>
    public void PlayAnimation() =>
        rectLightRotate.TweenRotation(-360, rotateDuration, beyond360: true).SetEase(Ease.Linear).SetLoops(Tween.Forever);

    public IEnumerator<Wait> PlayAnimationLight()
    {
        while (true)
            yield return Wait.For(AnimationLight());
    }

    /// <summary>
    /// The flares start 0.25 s apart, and the last is followed by 0.8 + 0.6 = 1.4 s instead. A
    /// round thus takes 3 * 0.25 + 1.4 = 2.15 s, and its tweens are over before the next one resets
    /// them.
    /// </summary>
    public IEnumerator<Wait> AnimationLight()
    {
        foreach (var light in imageLights)
        {
            (light.Alpha, light.Scale) = (1, 1);
            light.TweenScale(FlareScale, lightDuration);
            // Stays opaque for the first 0.4 s and fades over the other 0.4 s, so that it vanishes
            // just as the growth ends.
            light.TweenAlpha(0, lightDuration / 2).SetDelay(lightDuration / 2);
            if (light != imageLights[^1])
                yield return Wait.Seconds(spanTime);
        }

        yield return Wait.Seconds(lightDuration + loopWaitTime);
    }

    /// <summary>
    /// Closes the box by the same route as a tap on the background behind it.
    /// </summary>
    private static void OnClickButtonOK() => ControlCanvas.Instance.ClickBlackBackground();

    // Gold, since white would not show on paper.
    private static Image Light(float x, float y, float size) =>
        new(Art.Flare) { X = x, Y = y, Size = new Vector2(size), Color = Palette.Gold, Alpha = 0 };
}
