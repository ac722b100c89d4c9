namespace Orvella;

public sealed partial class BubbleArea
{
    private const float TipsGap = 2;

    private Routine? tipsWave;

    public Bubble? GetBubbleRectTransform(IntVector2 key) => bubbles.GetValueOrDefault(key);

    public void UpdateSelectPoints(IReadOnlyCollection<IntVector2> selectPoints)
    {
        foreach (var (key, bubble) in bubbles)
            bubble.SetSelect(selectPoints.Contains(key));
        idleTimer.Restart();
    }

    /// <summary>Takes the picked bubbles of a found word out of play, under the word's own keys.</summary>
    /// <param name="selectPoints">The model's selection after it has removed the word.</param>
    /// <param name="target">The world position of every letter's slot.</param>
    /// <param name="size">The font size at which the letters arrive.</param>
    /// <param name="delay">The wait before the bubbles leave.</param>
    /// <param name="swapMap">What the model's removal returned.</param>
    public void RemoveSelectPoints(
        IEnumerable<IntVector2> selectPoints,
        IReadOnlyList<Vector2> target,
        float size,
        float delay,
        IReadOnlyDictionary<IntVector2, IntVector2> swapMap)
    {
        // The picked bubbles are looked up before any swap, because one swap can move a bubble that a later one names.
        foreach (var (picked, to) in swapMap.Select(swap => (GetBubbleRectTransform(swap.Key), swap.Value)).ToList())
        {
            if (picked is null || !bubbles.TryGetValue(to, out var own))
                continue;

            Bubble.SwapBubbleData(picked, own);
            (bubbles[picked.Data.Key], bubbles[own.Data.Key]) = (picked, own);
        }

        var leaving = BubblesAt(selectPoints);
        foreach (var bubble in leaving)
        {
            bubble.Remove(target, size, delay);
            bubbles.Remove(bubble.Data.Key);
        }

        if (leaving.Exists(bubble => bubble.IsTips))
            HideTips();
        idleTimer.Restart();
    }

    public void VibrationSelectPoints(IEnumerable<IntVector2> selectPoints) =>
        BubblesAt(selectPoints).ForEach(bubble => bubble.Vibration());

    public void ShakeSelectPoints(IEnumerable<IntVector2> selectPoints) =>
        BubblesAt(selectPoints).ForEach(bubble => bubble.Shake());

    /// <summary>Sends copies of the selected letters to the bonus button.</summary>
    public void CollectSelectPoints(IEnumerable<IntVector2> selectPoints)
    {
        var target = CanvasGameButton.Instance.GetButtonBonusTransform().WorldPosition;
        var pos = 0;
        foreach (var bubble in BubblesAt(selectPoints))
        {
            bubble.Collect(pos, target);
            pos += bubble.Data.content.Length;
        }
    }

    public Node? ShowHint(IntVector2 key) => GetBubbleRectTransform(key)?.SetHint(true);

    /// <summary>Makes the bubbles ripple one after another, round and round.</summary>
    public void ShowTips(IEnumerable<IntVector2> points)
    {
        tipsWave?.Stop();
        tipsWave = StartRoutine(TipsWave([.. points]));
    }

    public void HideTips()
    {
        tipsWave?.Stop();
        foreach (var bubble in bubbles.Values)
            bubble.Tips(false, 0);
    }

    private List<Bubble> BubblesAt(IEnumerable<IntVector2> keys) => [.. keys.Select(GetBubbleRectTransform).OfType<Bubble>()];

    private IEnumerator<Wait> TipsWave(List<IntVector2> points)
    {
        foreach (var key in points)
        {
            if (!bubbles.TryGetValue(key, out var bubble))
                continue;

            bubble.Tips(true, TipsGap * points.Count);
            yield return Wait.Seconds(TipsGap);
        }
    }
}
