using Tavolin.Search;

namespace Tavolin.Devaz;

public sealed partial class Letter
{
    /// <summary>How long a tile slides to its new cell after a shuffle.</summary>
    public const float SlideTime = 0.25f;

    private const float PulseTime = 0.1f;
    private const float BounceTime = 0.25f;
    private const float PopTime = 0.4f;
    private const float HideTime = 0.25f;
    private const float Vanished = 0.01f;

    /// <summary>How long the letter at a position of a found word flies to the word list.</summary>
    public static float GetRemoveWordDuration(int pos) => 0.5f + 0.1f * pos;

    /// <summary>How long the letter at a position of a bonus word flies to the bonus button.</summary>
    public static float GetCollectBonusDuration(int pos) => 0.33f + 0.05f * pos;

    /// <summary>Bounces once.</summary>
    public void Show() => content.Pulse([0.9f, 1], BounceTime);

    /// <summary>Gets ready to <see cref="Pop"/>. An empty text keeps the letter.</summary>
    public void InitPop(string text)
    {
        if (text.Length > 0)
            this.text.Value = text;
        (Scale, Alpha, BlocksRaycasts) = (Vanished, 0, false);
    }

    public void Pop(bool blocksRaycasts, float delay = 0)
    {
        this.TweenAlpha(1, PopTime).SetDelay(delay);
        this.TweenScale(1, PopTime).SetDelay(delay).SetEase(Ease.OutBack).OnComplete(() => BlocksRaycasts = blocksRaycasts);
    }

    public void Hide()
    {
        BlocksRaycasts = false;
        this.TweenAlpha(0, HideTime);
        this.TweenScale(Vanished, HideTime);
    }

    /// <summary>
    /// Where a letter leaving the board is drawn: over the layer it flies to, and over a lesson's dimmer only while the lesson
    /// has lifted the board itself.
    /// </summary>
    private int FlightOrder(int destination) => Math.Max(LayerOrder, destination) + 1;

    public void Shake() => content.Wobble();

    public void Vibration() => content.Vibrate();

    /// <summary>Slides to the centre of the cell that it has been moved into.</summary>
    public void Shuffle(IntVector2 point)
    {
        this.point = point;
        KillTweens(TweenKind.Position);
        this.TweenPosition(Vector2.Zero, SlideTime);
    }

    /// <summary>Flies into a slot of the word list and stays there, looking like every other found letter.</summary>
    public void Remove(int pos, Node trans)
    {
        // An item can complete a word whose tiles are still popping in or sliding.
        KillTweens();
        (BlocksRaycasts, Alpha) = (false, 1);
        (isSelect, isFound) = (false, true);
        SetIce(false);
        SetLetterStatus(Status.Normal);
        ShowShadow(false, LookTime);

        // A lesson may have lifted the slot above its dimmer, but the tile comes from the board and flies with it.
        SortingOrder = FlightOrder(Layers.GameText);
        SetParent(trans, keepWorldPosition: true);
        var duration = GetRemoveWordDuration(pos);
        this.TweenScale(1, duration).SetEase(Ease.InBack);
        this.TweenPosition(Vector2.Zero, duration).SetEase(Ease.InBack).OnComplete(() => SortingOrder = null);
    }

    /// <summary>Sends a copy of its letter flying to a world position.</summary>
    public void Collect(int pos, Vector2 target)
    {
        var start = text.WorldPosition;
        var height = text.PreferredSize.Y * text.WorldScale.X;
        var duration = GetCollectBonusDuration(pos);
        var label = ControlGame.Instance.canvasAnimation2.Add(
            new TextMove { Color = text.Color, SortingOrder = FlightOrder(Layers.GameButtons) });
        label.Move(Value, [height, height], [start, start with { X = target.X }, target], duration, 0, null);
        label.TweenColor(Color.White, duration);
    }
}
