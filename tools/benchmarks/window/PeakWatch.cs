namespace Tavolin.Benchmarks;

/// <summary>
/// Samples a process's resident memory through a tour, and keeps what held it, by mapping, at the highest sample of each step
/// of the tour. The kernel's own peak can fall between two samples, so the two figures can differ a little.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    /// <summary>Reading every mapping takes a few milliseconds, so it is read again only for a step's new highest by this much.</summary>
    private const long ReadAgainKilobytes = 128;

    /// <summary>The kinds of mapping that a tour's steps make grow, each given a column of its own.</summary>
    private static readonly string[] Columns = ["managed heap", "[heap]", "other anonymous memory", "memfd:doublemapper"];

    private readonly int processId;
    private readonly Thread thread;
    private readonly List<Sample> steps = [];
    private volatile bool stopping;

    public PeakWatch(int processId)
    {
        this.processId = processId;
        thread = new Thread(Watch) { IsBackground = true, Name = "peak watch" };
        thread.Start();
    }

    /// <summary>The step of the tour that the samples from now on belong to.</summary>
    public string Step
    {
        set
        {
            lock (steps)
                steps.Add(new Sample(value));
        }
    }

    public void Print()
    {
        Stop();
        lock (steps)
        {
            Console.WriteLine($"{"highest sample of each step, MB",-32}{"all",7}{"managed",8}{"C heap",8}{"anon",8}{"code",8}{"rest",8}");
            foreach (var step in steps.Where(step => step.Kinds is not null))
            {
                var kinds = step.Kinds!;
                var shown = Columns.Select(name => kinds.GetValueOrDefault(name)).ToList();
                var figures = string.Concat(shown.Append(kinds.Values.Sum() - shown.Sum()).Select(kilobytes => $"{kilobytes / 1024.0,8:F1}"));
                Console.WriteLine($"{step.Name,-32}{step.Highest / 1024.0,7:F1}{figures}");
            }

            if (steps.Where(step => step.Kinds is not null).MaxBy(step => step.Kinds!.Values.Sum()) is { } peak)
                MemoryMap.Print(peak.Kinds!, $"resident at the highest sample, in \"{peak.Name}\"");
        }
    }

    public void Dispose() => Stop();

    private void Stop()
    {
        stopping = true;
        thread.Join();
    }

    private void Watch()
    {
        try
        {
            while (!stopping)
            {
                var now = MemoryMap.Resident(processId);
                Sample? step;
                lock (steps)
                    step = steps.Count > 0 ? steps[^1] : null;
                if (step is not null && now > step.Highest)
                {
                    step.Highest = now;
                    if (now >= step.ReadAt + ReadAgainKilobytes)
                    {
                        var kinds = MemoryMap.Take(processId);
                        lock (steps)
                            (step.Kinds, step.ReadAt) = (kinds, now);
                    }
                }

                Thread.Sleep(Interval);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The process has ended.
        }
    }

    private sealed class Sample(string name)
    {
        public string Name { get; } = name;

        public long Highest { get; set; }

        public long ReadAt { get; set; }

        public Dictionary<string, long>? Kinds { get; set; }
    }
}
