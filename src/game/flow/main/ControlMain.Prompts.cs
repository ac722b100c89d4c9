using System.Text.Json.Nodes;
using Tavolin.Configure;

namespace Tavolin.Flow;

// The two boxes that may greet the player: the daily gift and the update prompt.
public sealed partial class ControlMain
{
    /// <summary>Set once this start's update box has gone, however the player left it.</summary>
    private bool isUpdateAnswered;

    /// <summary>The online document: this start's download, else the cached copy.</summary>
    public JsonObject? ConfigOnline { get; private set; }

    public AppUpdateType UpdateType { get; private set; }

    /// <summary>Off while the calendar takes over from a level by way of the home screen.</summary>
    public bool EnableShowCheckin { get; set; } = true;

    /// <summary>Offers the gift, once each calendar day.</summary>
    public void CheckDailyReward()
    {
        if (!EnableShowCheckin || DataManager.LoadDailyRewardTime().Date == Clock.Today)
            return;

        CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Checkin);
        DataManager.SaveDailyRewardTime(Clock.Now);
    }

    public void CheckAppUpdate() => UpdateType = ConfigOnlineParse.GetAppUpdateType(ConfigOnline, PlatformUtility.VersionCode);

    /// <summary>The update box is closing: what it held back may show now.</summary>
    public void CheckAppUpdateQuit()
    {
        isUpdateAnswered = true;
        if (BaseState == ControlCanvasState.Main)
            CheckDailyReward();
        else if (controlGame.IsStart() && GuideStrategy.IsRemoveWordGuide(GameModeInfo))
            ShowGuideRemoveWord(force: true);
    }

    private static void ShowAppUpdate() => CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.AppUpdate);
}
