/*
 * Fades a clue in and out together with its text, which has its own Display and Disappear. Start
 * adds a watcher that passes banner changes on, so the bottom button moves with the banner's
 * height.
 */
namespace Tavolin.Screens.Game;

/// <summary>The screen that shows a level's clue while its board is being laid out.</summary>
public sealed class CanvasGameTips : Singleton<CanvasGameTips>
{
    private readonly CanvasAlpha fader = new();
    private readonly TextGameTips textGameTips = new();

    public CanvasGameTips()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.GameText, 0);
        Add(fader, textGameTips);
    }

    public void Display(string tips)
    {
        var mode = ControlMain.Instance.GameModeInfo;
        fader.Display();
        textGameTips.Display();
        // The daily challenge passes null in place of a level; other modes pass their current one.
        textGameTips.SetText(tips, mode == GameMode.DailyChallenge ? null : ControlMain.Instance.GetLevel(mode));
    }

    public void Disappear()
    {
        fader.Disappear();
        textGameTips.Disappear();
    }

    public void OnBannerVisibility(float height) => textGameTips.MoveBottomButton(height);

    public void OnBannerInvisibility(float height) => textGameTips.ResetBottomButton(height);

    protected override void Start() => Add(new BannerWatcher(OnBannerVisibility, OnBannerInvisibility));
}
