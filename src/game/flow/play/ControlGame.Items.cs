namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    /// <summary>The height of what the item effect covers at scale 1.</summary>
    private const float ItemAnimationSize = 130;

    public event Action<GameItemType>? OnUseGameItem;

    private static GameConfig.Game Prices => GameConfig.Current.game;

    /// <summary>The sub-level that an item would act on: none before the start, after the win or between two boards.</summary>
    private GameCore.SubLevel? Playable => isStart && letterArea is { IsPlayAnim: false } ? game?.CurrentSubLevel : null;

    public void OnClickMagnifier() => OnClickItem(GameItemType.Magnifier, FlurryAnalyticsManager.LogTapBoost1);

    public void OnClickHint() => OnClickItem(GameItemType.Hint, FlurryAnalyticsManager.LogTapBoost2);

    public void OnClickShuffle() => OnClickItem(GameItemType.Shuffle, FlurryAnalyticsManager.LogTapBoost3);

    public void OnClickRewardVideo()
    {
        control.PlaySoundClick();
        control.ShowRewardVideo(RewardRequestSource.GameReward);
    }

    /// <summary>Buys a Hint and uses it. When coins are short, the shop opens instead.</summary>
    public bool TryPayHint(bool free) => TryPay(GameItemType.Hint, free);

    /// <summary>Buys a Shuffle and uses it. When coins are short, the shop opens instead.</summary>
    public bool TryPayShuffle(bool free) => TryPay(GameItemType.Shuffle, free);

    /// <summary>Completes the hinted word as if it had been traced.</summary>
    public void HintRemove()
    {
        if (Playable is not { } subLevel)
            return;

        subLevel.AddMagnifiter();
        CompleteWord(subLevel, subLevel.hintIndex);
    }

    /// <summary>Solves the current sub-level, and only that one.</summary>
    public void SkipLevel()
    {
        if (Playable is { } subLevel)
            subLevel.wordExists.ToList().ForEach(word => CompleteWord(subLevel, word.index));
    }

    /// <summary>Plays the item effect at a world position, over something of this height in canvas units.</summary>
    public void PlayItemAnimation(Vector2 position, float length) =>
        ObjectPoolManager.Instance.GetRecycleableObject(preItemAnimation)
            .SetPosition(position).SetScale(length / ItemAnimationSize).Play();

    private static int PriceOf(GameItemType type) => Prices.PriceOf(type);

    private void OnClickItem(GameItemType type, Action logTap)
    {
        if (Playable is not { } subLevel)
            return;

        control.PlaySoundClick();
        logTap();
        FlurryAnalyticsManager.LogLevelUseProps(Mode, Level, Language, FlurryAnalyticsManager.propsDict[type]);
        if (DataManager.LoadItems[type]() >= 1)
        {
            DataManager.RemoveItemCount(type, 1);
            UseItem(subLevel, type);
        }
        else if (ContrastStrategy.IsShowItemPopup(type))
        {
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.ItemVideo, type);
        }
        else
        {
            TryPay(type, free: false);
        }
    }

    private bool TryPay(GameItemType type, bool free)
    {
        if (Playable is not { } subLevel)
            return false;

        var price = free ? 0 : PriceOf(type);
        if (control.gold < price)
        {
            control.ShowCanvasShop();
            return false;
        }

        control.Pay(price);
        UseItem(subLevel, type);
        return true;
    }

    private void UseItem(GameCore.SubLevel subLevel, GameItemType type)
    {
        if (type == GameItemType.Magnifier)
            UseItemMagnifier(subLevel);
        else if (type == GameItemType.Hint)
            UseItemHint(subLevel);
        else
            UseItemShuffle(subLevel);
        OnUseGameItem?.Invoke(type);
    }

    private void UseItemMagnifier(GameCore.SubLevel subLevel)
    {
        if (subLevel.AddMagnifiter())
            canvasGameText.UpdateHintLetter(subLevel.hintIndex, subLevel.magnifiterPos[^1], true);

        // Tips can cover a short word whole. Nothing is left to mark then, and the word is complete.
        if (subLevel.magnifiterPos is [.., var pos])
            ShowMagnifier(subLevel, pos, anim: true);
        if (subLevel.IsMagnifiterComplete())
            CompleteWord(subLevel, subLevel.hintIndex);
        GameSave();
        controlSound.PlayItemMagnifier();
    }

    private void UseItemHint(GameCore.SubLevel subLevel)
    {
        subLevel.AddHint();
        if (subLevel.hintPos is [.., var pos])
            ShowHint(subLevel, pos, anim: true);
        if (subLevel.IsHintComplete())
            HintRemove();
        GameSave();
        controlSound.PlayItemHint();
    }

    private void UseItemShuffle(GameCore.SubLevel subLevel)
    {
        Shuffle(subLevel);
        controlSound.PlayItemReset();
    }

    private static void ShowHint(GameCore.SubLevel subLevel, int pos, bool anim) =>
        canvasGameText.ShowWordHint(subLevel.hintIndex, pos, anim);

    private static void ClearMagnifiter(GameCore.SubLevel subLevel) => subLevel.ClearHint();

    private void ShowMagnifier(GameCore.SubLevel subLevel, int pos, bool anim)
    {
        Board?.SetHintLetter(subLevel.GetWordPoints(subLevel.hintIndex)[pos], anim);
        canvasGameText.UpdateHintLetter(subLevel.hintIndex, pos, false);
    }

    private void CompleteWord(GameCore.SubLevel subLevel, int index)
    {
        subLevel.SetSelectPoints(index);
        CheckSelectEnd();
    }
}
