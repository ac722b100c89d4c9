using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>The daily-challenge calendar of one month.</summary>
public sealed class MonthCollectInfo : IJsonOnDeserialized
{
    public int year;
    public int month;

    /// <summary>One entry for each day; day 1 is element 0.</summary>
    public DayCollectInfo[] infos;

    public MonthCollectInfo(int year, int month)
        : this(year, month, NewDays(DateTime.DaysInMonth(year, month)))
    {
    }

    [JsonConstructor]
    internal MonthCollectInfo(int year, int month, DayCollectInfo[] infos) =>
        (this.year, this.month, this.infos) = (year, month, infos);

    /// <summary>A new record of the present month.</summary>
    public static MonthCollectInfo Default => Of(Clock.Today);

    public static MonthCollectInfo Of(DateTime day) => new(day.Year, day.Month);

    private static DayCollectInfo[] NewDays(int count)
    {
        var days = new DayCollectInfo[count];
        for (var i = 0; i < count; i++)
            days[i] = new DayCollectInfo(false);
        return days;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        var isMonth = year is >= 1 and <= 9999 && month is >= 1 and <= 12;
        if (!isMonth || infos?.Length != DateTime.DaysInMonth(year, month) || infos.Any(day => day is null))
            throw new JsonException("The record does not hold one entry for each day of a month.");

        // The older release stored days without their levels.
        foreach (var day in infos)
            day.challengeLevels ??= [];
    }

    /// <summary>One day: its star, and its challenge in each language.</summary>
    public sealed class DayCollectInfo(bool starCollected)
    {
        public bool starCollected = starCollected;

        /// <summary>The level chosen for the day, and whether the player paid to open it.</summary>
        public Dictionary<LanguageId, (int Level, bool IsBought)> challengeLevels = [];

        /// <summary>The day's level in the language, or -1.</summary>
        public int GetLevel(LanguageId language) => EntryOf(language).Level;

        public void SetLevel(LanguageId language, int level) => challengeLevels[language] = (level, IsBuy(language));

        public void Buy(LanguageId language) => challengeLevels[language] = (GetLevel(language), true);

        public bool IsBuy(LanguageId language) => EntryOf(language).IsBought;

        private (int Level, bool IsBought) EntryOf(LanguageId language) =>
            challengeLevels.GetValueOrDefault(language, (-1, false));
    }
}
