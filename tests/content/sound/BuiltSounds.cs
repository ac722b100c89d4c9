/*
 * Builds the sounds of the content folder into a temporary folder, reads the files back into
 * samples between -1 and 1, and deletes the folder again. The constructor does this work, so a
 * test class that takes it as a fixture pays for the build once. What remains is Clips, keyed by
 * file name without extension, from which Music and Effects are picked.
 */
using System.Runtime.InteropServices;
using Tavolin.Content;
using Tavolin.Platform;

namespace Tavolin.Tests.Content;

/// <summary>The game's scores, built once and read back from their files.</summary>
public sealed class BuiltSounds
{
    public BuiltSounds()
    {
        var output = Directory.CreateTempSubdirectory("pelloran-sounds");
        try
        {
            var build = new ContentBuild(ContentFolder, output.FullName);
            SoundStep.Run(build);
            Assert.Empty(build.Problems);
            // ToDictionary reads the files here and now; a lazy query would run after the folder
            // is gone. Two files of one name would throw.
            Clips = output.GetFiles("*", SearchOption.AllDirectories).Select(Read).ToDictionary(clip => clip.Name);
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    /// <summary>The repository's content folder.</summary>
    public static string ContentFolder
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Pelloran.slnx")))
                root = root.Parent!;
            return Path.Combine(root.FullName, "content");
        }
    }

    public Dictionary<string, Clip> Clips { get; }

    public Clip Music => Clips["Music"];

    public IEnumerable<Clip> Effects => Clips.Values.Where(clip => clip != Music);

    /// <summary>A clip as the game hears it: a packed one decoded.</summary>
    private static Clip Read(FileInfo file)
    {
        var name = Path.GetFileNameWithoutExtension(file.Name);
        if (file.Extension == ".adpcm")
        {
            var packed = File.ReadAllBytes(file.FullName);
            Assert.True(Adpcm.TryRead(packed, out var rate, out _, out var refusal), refusal);
            return new Clip(name, rate, [[.. Adpcm.DecodeAll(packed).Select(sample => sample / 32768.0)]]) { Packed = true };
        }

        Assert.Equal(".wav", file.Extension);
        var wave = File.ReadAllBytes(file.FullName);
        // The samples start after a 44-byte header, whose byte 22 is the number of channels. They
        // are interleaved, so in stereo a frame is a left and a right sample.
        var frames = MemoryMarshal.Cast<byte, short>(wave.AsSpan(44)).ToArray().Chunk(wave[22]).ToArray();
        var channels = Enumerable.Range(0, wave[22]).Select(channel => frames.Select(f => f[channel] / 32768.0).ToArray());
        return new Clip(name, BitConverter.ToInt32(wave, 24), [.. channels]);
    }

    /// <summary>One clip's samples, by channel.</summary>
    public sealed record Clip(string Name, int Rate, double[][] Channels)
    {
        public bool Packed { get; init; }

        public override string ToString() => Name;
    }
}
