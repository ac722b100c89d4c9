/*
 * Supplies the constant strings that name preferences, files, folders and packaged resources. A
 * preference name is only a base: GetPrefKey can put a head and a language before it, so one
 * constant can stand for several stored values. A file name is joined by GetFilePath to the data
 * folder, or to a language's subfolder when the language is not English. A resource folder
 * receives its further steps from LoadResource, joined with slashes. Names that contain {0} are
 * templates, and since none of those methods fills the placeholder, it must be formatted before
 * the name is passed on.
 */
namespace Tavolin.Storage;

// Players' saves are found by these names: none of them may change.
public static partial class FileManager
{
    /// <summary>The base names of preference keys.</summary>
    public static class Prefs
    {
        public const string transfer1 = "transfer1";
        public const string transfer2 = "transfer2";
        public const string unlock = "game_unlock";
        public const string gold = "game_gold";
        public const string reset = "game_reset";
        public const string hint = "game_hint";
        public const string magnifier = "game_magnifier";
        public const string music = "game_music";
        public const string sound = "game_sound";
        public const string notifications = "game_notifications";
        public const string acceleration = "game_acceleration";
        public const string complete = "game_complete";
        public const string dailyReward = "game_daily_reward";
        public const string hintWord = "game_hint_word";
        public const string firstOpen = "game_first_open";
        public const string bonusCount = "game_bonus_count";
        public const string bonusNeed = "game_bonus_need";
        public const string bonusGold = "game_bonus_gold";
        /// <summary>
        /// The doubled game_ belongs to the stored key, and the file name of the same member below
        /// repeats it. A shortened key would read as absent and give the default.
        /// </summary>
        public const string goldQuadPoint = "game_game_gold_quad_point";
        public const string currentTheme = "game_current_theme";
        public const string themeUnlock = "game_theme_unlock";
        public const string askMeans = "game_ask_means";
        public const string guideWordDefinition = "game_guide_word_definition";
        public const string monthCollect = "game_month_collect";
        /// <summary>
        /// From here on some keys lack the game_ prefix, so the prefix cannot be used to pick out
        /// the game's own preferences.
        /// </summary>
        public const string configOnLineCache = "config_online_cache";
        public const string firstPageLoading = "first_page_loading";
        public const string firstPageGame = "first_page_game";
        public const string firstInstallVersion = "first_install_version";
        public const string guideInfo = "guide_info";
        public const string bonusButtonGuide = "bonus_button_guide";
        /// <summary>
        /// GetPrefKey only adds text in front, so the middle must be filled first: string.Format
        /// with "x" gives game_item_x_enable.
        /// </summary>
        public const string gameItemEnable = "game_item_{0}_enable";
        /// <summary>
        /// The stored key starts with reward_, unlike the member's name, so search saved
        /// preferences by the value.
        /// </summary>
        public const string userContrastInfo = "reward_contrast_info";
        public const string challengeLevelUsed = "challenge_level_used";
        public const string skipLevelButtonEnable = "skip_level_button_enable";
        public const string levelPresetEnable = "level_preset_enable";

        /// <summary>The coins of a chapter's gift that was won and not collected yet.</summary>
        public const string chapterGift = "game_chapter_gift";
    }

    /// <summary>The names of files in the data folder, those of the older release included.</summary>
    public static class Files
    {
        /// <summary>
        /// Shares its stem with the preference of the same name, but is reached through DataFolder
        /// instead of Preferences. A value must be read from the store it was written to.
        /// </summary>
        public const string unlock = "game_unlock.txt";
        public const string gold = "game_gold.txt";
        public const string reset = "game_reset.txt";
        public const string hint = "game_hint.txt";
        public const string magnifier = "game_magnifier.txt";
        public const string music = "game_music.txt";
        public const string sound = "game_sound.txt";
        public const string complete = "game_complete.txt";
        public const string dailyReward = "game_daily_reward.txt";
        public const string hintWord = "game_hint_word.txt";
        /// <summary>
        /// Format this before calling LoadFile, or every number would share one file literally
        /// named with {0}.
        /// </summary>
        public const string firstLevel = "game_first_level_{0}.txt";
        public const string language = "game_language.txt";
        public const string bonusWords = "game_bonus_words.txt";
        public const string bonusCount = "game_bonus_count.txt";
        public const string bonusNeed = "game_bonus_need.txt";
        public const string bonusGold = "game_bonus_gold.txt";
        public const string gameData = "game_game_data.txt";
        public const string gameLevel = "game_game_level.txt";
        public const string gameComplete = "game_game_complete.txt";
        /// <summary>
        /// Capitals count on a case-sensitive file system such as Android's. Under any other
        /// spelling LoadFile finds nothing, creates an empty file and returns the default, so the
        /// mistake raises no error.
        /// </summary>
        public const string hintCount = "game_HintCount.txt";
        public const string magnifiterNo = "game_MagnifiterNo.txt";
        public const string canvasOffset = "game_canvas_offset.txt";
        public const string goldQuadPoint = "game_game_gold_quad_point.txt";
        public const string challengeInfo = "game_challenge.txt";
        public const string rate = "game_rate.txt";
    }

    /// <summary>The names of folders in the data folder.</summary>
    public static class Directorys
    {
        public const string dailyChallenge = "DailyChallenge";
        /// <summary>
        /// GetDirectoryPath creates whatever folder it is given, so an unformatted template would
        /// leave a folder named DailyChallenge_{0}.
        /// </summary>
        public const string dailyChallengeData = "DailyChallenge_{0}";
        public const string bibleMode = "BibleMode";
    }

    /// <summary>The folders of packaged resources.</summary>
    public static class Resource
    {
        public const string localizations = "Localizations";
        public const string localizationImages = "LocalizationImages";
        public const string levels = "Levels";
        public const string mean = "Mean";
        public const string dict = "Dict";
        public const string levelsPreset = "LevelsPreset";
        public const string templates = "Prefabs";
        /// <summary>
        /// This and the longer Prefabs paths below are complete from the resource root. Appending
        /// one to templates would give Prefabs/Prefabs/Common.
        /// </summary>
        public const string commonTemplates = "Prefabs/Common";
        public const string particleTemplates = "Prefabs/Particle";
        public const string canvasContentTemplates = "Prefabs/CanvasContent";
        public const string popBoxTemplates = "Prefabs/CanvasContent/PopBox";
        public const string themesUI = "Themes/UI";
        public const string themesBackground = "Themes/Backgrounds";
        public const string contrast = "Contrast";
    }
}
