/*
 * Builds the dictionary on waking from the two lists, paired by position; nothing here copies
 * dictionary changes back to them.
 */
namespace Tavolin.Platform;

/// <summary>A behaviour with a map that a tool edits as two parallel lists.</summary>
public abstract class SerializationDictionaryScriptBase<TKey, TValue> : Behaviour where TKey : notnull
{
    public bool isEditing;
    public bool foldout;
    public List<bool>? foldouts;
    public List<TKey>? keys;
    public List<TValue>? values;
    public Dictionary<TKey, TValue> dictionary = [];

    public void OnBeforeSerialize()
    {
        foldouts ??= [];
        keys ??= [];
        values ??= [];
    }

    public void OnAfterDeserialize()
    {
        // Zip stops at the shorter list, so three keys and two values give two entries; a repeated
        // key makes ToDictionary throw.
        if (!isEditing)
            dictionary = (keys ?? []).Zip(values ?? []).ToDictionary();
    }

    protected override void Awake() => OnAfterDeserialize();
}
