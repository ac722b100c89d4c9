namespace Tavolin.Platform;

/// <summary>The raw file operations under the data folder. Each may throw what the disk throws.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Creates or truncates the file, writes it and flushes it to the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing the target.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateDirectory(string path);

    bool FolderExists(string path);

    /// <summary>Renames a folder with everything in it, in one step. The target must not exist.</summary>
    void MoveFolder(string from, string to);

    /// <summary>The full paths of the files that lie directly in a folder; none when the folder is missing.</summary>
    string[] ListFiles(string folder);

    /// <summary>The full paths of the folders that lie directly in a folder; none when the folder is missing.</summary>
    string[] ListFolders(string folder);

    /// <summary>Deletes a folder with everything in it. A missing folder is no failure.</summary>
    void DeleteDirectory(string path);

    /// <summary>Makes the folder's entries, those made, renamed and deleted in it, outlast a power cut.</summary>
    void SyncFolder(string path);
}
