namespace Tavolin.Event;

/// <summary>What a listener remembers between visits: a value for each mode and language, all under one key.</summary>
internal sealed class ListenerRecords<T>(string prefKey, T absent) where T : struct
{
    private Dictionary<GameMode, Dictionary<LanguageId, T>?> records = [];

    public T this[(GameMode Mode, LanguageId Language) slot]
    {
        get => records.GetValueOrDefault(slot.Mode)?.GetValueOrDefault(slot.Language, absent) ?? absent;
        set
        {
            var byLanguage = records[slot.Mode] = records.GetValueOrDefault(slot.Mode) ?? [];
            byLanguage[slot.Language] = value;
            DataManager.SaveData(prefKey, records);
        }
    }

    public void Load() => records = DataManager.LoadData(prefKey, records);
}
