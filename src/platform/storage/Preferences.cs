using System.Buffers;
using System.Globalization;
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

    private static readonly RunLocal<Preferences> Local = new(() => new Preferences(DataFolder.Current));
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, Value> values = new(StringComparer.Ordinal);
    private byte[]? lastStaged;

    private Preferences(DataFolder folder)
    {
        this.folder = folder;
        if (Load(FileName) is { } bytes)
        {
            if (!HasChanges)
                folder.WriteSpare(LastGoodFileName, bytes);
        }
        else if (Load(LastGoodFileName) is not null)
        {
            Log.Warning($"{FileName} is restored from its last good copy.");
            HasChanges = true;
        }
    }

    public static Preferences Current => Local.Value;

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

    public void SetInt(string key, int value) => Set(key, new Value(value, null));

    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void DeleteKey(string key) => HasChanges |= values.Remove(key);

    /// <summary>Moves a value that is of no use to another key, where a person can still look at it.</summary>
    public void SetAside(string key, string reason)
    {
        if (!values.Remove(key, out var value))
            return;
        values[key + DamagedSuffix] = value;
        HasChanges = true;
        Log.Warning($"The preference {key} cannot be read and is set aside: {reason}");
    }

    /// <summary>Hands the changes to the data folder, to land with its own.</summary>
    internal void StageChanges()
    {
        if (!HasChanges)
            return;
        HasChanges = false;
        lastStaged = Serialize();
        folder.Write(FileName, lastStaged);
    }

    /// <summary>To be called once what was staged is on the disk, so that the file and its copy are never both at risk.</summary>
    internal void KeepLastGoodCopy()
    {
        if (lastStaged is not null)
            folder.WriteSpare(LastGoodFileName, lastStaged);
        lastStaged = null;
    }

    private void Set(string key, Value value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        HasChanges = true;
    }

    /// <summary>Adopts the file's values and gives its bytes, or null when it is missing or damaged.</summary>
    private byte[]? Load(string fileName)
    {
        if (folder.Read(fileName) is not { } bytes)
            return null;
        try
        {
            var mark = Encoding.UTF8.Preamble;
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
            foreach (var member in document.RootElement.EnumerateObject())
                Adopt(member.Name, member.Value);
            return bytes;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            values.Clear();
            folder.SetAside(fileName, failure.Message);
            return null;
        }
    }

    private void Adopt(string key, JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
        {
            values[key] = new Value(0, element.GetString());
        }
        else if (int.TryParse(element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            values[key] = new Value(number, null);
        }
        else
        {
            values[key] = new Value(0, element.GetRawText());
            SetAside(key, "it is neither an integer nor a text.");
        }
    }

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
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

    /// <summary>A text, or an integer when there is no text.</summary>
    private readonly record struct Value(int Number, string? Text);
}
