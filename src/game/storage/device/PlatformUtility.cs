using System.Globalization;

namespace Tavolin.Storage;

/// <summary>Facts about the device, and the small things that the game asks of it.</summary>
public static class PlatformUtility
{
    /// <summary>The world size of one canvas unit.</summary>
    public const float CanvasScale = Stage.CanvasScale;

    private static readonly RunLocal<Banner> LocalBanner = new(() => new Banner());

    /// <summary>1080 × 1920, made taller on a taller screen and wider on a wider one.</summary>
    public static Vector2 CanvasSize => Stage.Current.CanvasSize;

    /// <summary>The country code in upper case, or "UNKNOWN".</summary>
    public static string CountryCode => Host.Device.Country is { Length: > 0 } code ? code.ToUpperInvariant() : "UNKNOWN";

    public static int VersionCode => GameConfig.Current.general.versionCode;

    /// <summary>The version as a player reads it, such as 1.0.0.</summary>
    public static string VersionName => typeof(PlatformUtility).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The banner height in pixels that the ad library suggests, or 0 while it has no answer.</summary>
    public static float BannerHeight
    {
        get
        {
            var banner = LocalBanner.Value;
            if (banner.Height == 0)
                banner.Height = banner.Suggest?.Invoke() ?? 0;
            return banner.Height;
        }
    }

    private static IHost Host => Stage.Current.Host;

    /// <summary>Tells <see cref="BannerHeight"/> how to ask the ad library.</summary>
    public static void SetBannerHeightSource(Func<int> suggest) => LocalBanner.Value.Suggest = suggest;

    public static bool IsAppInstall(string packageName) => Host.IsAppInstalled(packageName);

    /// <summary>The address of an app's store page. The identifier may come from the network, so it is escaped.</summary>
    public static string GetStoreUrl(string? appId) =>
        $"https://{GameConfig.Current.links.storeHost}/store/apps/details?id={Uri.EscapeDataString(appId ?? "")}";

    public static bool IsTouching() => Stage.Current.Input.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool IsClick() => Stage.Current.Input.Phase == TouchPhase.Ended;

    /// <summary>Where the touch is, in screen pixels.</summary>
    public static Vector3 GetTouchPosition() => new(Stage.Current.Input.ScreenPosition, 0);

    public static void SendNotification(int id, TimeSpan delay, string message) =>
        Host.Reminders.Schedule(new Reminder(id, delay, GameConfig.Current.general.appName, message));

    public static void CancelAndClearNotification() => NotificationAndroid.CancelAll();

    /// <summary>"Jan" to "Dec", for the months 1 to 12.</summary>
    public static string GetMonthName(int month) => CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(month);

    public static void ShowMessage(string text) => Stage.Current.Toast(text);

    /// <summary>The country codes that the game tells apart.</summary>
    public static class Country
    {
        public const string UNITED_STATES = "US";
        public const string CHINA = "CN";
        public const string CANADA = "CA";
        public const string UNITED_KINGDOM = "GB";
        public const string INDIA = "IN";
    }

    private sealed class Banner
    {
        public Func<int>? Suggest;
        public float Height;
    }
}
