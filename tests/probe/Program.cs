/*
 * Runs the desktop command with the probe as its scene and returns its exit code.
 */
using Tavolin.Desktop;
using Tavolin.Tests.Probe;

var desktop = new DesktopOptions("pelloran-probe", "Probe", new WindowSize(540, 960));

return new DesktopCommand(desktop, "Prints what reaches its scene.").Run(args, (stage, _) => stage.LoadScene(() => new Probe()));
