/*
 * Turns a program's arguments into its desktop options and starts it in a window. The constructor
 * joins the shared options with the program's own, and Run parses them all: a mistake ends in a
 * usage error, a request for help or the version is answered at once, and anything else goes on to
 * DesktopApp.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tavolin.Desktop;

/// <summary>The command line that every windowed program shares.</summary>
public sealed class DesktopCommand
{
    private const int UsageExitCode = 2;

    private readonly DesktopOptions defaults;
    private readonly RootCommand command;

    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Keep saves and logs in this folder instead of the user's own.",
        HelpName = "DIR",
    };

    private readonly Option<WindowSize?> size = new("--size")
    {
        Description = "Open the window at this size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public DesktopCommand(DesktopOptions defaults, string description, params Option[] ownOptions)
    {
        this.defaults = defaults;
        command = new RootCommand(description) { dataDir, size };
        foreach (var option in ownOptions)
            command.Add(option);
    }

    /// <summary>Runs the program, or prints its help or what is wrong with the arguments. Gives the exit code.</summary>
    public int Run(string[] args, Action<Stage, ParseResult> start)
    {
        var parsed = command.Parse(args);
        // Must come before the action is looked at, since the parser gives a faulty line an action
        // too. Only the first error is told.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{defaults.Name}: {error.Message} See --help.");
            return UsageExitCode;
        }

        // Only --help and --version have an action.
        if (parsed.Action is not null)
            return parsed.Invoke();

        // An option left out gives null, which replaces even a value set in the defaults: the
        // user's own folder and the natural size then apply.
        var options = defaults with { DataFolder = parsed.GetValue(dataDir), Size = parsed.GetValue(size) };
        // The parse result goes along so that the program can read its own options.
        return DesktopApp.Run(options, stage => start(stage, parsed));
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var parsed = WindowSize.Parse(text);
        if (parsed is null)
            argument.AddError($"'{text}' is not a size WxH with sides from {WindowSize.MinSide} to {WindowSize.MaxSide}.");
        // Null here comes with an error, so Run stops before it could pass for a size left out.
        return parsed;
    }
}
