/*
 * Runs the real file system through one sequence in a temporary folder, to show that writes
 * replace, moves overwrite, listings stay on one level and a deletion can be repeated.
 */
namespace Tavolin.Tests.Storage;

public sealed class DiskFileSystemTests
{
    [Fact]
    public void TheRealDiskKeepsThePromisesThatSavingReliesOn()
    {
        var disk = new DiskFileSystem();
        var folder = Directory.CreateTempSubdirectory("pelloran").FullName;
        var (file, beside) = (Path.Combine(folder, "file"), Path.Combine(folder, "beside"));

        disk.Append(file, "old"u8);
        disk.Write(beside, "a longer text"u8);
        // The shorter write must also cut the file, or "newonger text" would be left.
        disk.Write(beside, "new"u8);
        disk.Move(beside, file);
        disk.Append(file, "er"u8);
        disk.CreateDirectory(Path.Combine(folder, "inner", "most"));
        disk.SyncFolder(folder);

        Assert.Equal("newer"u8.ToArray(), disk.Read(file));
        Assert.Equal([file], disk.ListFiles(folder));
        Assert.Equal([Path.Combine(folder, "inner")], disk.ListFolders(folder));

        disk.DeleteDirectory(folder);
        // The folder is already gone, and deleting it again must not throw.
        disk.DeleteDirectory(folder);
        Assert.Empty(disk.ListFiles(folder));
        if (!OperatingSystem.IsWindows())
            Assert.Throws<IOException>(() => disk.SyncFolder(folder));
    }
}
