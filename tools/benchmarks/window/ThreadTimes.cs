using System.Globalization;

namespace Tavolin.Benchmarks;

/// <summary>
/// The processor time of each of a process's threads, from the kernel's scheduler statistics, which count in nanoseconds
/// where the process's own count moves in steps of 10 ms.
/// </summary>
internal static class ThreadTimes
{
    /// <summary>Each thread's name and the nanoseconds it has run, by thread id.</summary>
    public static Dictionary<int, (string Name, long Ran)> Read(int process)
    {
        var threads = new Dictionary<int, (string, long)>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process}/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
                var ran = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture);
                threads[int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture)] = (name, ran);
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                // The thread ended as it was read.
            }
        }

        return threads;
    }

    /// <summary>
    /// The percentage of one core that the threads of each name took between two readings, added up over threads of one
    /// name, as the thread pool's are. A thread that ended in between is missing.
    /// </summary>
    public static Dictionary<string, double> Shares(
        Dictionary<int, (string Name, long Ran)> before, Dictionary<int, (string Name, long Ran)> after, TimeSpan time)
    {
        var shares = new Dictionary<string, double>();
        foreach (var (id, (name, ran)) in after)
        {
            var since = ran - (before.TryGetValue(id, out var earlier) ? earlier.Ran : 0);
            shares[name] = shares.GetValueOrDefault(name) + 100 * since / (time.TotalMilliseconds * 1e6);
        }

        return shares;
    }
}
