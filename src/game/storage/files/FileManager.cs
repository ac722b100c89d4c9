using System.Text;
using System.Text.Json;

namespace Tavolin.Storage;

/// <summary>The lowest storage layer: it composes paths, keys and resource paths, and reads and writes what they name.</summary>
public static partial class FileManager
{
    private static readonly RunLocal<State> Local = new(() => new State());

    public static string PersistentDataPath
    {
        get
        {
            if (Local.Value.persistentDataPath is { Length: > 0 } path)
                return path;

            // Still the true folder, so that a call made too early cannot write anywhere else.
            Log.Error("persistentDataPath 未初始化。");
            return DataFolder.Current.Root;
        }
    }

    public static void InitPersistentDataPath() => Local.Value.persistentDataPath = DataFolder.Current.Root;

    /// <summary>The file's full path. Its folder is made when missing.</summary>
    public static string GetFilePath(string fileName, LanguageId language, string? customDirectory = null) =>
        $"{Made(FolderOf(language, customDirectory))}/{fileName}";

    /// <summary>The folder's full path. It is made when missing.</summary>
    public static string GetDirectoryPath(string directoryName, LanguageId language, string? customDirectory = null) =>
        Made($"{FolderOf(language, customDirectory)}/{directoryName}");

    public static bool ExistsFile(string fileName, LanguageId language, string? customDirectory = null) =>
        DataFolder.Current.Exists(GetFilePath(fileName, language, customDirectory));

    public static void CreateFile(string fileName, LanguageId language, string? customDirectory = null) =>
        DataFolder.Current.Write(GetFilePath(fileName, language, customDirectory), "");

    public static void ClearFile(string fileName, LanguageId language, string? customDirectory = null) =>
        CreateFile(fileName, language, customDirectory);

    public static void DeleteFile(string fileName, LanguageId language, string? customDirectory = null) =>
        DataFolder.Current.Delete(GetFilePath(fileName, language, customDirectory));

    public static void SaveFile<T>(string fileName, T value, LanguageId language, string? customDirectory = null) =>
        DataFolder.Current.Write(GetFilePath(fileName, language, customDirectory), StoredJson.Write(value));

    public static T LoadFile<T>(string fileName, T defaultValue, LanguageId language, string? customDirectory = null) =>
        LoadText(GetFilePath(fileName, language, customDirectory), defaultValue, StoredJson.Read<T>);

    /// <summary>The file's bytes. A missing file is created empty.</summary>
    internal static byte[] LoadBytes(string path)
    {
        if (DataFolder.Current.Read(path) is { } bytes)
            return bytes;
        if (!DataFolder.Current.Exists(path))
            DataFolder.Current.Write(path, "");
        return [];
    }

    /// <summary>Decodes a file's text. An empty file gives the default; so does one that fails, which is set aside.</summary>
    internal static T LoadText<T>(string path, T defaultValue, Func<string, T> decode)
    {
        try
        {
            return TextOf(LoadBytes(path)) is { Length: > 0 } text ? decode(text) : defaultValue;
        }
        catch (Exception failure) when (IsDecodingFailure(failure))
        {
            DataFolder.Current.SetAside(path, failure.Message);
            DataFolder.Current.Write(path, "");
            return defaultValue;
        }
    }

    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    internal static bool IsDecodingFailure(Exception failure) => failure is JsonException or FormatException or OverflowException;

    private static string FolderOf(LanguageId language, string? customDirectory)
    {
        var folder = language == LanguageId.English ? PersistentDataPath : $"{PersistentDataPath}/{language}";
        return string.IsNullOrEmpty(customDirectory) ? folder : $"{folder}/{customDirectory}";
    }

    private static string Made(string folder)
    {
        DataFolder.Current.CreateFolder(folder);
        return folder;
    }

    private sealed class State
    {
        public string? persistentDataPath;
    }
}
