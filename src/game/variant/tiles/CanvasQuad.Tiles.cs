namespace Tavolin.Screens.Game;

// To start an entry, a board screen puts its tiles in listQuads and waitComplete, shows each, clears isSkip, sets IsPlaying,
// subscribes SkipAnimation to ControlInput.OnTouch, and keeps the running CheckAnimationComplete in anim.
public sealed partial class CanvasQuad
{
    /// <summary>The tiles of the entry now shown.</summary>
    public List<ImageQuad> listQuads { get; } = [];

    /// <summary>The tiles that have not yet arrived.</summary>
    public HashSet<ImageQuad> waitComplete { get; } = [];

    public Routine? anim { get; set; }

    public bool isSkip { get; set; }

    public bool IsPlaying { get; set; }

    public void NotifyComplete(ImageQuad quad) => waitComplete.Remove(quad);

    public void SkipAnimation()
    {
        if (!IsPlaying)
            return;

        listQuads.ForEach(quad => quad.SkipShow());
        isSkip = true;
        ControlInput.OnTouch -= SkipAnimation;
    }

    public void PlayingStop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        ControlInput.OnTouch -= SkipAnimation;
    }

    public void StopAnimation()
    {
        if (!IsPlaying)
            return;

        anim?.Stop();
        PlayingStop();
    }

    /// <summary>Waits for every tile, then brings up the game's controls and lets the tiles move by themselves.</summary>
    public IEnumerator<Wait> CheckAnimationComplete()
    {
        yield return Wait.Until(() => waitComplete.Count == 0);
        ControlGame.Instance.ShowGameUI();
        PlayingStop();
        listQuads.ForEach(quad => quad.ShowComplete());
        FlurryAnalyticsManager.LogPlayAnimation(!isSkip);
    }
}
