/*
 * Draws one day cell and plays the collecting of its star. The setters return the item, so a
 * caller can chain them on a fresh instance. The collecting runs as a chain of callbacks:
 * PlayAnimationCollect pops the cell in and fades its star on, GenerateStar drops a second star
 * onto it, and PlayParticle ends with a burst and calls the caller back.
 * PlayAnimationMoveToProgress comes after that, because it needs the second star and the group
 * which the first steps leave in the fields; it ends by destroying both star and cell.
 */
namespace Tavolin.Screens.Menus;

/// <summary>One day of the calendar. The game screen shows one at full size, to collect its star.</summary>
public sealed class DailyItem : Button
{
    public const string templateName = "Pre_DailyItem";

    private const float FadeTime = Motions.FadeTime;
    private const float PulseTime = 2;
    private const float StarDelay = 1;
    private const float BeatTime = 0.5f;
    private const float LandTime = 1;
    private const float FlightTime = 1;

    private static readonly Color colorFuture = Palette.FadedInk;

    private readonly Image imageBoard = new(Art.RoundedLarge) { Anchor = Anchor.Fill, Color = Palette.Slot };
    private readonly Image imageBorder = new(Art.Outline) { Anchor = Anchor.Fill, Color = Palette.Ink, BorderScale = 2.2f };
    private readonly Image imageStarBottom = new(Art.StarEmpty) { Y = -52, Color = Palette.Unearned };
    /// <summary>
    /// Lies exactly over the empty star, so raising its alpha is enough to show the day as
    /// collected.
    /// </summary>
    private readonly Image imageStar = new(Art.Star) { Y = -52, Alpha = 0 };
    private readonly Text textDay = new("", TextStyles.Heading(92)) { Y = 64 };
    /// <summary>
    /// Null until GenerateStar makes it. It is kept after its landing, for the flight to the
    /// progress bar.
    /// </summary>
    private Image? imageStarAnimation;
    private GroupItem? group;

    public DailyItem()
    {
        (Size, CatchesPointer) = (new Vector2(264, 260), false);
        // Negative insets let the border reach 8 units beyond the cell on each side.
        imageBorder.Insets = new Padding(-8);
        Add(imageBoard, imageBorder, imageStarBottom, imageStar, textDay);
    }

    public static Template<DailyItem> Template { get; } = Templates.Common<DailyItem>(templateName);

    public static Template<ParticleEmitter> ParticleTemplate { get; } = new(
        $"{FileManager.Resource.particleTemplates}/Pre_DailyParticle",
        () => new ParticleEmitter(Art.Sparkle, Art.Star)
        {
            Colors = [Color.White, Palette.Gold],
            Count = 26,
            Lifetime = (0.6f, 1),
            Speed = (350, 750),
            Drag = 2.5f,
            ParticleSize = (28, 60),
            EndScale = 0.3f,
            Spin = (-180, 180),
        });

    public int day { get; private set; }

    public bool IsCollected { get; private set; }

    public DailyItem SetDay(int day)
    {
        (this.day, textDay.Value) = (day, Number(day));
        return this;
    }

    public DailyItem SetScale(float scale)
    {
        Scale = scale;
        return this;
    }

    /// <summary>
    /// IsCollected changes at once, even while the star is still fading.
    /// </summary>
    public DailyItem SetStar(bool collect, float duration)
    {
        IsCollected = collect;
        return Fade(imageStar, collect, duration);
    }

    public DailyItem SetCurrent(bool current, float duration) => Fade(imageBorder, current, duration);

    /// <summary>
    /// Past changes nothing and relies on the look from the constructor. No state undoes another,
    /// so set it on a fresh item.
    /// </summary>
    public DailyItem SetState(DayState state)
    {
        if (state == DayState.Future)
            (textDay.Color, imageBoard.Active, imageStarBottom.Active) = (colorFuture, false, false);
        else if (state == DayState.Now)
            (textDay.Color, imageBoard.Color) = (Color.White, ControlTheme.Instance.ThemeColor);
        return this;
    }

    public DailyItem SetCurrentAnimation(bool play)
    {
        // The pulse loops forever, so it has to be stopped before another scale tween takes over
        // the border.
        imageBorder.KillTweens(TweenKind.Scale);
        if (play)
            imageBorder.TweenScale(1.05f, PulseTime).SetLoops(Tween.Forever, yoyo: true);
        else
            imageBorder.TweenScale(1, FadeTime);
        return this;
    }

