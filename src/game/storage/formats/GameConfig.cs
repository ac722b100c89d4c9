using System.Text.Json;

namespace Tavolin.Storage;

/// <summary>The fixed settings of the game, authored in <c>content/config.json</c>.</summary>
public sealed partial class GameConfig
{
    public General general = new();
    public Analytics analytics = new();
    public Game game = new();
    public Localization localization = new();
    public Theme theme = new();
    public Ads ads = new();
    public Addresses links = new();

    /// <summary>Reads the record and derives each catalogue entry's name and index.</summary>
    /// <exception cref="JsonException">The text is not such a record, or has a member that the record lacks.</exception>
    public static GameConfig Parse(string json)
    {
        var config = JsonSerializer.Deserialize(json, GameConfigJson.Default.GameConfig)
            ?? throw new JsonException("The configuration is empty.");
        foreach (var (index, info) in config.localization.languages.Index())
            (info.name, info.index) = (info.language.ToString(), index);
        foreach (var (index, info) in config.theme.themeInfos.Index())
            info.index = index;
        return config;
    }

    /// <summary>What the program is, and the defaults of the player's switches.</summary>
    public sealed class General
    {
        public string appName = "";

        /// <summary>The identifier of the game's own store page.</summary>
        public string appId = "";

        /// <summary>The number of this build, which the online document's version is compared with.</summary>
        public int versionCode;
        public int fps;
        public bool multiTouch;
        public bool musicEnable;
        public bool soundEnable;
        public bool notificationsEnable;
        public bool accelerationEnable;
        public int chapterLevelCount;
    }

    /// <summary>The keys handed to the analytics service.</summary>
    public sealed class Analytics
    {
        public string iosKey = "";
        public string androidKey = "";
    }

    /// <summary>The economy and the levels.</summary>
    public sealed partial class Game
    {
        public int initialGold;
        public int initialItem;
        public int MagnifierPrice;
        public int HintPrice;
        public int ShufflePrice;
        public MonthCollectReward[] dailyChallengeCollectReward = [];

        /// <summary>Enciphers the packaged levels. It keeps the answers from a casual look and is no secret.</summary>
        public string levelPassword = "";
    }

    /// <summary>The language catalogue.</summary>
    public sealed class Localization
    {
        public LanguageId defaultLanguage;
        public LanguageInfo[] languages = [];
    }

    /// <summary>The theme catalogue.</summary>
    public sealed class Theme
    {
        public int defaultTheme;

        /// <summary>Indexed by <see cref="ThemeInfo.indexTheme"/>.</summary>
        public SerializationColor[] themeColors = [];
        public ThemeInfo[] themeInfos = [];
    }

    /// <summary>When adverts show, what they pay, and what the ad library is told.</summary>
    public sealed class Ads
    {
        /// <summary>The level, counted from 1, from which adverts are on.</summary>
        public int EnableLevel;
        public int rewardVideoBonus;

        /// <summary>Chooses the client that never has an advert to show.</summary>
        public bool useDummyClient;
        public string configDomain = "";
        public string bannerUnitId = "";
        public string interstitialUnitId = "";
        public string rewardUnitId = "";
        public string nativeUnitId = "";
        public string testDeviceId = "";
    }

    /// <summary>The places outside the game that it leads to or reads from.</summary>
    public sealed class Addresses
    {
        public string storeHost = "";
        public string supportMail = "";

        /// <summary>The host of the privacy page; empty for the packaged page.</summary>
        public string supportHost = "";

        /// <summary>The address of the folder that holds the online document; empty for no request.</summary>
        public string onlineConfigFolder = "";
    }
}
