/*
 * Builds the settings rows when the box is shown and connects each one to its controller. The
 * switches start from the controllers' current values and write back through the static
 * OnValueChanged methods, so the box keeps no settings of its own. The buttons lead out of it: to
 * the language box, to a mail with a report on the device and the game, and to the privacy page.
 */
using System.Globalization;

namespace Tavolin.Screens.Menus;

/// <summary>The three switches, and the ways to the language list, the support mail and the privacy policy.</summary>
public sealed class PopBoxSettings : MenuBox
{
    private const string PrivacyPath = "/support/Brindle/Fennick/policy.html";
    private const string PackagedPrivacyPage = "Pages/privacy";
    private const string MailSubject = "Pelloran Support";
    /// <summary>
    /// Already percent-encoded, so it must not go through EscapeDataString, which would turn each %
    /// into %25 and show the code as text.
    /// </summary>
    private const string MailLineBreak = "%0d%0a";
    private const int MailWritingLines = 10;
    private const int LinkSize = 40;

    private readonly Node rectMusic = Slot(200, 760, 116);
    private readonly Node rectSound = Slot(340, 760, 116);
    private readonly Node rectNotifications = Slot(480, 760, 116);
    private readonly Node rectLanguage = Slot(660, 620, 160);
    private readonly Node rectSupport = Slot(820, 620, 160);
    private readonly Button rectPrivacyPolicy = new() { Anchor = Anchor.Top, Y = -964, Size = new Vector2(620, 90) };

    public PopBoxSettings()
    {
        (titleKey, boxHeight) = ("Settings", 1040);
        Add(rectMusic, rectSound, rectNotifications, rectLanguage, rectSupport, rectPrivacyPolicy);
    }

    public static Template<PopBoxSettings> Template { get; } = Templates.PopBox<PopBoxSettings>(PopBoxEnum.Settings);

    private static Sprite spriteMusic => Art.IconMusic;

    private static Sprite spriteSound => Art.IconSound;

    private static Sprite spriteNotifications => Art.IconBell;

    /// <summary>
    /// A count of 2 gives the break twice and 0 gives an empty string; a negative count throws.
    /// </summary>
    public static string GetNewLine(int count, string newLine) => string.Concat(Enumerable.Repeat(newLine, count));

    public static void OnValueChangedMusic(bool isEnable) => ControlSound.Instance.MusicEnable = isEnable;

    public static void OnValueChangedSound(bool isEnable) => ControlSound.Instance.SoundEnable = isEnable;

    public static void OnValueChangedNotifications(bool isOpen) => ControlNotification.Instance.NotificationEnable = isOpen;

    public static void OnClickButtonSupport()
    {
        var main = ControlMain.Instance;
        var host = Stage.Current.Host;
        // Each entry becomes one line of the mail. The screen size is rounded to whole numbers in
        // the invariant culture, so it reads alike on every device, and the level counts from 1:
        // an unlock value of 0 is reported as Level:1.
        string[] report =
        [
            Translate("Support Mail Note"),
            $"System Version:{host.Device.OperatingSystem}",
            $"Model:{host.Device.Model}",
            string.Create(CultureInfo.InvariantCulture, $"Screen:{host.ScreenSize.X:0}X{host.ScreenSize.Y:0}"),
            $"Game Mode:{ControlMain.GetGameModeName(main.GameModeInfo)}",
            $"Level:{main.GetUnlock(main.GameModeInfo) + 1}",
            $"Level Language:{LocalizationManager.Instance.Language}",
            $"APP Version:{PlatformUtility.VersionName}",
        ];
        // Ten breaks leave the player room to write above the report. The lines are escaped one by
        // one and joined afterwards, so an & in a model name becomes %26 and does not end the
        // body, while the breaks stay intact.
        var body = GetNewLine(MailWritingLines, MailLineBreak) + string.Join(MailLineBreak, report.Select(Uri.EscapeDataString));
        OpenLink($"mailto:{GameConfig.Current.links.supportMail}?subject={Uri.EscapeDataString(MailSubject)}&body={body}");
    }

    public static void OnClickButtonPrivacyPolicy()
    {
        ControlMain.Instance.CancelInterstitial();
        // The pattern fails for both null and an empty host, and the page packaged with the game
        // is opened instead.
        if (GameConfig.Current.links.supportHost is { Length: > 0 } supportHost)
            Links.Open($"https://{supportHost}{PrivacyPath}");
        else
            Links.OpenPage(PackagedPrivacyPage);
    }

    public override void ShowHandler() => GenerateUI();

    /// <summary>
    /// Adds rows and listeners without removing earlier ones, so it must run once for each box.
    /// </summary>
    public void GenerateUI()
    {
        // SetToggle takes the starting value and the listener together, so the row shows the
        // stored setting before it can change it.
        rectMusic.Add(new SettingToggle()).SetImage(spriteMusic).SetTextKey("Music")
            .SetToggle(ControlSound.Instance.MusicEnable, OnValueChangedMusic);
        rectSound.Add(new SettingToggle()).SetImage(spriteSound).SetTextKey("Sound")
            .SetToggle(ControlSound.Instance.SoundEnable, OnValueChangedSound);
        rectNotifications.Add(new SettingToggle()).SetImage(spriteNotifications).SetTextKey("Notifications")
            .SetToggle(ControlNotification.Instance.NotificationEnable, OnValueChangedNotifications);

        rectLanguage.Add(new ButtonNormal()).SetTextKey("Language").SetOnClick(OnClickButtonLanguage);
        rectSupport.Add(new ButtonNormal()).SetTextKey("Support").SetOnClick(OnClickButtonSupport)
            .SetSpriteType(ButtonNormal.Secondary);

        rectPrivacyPolicy.Add(new PopBoxTextNormal()).SetTextKey("Privacy Policy")
            .SetTextSize(LinkSize, bestFit: true, 1, LinkSize).SetColor(Palette.SoftInk);
        // Handlers run in the order they are added, so the click is played before the page opens.
        rectPrivacyPolicy.Clicked += ControlSound.Instance.PlayClick;
        rectPrivacyPolicy.Clicked += OnClickButtonPrivacyPolicy;
    }

    public void OnClickButtonLanguage()
    {
        // This box is closed before the language box is asked for, so the two do not stack.
        Close();
        CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Language);
    }

    /// <summary>
    /// The depth is given as a positive distance from the top edge and negated for Y: a depth of
    /// 200 becomes -200.
    /// </summary>
    private static Node Slot(float depth, float width, float height) =>
        new() { Anchor = Anchor.Top, Y = -depth, Size = new Vector2(width, height) };
}
