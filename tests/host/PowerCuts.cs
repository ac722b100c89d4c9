namespace Tavolin.Tests;

/// <summary>Finds every state in which a power cut could leave the disk.</summary>
public static class PowerCuts
{
    /// <summary>A machine for each moment before, within and after the disk operations of the action.</summary>
    public static List<TestHost> During(TestHost host, Action action)
    {
        var disks = new List<MemoryFileSystem>();
        host.Files.BeforeChange = (operation, path) =>
        {
            disks.Add(host.Files.Copy());
            if (operation is not (nameof(IFileSystem.Write) or nameof(IFileSystem.Append)))
                return;
            disks.Add(host.Files.Copy());
            disks[^1].Put(path, "{\"half writ");
        };
        action();
        host.Files.BeforeChange = null;
        disks.Add(host.Files.Copy());
        return disks.ConvertAll(disk => new TestHost { Files = disk });
    }
}
