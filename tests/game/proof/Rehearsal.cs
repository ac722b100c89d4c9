using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tavolin.Tests.Proof;

/// <summary>A stretch played undisturbed: what each step makes of the progress, and where it could have been stopped.</summary>
internal sealed class Rehearsal
{
    private readonly ConcurrentDictionary<string, Lazy<Progress>> starts = [];

    public Rehearsal(Stretch stretch)
    {
        var before = Progress.AtNextStart(stretch.NewMachine());
        using var run = Stretch.Start(stretch.NewMachine());
        using var play = stretch.Play(run).GetEnumerator();
        while (true)
        {
            var hasPlayed = false;
            var stops = PowerCuts.During(run.Host, () => hasPlayed = play.MoveNext());
            if (!hasPlayed)
                break;

            Steps.Add(new Step(play.Current, before, before = Progress.Of(run), stops));
        }
    }

    public List<Step> Steps { get; } = [];

    public void AssertBeforeOrAfter(Step step, TestHost stopped)
    {
        var found = NextStart(stopped);
        Assert.True(
            found == step.Before || found == step.After,
            $"{step}\nBefore: {step.Before}\nFound: {found}\nAfter: {step.After}");
    }

    /// <summary>Leaves the machine as it is. Disks that differ only in their logs are started once.</summary>
    public Progress NextStart(TestHost stopped)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var path in stopped.Files.Paths.Where(path => Path.GetExtension(path) != ".log"))
            hash.AppendData([.. Encoding.UTF8.GetBytes(path), .. stopped.Files.Read(path)]);

        var start = new Lazy<Progress>(() => Progress.AtNextStart(stopped.Copy()));
        return starts.GetOrAdd(Convert.ToHexString(hash.GetHashAndReset()), start).Value;
    }

    /// <summary>One step; the last of its stops is the machine as the step leaves it.</summary>
    public sealed record Step(string Name, Progress Before, Progress After, List<TestHost> Stops)
    {
        public override string ToString() => Name;
    }
}
