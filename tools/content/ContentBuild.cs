using System.Collections.Concurrent;

namespace Tavolin.Content;

/// <summary>One run of the builder: where it reads, what it wrote and what it found wrong. Safe to use from any thread.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder)
{
    private readonly ConcurrentQueue<Problem> problems = [];
    private readonly ConcurrentDictionary<string, bool> written = [];

    public IEnumerable<Problem> Problems => problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line);

    public bool Failed => problems.Any(p => p.IsError);

    /// <summary>The full path of an authored file or folder.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(sourceFolder, path));

    public void Error(string file, int line, string reason) => problems.Enqueue(new Problem(file, line, reason, IsError: true));

    public void Warn(string file, int line, string reason) => problems.Enqueue(new Problem(file, line, reason, IsError: false));

    /// <summary>Writes a packaged resource. An unchanged one keeps its date, so the build does not copy it again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(Path.Combine(outputFolder, path));
        written[target] = true;
        if (File.Exists(target) && bytes.SequenceEqual(File.ReadAllBytes(target)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
    }

    /// <summary>Deletes what an earlier run wrote and this one did not.</summary>
    public void RemoveStaleOutput()
    {
        foreach (var file in Directory.GetFiles(Path.GetFullPath(outputFolder), "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(file))
                File.Delete(file);
        }
    }
}
