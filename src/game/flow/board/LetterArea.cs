namespace Tavolin.Flow;

/// <summary>The board of one level: the current sub-level's grid, and the next one waiting above its corner.</summary>
public sealed class LetterArea : Node
{
    private const float FadeTime = 0.25f;

    private readonly Stack<LetterSubArea> letterSubAreas = [];

    public LetterArea() => Y = -140;

    public LetterSubArea? CurrentSubArea { get; private set; }

    public bool IsStartHide { get; private set; }

    /// <summary>Whether one grid is giving way to the next.</summary>
    public bool IsPlayAnim { get; private set; }

    /// <summary>Builds a grid for each sub-level of a model's stack, whose last entry is played first.</summary>
    public void Initialize(List<GameCore.SubLevel> subLevels) => GenerateSubAreas(subLevels);

    public void Show(Action? onComplete) => UpdateCurrentSubArea(firstShow: true, onStart: null, onComplete);

    /// <summary>Moves on to the next grid. <paramref name="onStart"/> runs when the old one has gone.</summary>
    public void UpdateCurrentSubArea(bool firstShow, Action? onStart, Action? onComplete)
    {
        IsPlayAnim = true;
        if (CurrentSubArea is null)
        {
            ShowNew(firstShow, onComplete);
            return;
        }

        CurrentSubArea.Hide(() =>
        {
            onStart?.Invoke();
            ShowNew(firstShow, onComplete);
        });
    }

    /// <summary>Fades out and destroys itself.</summary>
    public void Hide()
    {
        (IsStartHide, BlocksRaycasts) = (true, false);
        this.TweenAlpha(0, FadeTime).OnComplete(Destroy);
    }

    private void GenerateSubAreas(List<GameCore.SubLevel> subLevels)
    {
        foreach (var subLevel in subLevels)
        {
            var subArea = Add(new LetterSubArea());
            subArea.Initialize(subLevel.letterDatas, subLevel.GetTipsMap());
            letterSubAreas.Push(subArea);
        }
    }

    private void ShowNew(bool firstShow, Action? onComplete)
    {
        if (!letterSubAreas.TryPop(out var current))
            return;

        CurrentSubArea = current;
        current.Interactable = true;
        current.ShowTips();
        current.Show(firstShow ? LetterSubArea.AnimType.PopIn : LetterSubArea.AnimType.Bounce, () =>
        {
            onComplete?.Invoke();
            IsPlayAnim = false;
        });

        if (letterSubAreas.TryPeek(out var next))
        {
            next.Interactable = false;
            next.Show(firstShow ? LetterSubArea.AnimType.PopIn : LetterSubArea.AnimType.None, null);
        }
    }
}