    /// <summary>Makes it a control. The action gets the day and the time its selection should take.</summary>
    public DailyItem SetOnClick(Action<int, float> action)
    {
        // The cell lets the pointer through until it has an action. Each call adds a handler, so a
        // second call would make one click run both actions.
        CatchesPointer = true;
        Clicked += () =>
        {
            ControlMain.Instance.PlaySoundClick();
            action(day, FadeTime);
        };
        return this;
    }

    /// <summary>Pops the cell in and stamps its star on it.</summary>
    public void PlayAnimationCollect(Action? onComplete)
    {
        group = Add(new GroupItem { isPop = true, isDefaultHide = true });
        group.Init();
        // Subscribed before Show, so that the end of the entrance is not missed. The star starts
        // to fade in 1 second after it, and the falling star follows half a second later.
        group.onShowComplete += () => this.Sequence()
            .AppendInterval(StarDelay)
            .AppendCallback(() => SetStar(true, FadeTime))
            .AppendInterval(BeatTime)
            .OnComplete(() => GenerateStar(onComplete));
        group.Show();
    }

    /// <summary>
    /// The star shrinks from double size to nothing in 1 second, while its alpha rises to 0.75 in
    /// 0.75 seconds and drops to 0 in another 0.1. After the pause PlayParticle starts at 1.35
    /// seconds, when the scale tween is over and cannot disturb the scale set there.
    /// </summary>
    public void GenerateStar(Action? action)
    {
        var star = imageStarAnimation = Add(new Image(Art.Star) { Position = imageStar.Position, Alpha = 0, Scale = 2 });
        star.TweenScale(0, LandTime);
        star.Sequence()
            .Append(star.TweenAlpha(0.75f, 0.75f * LandTime))
            .Append(star.TweenAlpha(0, 0.1f * LandTime))
            .AppendInterval(BeatTime)
            .OnComplete(() => PlayParticle(star, action));
    }

    public void PlayParticle(Image star, Action? action)
    {
        ParticleTemplate.Instantiate(imageStar).Play();
        (star.Alpha, star.Scale) = (1, 1);
        // Leaves the star invisible and at double size, which is why PlayAnimationMoveToProgress
        // resets both before the flight.
        star.Sequence().Append(star.TweenScale(2, BeatTime)).Append(star.TweenAlpha(0, BeatTime)).OnComplete(action);
    }

    /// <summary>Hides the cell and flies its star, after <see cref="PlayAnimationCollect"/>, to a world position.</summary>
    public void PlayAnimationMoveToProgress(Vector2 position, Action? onComplete)
    {
        if (imageStarAnimation is not { } star || group is null)
            throw new InvalidOperationException("The day has not collected its star.");

        // The star leaves the cell before the group hides, so it stays visible, and keeping its
        // world position avoids a jump.
        star.SetParent(CanvasGameText.Instance.canvasAnimation1, keepWorldPosition: true);
        group.isPop = false;
        group.Hide();
        (star.Alpha, star.Scale) = (1, 1);

        // Read once, because the flight overwrites WorldPosition while the curve needs a fixed
        // start. Halfway, OnCurve weighs start, control and end by 1/8, 3/4 and 1/8.
        var start = star.WorldPosition;
        var bend = MathUtility.GetBezierPoint(new Vector3(start, 0), new Vector3(position, 0), 0.5f);
        var control = new Vector2(bend.X, bend.Y);
        // The caller hears of the landing after 1 second, before the star fades, so what follows
        // can overlap with the fade.
        star.Sequence()
            .Append(star.TweenValue(() => 0, t => star.WorldPosition = OnCurve(start, control, position, t), 1, FlightTime))
            .AppendCallback(onComplete)
            .Append(star.TweenAlpha(0, FadeTime))
            .OnComplete(DestroySelf);
    }

    /// <summary>
    /// Once it has flown, the star is no longer a child of the cell and must be destroyed by
    /// itself.
    /// </summary>
    public void DestroySelf()
    {
        imageStarAnimation?.Destroy();
        Destroy();
    }

    /// <summary>A cubic Bézier curve whose two control points coincide.</summary>
    private static Vector2 OnCurve(Vector2 start, Vector2 control, Vector2 end, float t) =>
        MathF.Pow(1 - t, 3) * start + 3 * t * (1 - t) * control + MathF.Pow(t, 3) * end;

    /// <summary>
    /// Stops a running fade first, or it would go on overwriting the new alpha. A duration of 0
    /// sets the alpha at once, without a tween.
    /// </summary>
    private DailyItem Fade(Image image, bool isShown, float duration)
    {
        image.KillTweens(TweenKind.Alpha);
        if (duration > 0)
            image.TweenAlpha(isShown ? 1 : 0, duration);
        else
            image.Alpha = isShown ? 1 : 0;
        return this;
    }
}
