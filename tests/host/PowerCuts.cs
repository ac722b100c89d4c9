namespace Tavolin.Tests;

/// <summary>Finds every state in which a power cut could leave the disk.</summary>
public static class PowerCuts
{
    /// <summary>A machine for each moment before, within and after the disk operations of the action.</summary>
    public static List<TestHost> During(TestHost host, Action action)
    {
        var cuts = new List<TestHost>();
        host.Files.BeforeChange = (operation, path) =>
        {
            cuts.Add(host.Copy());
            if (operation is not (nameof(IFileSystem.Write) or nameof(IFileSystem.Append)))
                return;
            cuts.Add(host.Copy());
            cuts[^1].Files.Put(path, "{\"half writ");
        };
        action();
        host.Files.BeforeChange = null;
        cuts.Add(host.Copy());
        return cuts;
    }
}
