namespace Tavolin.Variant;

/// <summary>One letter of a hidden word, invisible until it is hinted or its word is found.</summary>
public sealed class BibleTextTips() : Text("", TextStyles.Body(54) with { Color = hintColr.WithAlpha(0), Stroke = 0.04f })
{
    private const float HintDelay = 0.75f;
    private const float HintTime = 0.5f;

    /// <summary>The time that a found word's letters take to fly in.</summary>
    private const float CompleteDelay = 0.66f;

    private static readonly Color hintColr = Palette.RevealedInk;
    private static readonly Color completeColor = Palette.MarkedInk;

    public void Init(string letter, Vector2 position, Vector2 size) =>
        (Value, Position, Size, FontSize) = (letter, position, size, (int)size.Y);

    public Vector2 GetWorldPoint() => WorldPosition;

    /// <summary>Pops up after a moment, and returns its world position.</summary>
    public Vector2 Hint(out float size)
    {
        this.TweenColorAlpha(0, HintDelay).OnComplete(() =>
        {
            this.TweenColor(hintColr, HintTime);
            this.Pop(HintTime, peak: 1.5f, riseShare: 2 / 3f);
        });
        size = Height;
        return WorldPosition;
    }

    public void Complete() => this.StartWaitAndDo(CompleteDelay, ToComplete);

    public void DestroySelf() => Destroy();

    private void ToComplete()
    {
        // A hint that is still waiting goes too, or it would paint over the found word.
        KillTweens(TweenKind.Color);
        Color = completeColor;
    }
}
