namespace Tavolin.Desktop;

/// <summary>The system's command-line programs.</summary>
internal interface ISystemTools
{
    /// <summary>The full path of an installed program, or null.</summary>
    string? Find(string name);

    /// <summary>Runs a program, without a shell, and waits for it; true when it succeeded.</summary>
    bool Run(string path, IEnumerable<string> arguments);
}
