namespace Tavolin.Tests.Proof;

/// <summary>Fills a disk at one of its operations, counted from 0: from there on, whatever needs more room fails.</summary>
internal sealed class FullDisk
{
    private const int NoSpaceLeft = 28;

    private int operations;

    public FullDisk(TestHost host, int fullAt) => host.Files.BeforeChange = (operation, path) =>
    {
        var number = operations++;
        var needsRoom = operation switch
        {
            nameof(IFileSystem.Delete) or nameof(IFileSystem.Move) => false,
            nameof(IFileSystem.Write) => !host.Files.Exists(path),
            _ => true,
        };
        if (number < fullAt || (number > fullAt && !needsRoom))
            return;

        HasFailed = true;
        if (operation == nameof(IFileSystem.Write))
            host.Files.Put(path, "{\"half writ");
        throw new IOException("No space left on device", NoSpaceLeft);
    };

    public bool HasFailed { get; private set; }
}
