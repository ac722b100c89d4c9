/*
 * Shows one message: the constructor sizes the box around its text, still invisible, and Awake
 * then fades it in, holds it, fades it out and destroys it.
 */
namespace Tavolin.Platform;

/// <summary>A short message that fades in near the bottom and goes by itself.</summary>
internal sealed class ToastView : Box
{
    private const float FadeTime = 0.2f;
    private const float ShortestStay = 2;
    /// <summary>
    /// Counts only past 40 characters, where it reaches the two seconds of ShortestStay; 100
    /// characters stay for 5 seconds.
    /// </summary>
    private const float StayPerCharacter = 0.05f;
    private const float MaxTextWidth = 840;

    private readonly Text text = new() { FontSize = 38, Wrap = true, Width = MaxTextWidth, Fit = Axes.Y };

    public ToastView(string message) : base(Color.Hex(0x12394A).WithAlpha(0.94f))
    {
        text.Value = message;
        (Anchor, Y, CornerRadius, Alpha, SortingOrder) = (Anchor.Bottom, 400, 48, 0, short.MaxValue);
        Size = new Vector2(text.PrintedSize.X + 96, text.PrintedSize.Y + 52);
        Add(text);
    }

    protected override void Awake() => this.Sequence()
        .Append(this.TweenAlpha(1, FadeTime))
        .AppendInterval(Math.Max(ShortestStay, text.Value.Length * StayPerCharacter))
        .Append(this.TweenAlpha(0, FadeTime))
        .OnComplete(Destroy);
}
