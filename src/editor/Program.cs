/*
 * Starts the editor as a desktop command: it declares the window and the --root option, then opens
 * the given folder, or the one that EditorApp.FindContent finds when the option is absent.
 */
using System.CommandLine;
using Tavolin.Desktop;
using Tavolin.LevelEditor;

var root = new Option<string>("--root")
{
    Description = "Edit the levels in this folder instead of the repository's content folder.",
    HelpName = "DIR",
};
var desktop = new DesktopOptions("pelloran-editor", EditorApp.Title, new WindowSize(1600, 900));

return new DesktopCommand(desktop, "Lays out Pelloran's levels by hand.", root)
    .Run(args, (stage, parsed) => EditorApp.Start(stage, parsed.GetValue(root) ?? EditorApp.FindContent(stage.Host.Files)));
