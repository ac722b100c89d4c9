/*
 * Answers dialogs at once from values set beforehand; until then the file is null and the button
 * 0, and of a message only its text is kept.
 */
namespace Tavolin.Tests;

/// <summary>Dialogs whose answers a test gives beforehand.</summary>
public sealed class TestDialogs : IDialogs
{
    public string? ChosenFile { get; set; }

    public int ChosenButton { get; set; }

    public List<string> Messages { get; } = [];

    public Task<string?> OpenFile(string title, string folder, string filterName, string extension) =>
        Task.FromResult(ChosenFile);

    public int ShowMessage(string title, string text, params string[] buttons)
    {
        Messages.Add(text);
        return ChosenButton;
    }
}
