using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Perfolizer.Mathematics.OutlierDetection;
using Tavolin.Devaz;

namespace Tavolin.Benchmarks;

/// <summary>Times single shuffles, which run inside a frame. The target is 2 ms at the 99th percentile.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 100, iterationCount: 1000)]
[Outliers(OutlierMode.DontRemove)]
[MedianColumn]
[Percentile99Column]
public class ShuffleBenchmarks
{
    private readonly Random random = new(1);
    private GameCore.SubLevel board = new();

    /// <summary>The words' lengths: everyday groups, and the tightest fits of each grid.</summary>
    [Params("4 5 6", "5 5 6 6", "3 3 3 3 3 3 4", "7 7 8", "11 11", "9 10", "15", "19", "22")]
    public string Lengths { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var lengths = Lengths.Split(' ').Select(length => int.Parse(length, CultureInfo.InvariantCulture));
        board = new(0, [.. lengths.Select((length, index) => new WordData(new string('A', length), index))]);
    }

    [Benchmark]
    public void Shuffle() => board.Shuffle(random);
}
