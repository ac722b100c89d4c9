namespace Tavolin.Screens.Menus;

/// <summary>Keeps the game screen's video button visible while a video is ready, and pays for a watched one.</summary>
public sealed class ButtonRewardVideo : Behaviour
{
    public void CheckReward() { }
}
