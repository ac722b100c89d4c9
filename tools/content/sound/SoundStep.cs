using System.Collections.Concurrent;

namespace Tavolin.Content;

/// <summary>Synthesises every score into a packaged clip.</summary>
public static class SoundStep
{
    public static void Run(ContentBuild build)
    {
        var names = new ConcurrentDictionary<string, bool>(StringComparer.OrdinalIgnoreCase);
        Parallel.ForEach(Directory.GetFiles(build.Source("Sounds"), "*.score"), file =>
        {
            foreach (var score in ScoreReader.Read(File.ReadAllLines(file), (line, reason) => build.Error(file, line, reason)))
            {
                if (!names.TryAdd(score.Name, true))
                    build.Error(file, score.Line, $"There is another clip named {score.Name}.");
                else if (score.Notes.Count == 0)
                    build.Error(file, score.Line, $"{score.Name} has no notes.");
                else
                    Record(build, file, score);
            }
        });
    }

    /// <summary>
    /// The game keeps a short clip in memory for the whole run, to answer a touch at once, and plays a longer one from its
    /// file; a clip counts as short by the game's own measure.
    /// </summary>
    public const int LongestPacked = Tavolin.Platform.Adpcm.LongestInMemory;

    private static void Record(ContentBuild build, string file, Score score)
    {
        var recording = Mixer.Mix(score);
        var wave = recording.ToWave();
        if (wave.Length <= LongestPacked && recording.Channels == 1)
            build.Write($"Sounds/{score.Name}.adpcm", recording.ToPacked());
        else
            build.Write($"Sounds/{score.Name}.wav", wave);
    }
}
