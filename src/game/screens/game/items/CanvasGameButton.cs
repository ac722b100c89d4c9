namespace Tavolin.Screens.Game;

/// <summary>The game screen's button layer: the row of items and the skip-level button.</summary>
public sealed class CanvasGameButton : Singleton<CanvasGameButton>
{
    public CanvasGameButton() => gameCanvas = Add(new GameCanvas());

    public event Action? OnSkipLevelButtonShow;

    public GameCanvas gameCanvas { get; }

    public void ShowContent() { }
    public void HideContentComplete() { }
    public void UpdateItemCount() { }
    public void SetMagnifierCount(int count) { }
    public void SetHintCount(int count) { }
    public void SetShuffleCount(int count) { }
    public Node GetButtonBonusTransform() => this;
    public void PlayAnimationBonusExist() { }
    public void PlayAnimationBonusBurst() { }
    public void RandomHintJiggle() { }
    public void ShowSkipLevelButton() => OnSkipLevelButtonShow?.Invoke();
    public void HideSkipLevelButton() { }
    public void SetSkipLevelButtonEnable(SkipLevelButtonListenerBase.Data data) { }
    public bool IsEnableSkipLevelButton() => false;
}
