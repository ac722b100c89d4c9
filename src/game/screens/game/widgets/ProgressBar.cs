namespace Tavolin.Screens.Game;

/// <summary>The standard fill bar on paper: 76 high and as wide as its parent.</summary>
public sealed class ProgressBar : Image
{
    public const string templateName = "Pre_Progress";

    private Action? onProgressComplete;
    private float progressSpeed = 0.4f;

    public ProgressBar() : base(Art.ProgressTrackPaper)
    {
        Anchor = Anchor.FillWidth;
        Add(imageProgress);
    }

    public static Template<ProgressBar> Template { get; } = Templates.Common<ProgressBar>(templateName);

    public Image imageProgress { get; } = new(Art.ProgressFill) { Anchor = Anchor.Fill, Insets = new Padding(8), FillAmount = 0 };

    /// <summary>The progress as last set; the fill may still be on its way there.</summary>
    public float progressValue { get; private set; }

    public ProgressBar SetProgress(float progress)
    {
        progressValue = progress;
        CheckProgressValue();
        imageProgress.KillTweens();
        imageProgress.FillAmount = progressValue;
        return this;
    }

    /// <summary>Sets how much of the bar <see cref="ToProgress"/> covers in a second.</summary>
    public ProgressBar SetSpeed(float speed)
    {
        progressSpeed = speed;
        return this;
    }

    public ProgressBar SetOnProgressComplete(Action? onComplete)
    {
        onProgressComplete = onComplete;
        return this;
    }

    public void ToProgress(float targetProgress)
    {
        var duration = Math.Abs(targetProgress - progressValue) / progressSpeed;
        progressValue = targetProgress;
        imageProgress.KillTweens();
        imageProgress.TweenFill(targetProgress, duration).OnComplete(() => onProgressComplete?.Invoke());
    }

    public void CheckProgressValue() => progressValue = Math.Clamp(progressValue, 0, 1);
}
