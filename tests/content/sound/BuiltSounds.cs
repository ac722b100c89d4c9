using System.Runtime.InteropServices;
using Tavolin.Content;

namespace Tavolin.Tests.Content;

/// <summary>The game's scores, built once and read back from their files.</summary>
public sealed class BuiltSounds
{
    public BuiltSounds()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pelloran.slnx")))
            root = root.Parent!;

        var output = Directory.CreateTempSubdirectory("pelloran-sounds");
        try
        {
            var build = new ContentBuild(Path.Combine(root.FullName, "content"), output.FullName);
            SoundStep.Run(build);
            Assert.Empty(build.Problems);
            Clips = output.GetFiles("*.wav", SearchOption.AllDirectories).Select(Read).ToDictionary(clip => clip.Name);
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    public Dictionary<string, Clip> Clips { get; }

    public Clip Music => Clips["Music"];

    public IEnumerable<Clip> Effects => Clips.Values.Where(clip => clip != Music);

    private static Clip Read(FileInfo file)
    {
        var wave = File.ReadAllBytes(file.FullName);
        var frames = MemoryMarshal.Cast<byte, short>(wave.AsSpan(44)).ToArray().Chunk(wave[22]).ToArray();
        var channels = Enumerable.Range(0, wave[22]).Select(channel => frames.Select(f => f[channel] / 32768.0).ToArray());
        return new Clip(Path.GetFileNameWithoutExtension(file.Name), BitConverter.ToInt32(wave, 24), [.. channels]);
    }

    /// <summary>One clip's samples, by channel.</summary>
    public sealed record Clip(string Name, int Rate, double[][] Channels)
    {
        public override string ToString() => Name;
    }
}
