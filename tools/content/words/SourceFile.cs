using System.Text;

namespace Tavolin.Content;

/// <summary>An authored text file: what it says, and the way to report what is wrong with it.</summary>
public sealed class SourceFile
{
    private readonly ContentBuild build;
    private readonly string path;

    private SourceFile(ContentBuild build, string path, string text) => (this.build, this.path, Text) = (build, path, text);

    public string Text { get; }

    /// <summary>The lines that are not empty, each with its number in the file.</summary>
    public IEnumerable<(int Number, string Text)> Lines =>
        Text.Split('\n').Select((text, index) => (index + 1, Text: text)).Where(line => line.Text != "");

    /// <summary>Reads a file under the content folder. One that is missing or not UTF-8 is reported, and gives null.</summary>
    public static SourceFile? Read(ContentBuild build, string name)
    {
        var path = build.Source(name);
        if (!File.Exists(path))
        {
            build.Error(path, 1, "The file is missing.");
            return null;
        }

        var text = File.ReadAllText(path).ReplaceLineEndings("\n");
        var damage = text.IndexOf('\uFFFD');
        if (damage < 0)
            return new SourceFile(build, path, text);

        build.Error(path, text.AsSpan(0, damage).Count('\n') + 1, "The text is not UTF-8.");
        return null;
    }

    public void Error(int line, string reason) => build.Error(path, line, reason);

    /// <summary>Writes a packaged resource made from this file.</summary>
    public void Package(string resource, string text) => build.Write(resource, Encoding.UTF8.GetBytes(text));
}
