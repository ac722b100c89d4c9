using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Tavolin.Devaz;
using Tavolin.Devaz.Core;

namespace Tavolin.Benchmarks;

/// <summary>Times the division of a word list. The target is 100 ms for 80 letters.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 20)]
[MedianColumn]
[MaxColumn]
public class SplitterBenchmarks
{
    private List<WordData> words = [];

    /// <summary>The words' lengths: four lists of 80 letters, and one of 60, which can be divided in far more ways.</summary>
    [Params(
        "3 4 5 6 7 8 3 4 5 6 7 4 5 6 7",
        "3 3 3 3 4 4 4 4 4 4 4 4 4 4 4 4 5 5 5 5",
        "2 2 3 3 3 4 4 4 5 5 5 6 6 7 7 8 2 4",
        "1 1 2 2 3 3 4 4 5 5 6 6 7 7 8 8 1 2 5",
        "3 4 5 6 7 8 3 4 5 6 4 5")]
    public string Lengths { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var lengths = Lengths.Split(' ').Select(length => int.Parse(length, CultureInfo.InvariantCulture));
        words = [.. lengths.Select((length, index) => new WordData(new string('A', length), index))];
        if (!Split())
            throw new InvalidOperationException("The list has no division.");
    }

    [Benchmark]
    public bool Split() => new Spliter(words).Split(out _);
}
