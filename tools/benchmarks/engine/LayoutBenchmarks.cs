using BenchmarkDotNet.Attributes;
using Tavolin.Devaz;

namespace Tavolin.Benchmarks;

/// <summary>How many layouts the generation can compare. The target is 10,000 a second.</summary>
[MemoryDiagnoser]
[OperationsPerSecond]
public class LayoutBenchmarks
{
    private readonly Random random = new(1);
    private readonly GameCore.SubLevel board = new(0, [new("PEAR", 0), new("LEMON", 1), new("CHERRY", 2)]);

    [Benchmark]
    public void WordsOfFourFiveAndSixLetters() => board.GenerateNew(random);
}
