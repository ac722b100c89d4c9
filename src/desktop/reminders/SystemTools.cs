using System.ComponentModel;
using System.Diagnostics;

namespace Tavolin.Desktop;

/// <summary>The programs on the search path of a Linux desktop. Other systems have none that we use.</summary>
internal sealed class SystemTools : ISystemTools
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public string? Find(string name) => !OperatingSystem.IsLinux()
        ? null
        : Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator)
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Join(folder, name))
            .FirstOrDefault(File.Exists);

    public bool Run(string path, IEnumerable<string> arguments)
    {
        try
        {
            // Redirected only to keep a line or two of complaint off the player's terminal.
            var start = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            if (process.WaitForExit(Patience))
                return process.ExitCode == 0;

            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
