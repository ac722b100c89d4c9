/*
 * Keeps a list of the apps that are not installed and steps through it on a timer. CheckPackages
 * rebuilds the list on waking and on each return to the game. Cycle calls NextApp, which moves the
 * index, shrinks the button and grows it again with the new icon. Presses scale the button too, so
 * both go through ScaleTo, which brings the icon in line with the index.
 */
namespace Tavolin.Services;

/// <summary>Shows in turn our other apps that are not installed, and opens the store page of the one shown.</summary>
public sealed class ButtonAppAd : Button
{
    private const float SwapTime = 0.25f;
    private const float PressTime = 0.1f;
    private const float PressedScale = 1.2f;

    private readonly ParticleEmitter particle = new(Art.Sparkle)
    {
        Count = 5,
        Duration = 2,
        Loops = true,
        Speed = (90, 130),
        ParticleSize = (24, 40),
        Lifetime = (0.9f, 1.2f),
        Colors = [Color.White, Palette.Gold],
    };

    private List<AppInfo> packages = [];
    /// <summary>
    /// Position in packages of the app that a click opens.
    /// </summary>
    private int index;
    private bool isMouseDown;

    public ButtonAppAd()
    {
        (Size, MovesOnPress) = (new Vector2(144), false);
        Add(particle, icon);
        Clicked += OnClick;
        PressChanged += pressed => (pressed ? OnPointerDown : (Action)OnPointerUp)();
    }

    public Image icon { get; } = new() { Anchor = Anchor.Fill };

    public AppInfo[] infos { get; init; } = [];

    /// <summary>Seconds between two icons.</summary>
    public float refreshTime { get; init; } = 10;

    /// <summary>The game leaves this off: the button then hides itself when it wakes.</summary>
    public bool IsSwitchedOn { get; init; }

    public void Show() => particle.Play();

    public void Hide() => particle.StopAndClear();

    public void CheckEnable() => Active = IsSwitchedOn;

    public void CheckPackages()
    {
        // Follows CheckEnable in Awake, so an empty list hides even a button that is switched on.
        packages = [.. infos.Where(info => !PlatformUtility.IsAppInstall(info.packageName))];
        // Starts again at the first app, since the old index may lie beyond the end of a shorter
        // list.
        if (packages is [var first, ..])
            (icon.Sprite, index) = (first.icon, 0);
        else
            Active = false;
    }

    public void NextApp()
    {
        if (packages.Count < 2)
            return;

        // Wraps round: with three apps the index runs 0, 1, 2, 0. The icon follows only when
        // ScaleTo runs after the shrink.
        index = (index + 1) % packages.Count;
        this.Shrink(SwapTime).OnComplete(() => ScaleTo(1, SwapTime));
    }

    public void OnPointerDown()
    {
        isMouseDown = true;
        ScaleTo(PressedScale, PressTime);
    }

    public void OnPointerUp()
    {
        isMouseDown = false;
        ScaleTo(1, PressTime);
    }

    public void OnClick()
    {
        // Needs a list that is not empty; CheckPackages hides the button when it is.
        var packageName = packages[index].packageName;
        ControlSound.Instance.PlayClick();
        FlurryAnalyticsManager.LogTapAdsIcon(packageName);
        ControlMain.Instance.CancelInterstitial();
        Links.Open(PlatformUtility.GetStoreUrl(packageName));
    }

    protected override void Awake()
    {
        CheckEnable();
        CheckPackages();
    }

    protected override void Start() => StartRoutine(Cycle());

    protected override void OnApplicationPause(bool paused)
    {
        // The player may have installed an advertised app while away.
        if (!paused)
            CheckPackages();
    }

    /// <summary>Also shows the current icon, so that a press which cuts a swap short opens the app that it shows.</summary>
    private void ScaleTo(float scale, float duration)
    {
        // With an empty list this gives null and clears the icon instead of throwing.
        icon.Sprite = packages.ElementAtOrDefault(index)?.icon;
        // Ends a swap or press still in progress, so that two tweens do not pull at the same
        // scale.
        KillTweens();
        this.TweenScale(scale, duration);
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(refreshTime);
            // A held button keeps its app; the swap is skipped and the next chance comes after
            // another full wait.
            if (!isMouseDown)
                NextApp();
            yield return Wait.Frame;
        }
    }
}
