/*
 * Starts the warm-up in the background, then runs the desktop command, whose callback starts the
 * game.
 */
using System.CommandLine;
using Tavolin;
using Tavolin.Desktop;

ImagePages.SetApartIfAsked();
// The task is not awaited, so a failure in it does not stop the start.
_ = Task.Run(GameApp.WarmUp);

var testPanel = new Option<bool>("--test-panel") { Description = "Show the testers' panel over the game." };
// The only typing is the testers' level numbers.
var desktop = new DesktopOptions("pelloran", "Pelloran", new WindowSize(540, 960)) { ComposesText = false };

return new DesktopCommand(desktop, "Pelloran, a word-search game.", testPanel)
    .Run(args, (stage, parsed) => GameApp.Start(stage, parsed.GetValue(testPanel)));
