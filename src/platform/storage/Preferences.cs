using System.Buffers;
using System.Collections.Immutable;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavolin.Platform;

/// <summary>
/// Integers and texts under text keys, kept in <c>prefs.json</c>. A change is visible at once and reaches the disk with the
/// next <see cref="Saves.Flush"/>. For the frame loop only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";
    public const string LastGoodFileName = "prefs.json.bak";

    private const string DamagedSuffix = ".damaged";

    private static readonly RunLocal<StrongBox<IPreferenceRules?>> Rules = new(() => new StrongBox<IPreferenceRules?>());
    private static readonly RunLocal<Preferences> Local = new(() => new Preferences(DataFolder.Current, Rules.Value.Value));
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly DataFolder folder;
    private readonly IPreferenceRules? rules;
    // Never changed in place, so that a save hands over what it saw without copying it.
    private ImmutableSortedDictionary<string, PreferenceValue> values =
        ImmutableSortedDictionary.Create<string, PreferenceValue>(StringComparer.Ordinal);

    // The values of the last good copy, which every later file is checked against: the writer's once the start is over.
    private IReadOnlyDictionary<string, PreferenceValue> lastGood =
        new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);

    // The writer's, to lay out the file in.
    private readonly ArrayBufferWriter<byte> buffer = new(4096);

    private Preferences(DataFolder folder, IPreferenceRules? rules)
    {
        this.folder = folder;
        this.rules = rules;
        if (Parse(LastGoodFileName) is { } good)
            lastGood = Trusted(good.Values);

        if (Parse(FileName) is { } found)
        {
            if (Adopt(found.Values))
                KeepAsLastGood(values, found.Bytes);
            else
                HasChanges = true;
        }
        else if (lastGood.Count > 0)
        {
            values = values.SetItems(lastGood);
            Log.Warning($"{FileName} is restored from its last good copy.");
            HasChanges = true;
        }
    }

    public static Preferences Current => Local.Value;

    /// <summary>Gives the rules that the stored file is checked by. Call it before the first preference is read.</summary>
    public static void UseRules(IPreferenceRules rules) => Rules.Value.Value = rules;

    internal bool HasChanges { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The integer under the key. A text found there is set aside.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        if (value.Text is null)
            return value.Number;
        SetAside(key, "it is not an integer.");
        return defaultValue;
    }

    /// <summary>The text under the key. An integer found there is set aside.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        if (value.Text is not null)
            return value.Text;
        SetAside(key, "it is not a text.");
        return defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        if (!values.ContainsKey(key))
            return;
        values = values.Remove(key);
        HasChanges = true;
    }

    /// <summary>Moves a value that is of no use to another key, where a person can still look at it.</summary>
    public void SetAside(string key, string reason)
    {
        if (!values.TryGetValue(key, out var value))
            return;
        values = values.Remove(key).SetItem(key + DamagedSuffix, value);
        HasChanges = true;
        Log.Warning($"The preference {key} cannot be read and is set aside: {reason}");
    }

    /// <summary>
    /// Hands the values as they stand to the data folder, to land with its own changes; the writer lays out the file.
    /// </summary>
    internal void StageChanges()
    {
        if (!HasChanges)
            return;
        HasChanges = false;
        folder.Write(FileName, new Staged(this, values));
    }

    private void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values = values.SetItem(key, value);
        HasChanges = true;
    }

    /// <summary>
    /// Keeps the file that has landed as the last good copy, so that the file and its copy are never both at risk; not
    /// when it fails the check that a start makes, since only a file that passes it may replace that copy. The writer's.
    /// </summary>
    private void Landed(ImmutableSortedDictionary<string, PreferenceValue> staged, byte[] bytes)
    {
        if (FirstFailure(staged) is { } failure)
            Log.Warning($"{LastGoodFileName} is kept, since the preferences now fail their check: {failure}");
        else
            KeepAsLastGood(staged, bytes);
    }

    private void KeepAsLastGood(IReadOnlyDictionary<string, PreferenceValue> good, byte[] bytes)
    {
        lastGood = good;
        folder.WriteSpare(LastGoodFileName, bytes);
    }

    /// <summary>
    /// Takes in a file's values, each of which must pass the rules, and which must lose nothing that the last good copy
    /// holds. What fails is taken from that copy, else dropped; a value of the wrong kind is set aside. True when all pass.
    /// </summary>
    private bool Adopt(Dictionary<string, (PreferenceValue Value, string? Damage)> found)
    {
        var isGood = true;
        foreach (var (key, (value, damage)) in found)
        {
            values = values.SetItem(key, value);
            if ((damage ?? rules?.Check(key, value)) is not { } reason)
                continue;

            isGood = false;
            if (damage is not null)
                SetAside(key, reason);
            else
                values = values.Remove(key);
            Restore(key, reason);
        }

        foreach (var (key, good) in lastGood)
        {
            if (rules?.CheckFollows(key, good, values.TryGetValue(key, out var value) ? value : null) is not { } reason)
                continue;
            isGood = false;
            values = values.Remove(key);
            Restore(key, reason);
        }
        return isGood;
    }

    private void Restore(string key, string reason)
    {
        var isRestored = lastGood.TryGetValue(key, out var good);
        if (isRestored)
            values = values.SetItem(key, good);
        var outcome = isRestored ? "taken from the last good copy" : "dropped";
        Log.Warning($"The preference {key} fails its check and is {outcome}: {reason}");
    }

    /// <summary>The values that pass the rules; a copy that fails is no better guide than none.</summary>
    private Dictionary<string, PreferenceValue> Trusted(Dictionary<string, (PreferenceValue Value, string? Damage)> found)
    {
        var trusted = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var (key, (value, damage)) in found)
        {
            if ((damage ?? rules?.Check(key, value)) is { } reason)
                Log.Warning($"The preference {key} in {LastGoodFileName} fails its check and is not used: {reason}");
            else
                trusted[key] = value;
        }
        return trusted;
    }

    /// <summary>Why the values could not follow the last good copy, checking only what differs from it; or null.</summary>
    private string? FirstFailure(IReadOnlyDictionary<string, PreferenceValue> now)
    {
        if (rules is null)
            return null;
        foreach (var (key, value) in now)
        {
            if ((!lastGood.TryGetValue(key, out var good) || good != value) && rules.Check(key, value) is { } reason)
                return $"{key}: {reason}";
        }
        foreach (var (key, good) in lastGood)
        {
            if (rules.CheckFollows(key, good, now.TryGetValue(key, out var value) ? value : null) is { } reason)
                return $"{key}: {reason}";
        }
        return null;
    }

    /// <summary>The file's values and bytes, or null when it is missing or cannot be read, when it is set aside.</summary>
    private (Dictionary<string, (PreferenceValue, string?)> Values, byte[] Bytes)? Parse(string fileName)
    {
        if (folder.Read(fileName) is not { } bytes)
            return null;
        try
        {
            var mark = Encoding.UTF8.Preamble;
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
            var found = new Dictionary<string, (PreferenceValue, string?)>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
                found[member.Name] = Read(member.Value);
            return (found, bytes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            folder.SetAside(fileName, failure.Message);
            return null;
        }
    }

    private static (PreferenceValue, string?) Read(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return (PreferenceValue.Of(element.GetString()!), null);
        if (int.TryParse(element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return (PreferenceValue.Of(number), null);
        return (PreferenceValue.Of(element.GetRawText()), "it is neither an integer nor a text.");
    }

    private byte[] Serialize(ImmutableSortedDictionary<string, PreferenceValue> staged)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in staged)
            {
                if (value.Text is null)
                    writer.WriteNumber(key, value.Number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values that a frame saved, which the writer lays out and which become the last good copy once landed.</summary>
    private sealed class Staged(Preferences owner, ImmutableSortedDictionary<string, PreferenceValue> values) : FileContent
    {
        public override void Landed() => owner.Landed(values, Bytes);

        protected override byte[] Make()
        {
            // A read on the frame loop may ask first, while the writer lays out an earlier frame's values.
            lock (owner.buffer)
                return owner.Serialize(values);
        }
    }
}
