/*
 * Hands the arguments after frames, window, saves or idle to that command, and any other command
 * line to BenchmarkDotNet.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;
using Tavolin.Benchmarks;

// docs/performance.md has the commands.
if (args is ["frames", .. var options])
    return FramesCommand.Run(options);
if (args is ["window", .. var windowOptions])
    return WindowCommand.Run(windowOptions);
if (args is ["saves", .. var savesOptions])
    return SavesCommand.Run(savesOptions);
if (args is ["idle", .. var idleOptions])
    return IdleCommand.Run(idleOptions);

// Keeps the results beside the program, whatever the working directory is.
var config = DefaultConfig.Instance.WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"));
var summaries = BenchmarkSwitcher.FromAssembly(typeof(Tour).Assembly).Run(args, config).ToList();
// Failed benchmarks do not throw, so the exit code reports them.
return summaries.Exists(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success)) ? 1 : 0;
