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

    private static void Record(ContentBuild build, string file, Score score) =>
        build.Write($"Sounds/{score.Name}.wav", Mixer.Mix(score).ToWave());
}
