/*
 * Follows the button that advertises other apps in turn: what it shows, which link it opens, and
 * how it reacts when apps get installed. The list holds three apps, and the middle one is
 * installed from the start.
 */
namespace Tavolin.Tests.Services;

public sealed class ButtonAppAdTests
{
    [Fact]
    public void Switched_on_it_cycles_through_the_apps_that_are_not_installed_and_opens_the_one_shown()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 12 });
        Assert.False(CanvasMain.Instance.buttonAppAd.Active);
        AppInfo[] apps = [new("A", "app.a", Art.Coin), new("B", "app.b", Art.Star), new("C", "app.c", Art.Leaf)];
        game.Host.InstalledApps.Add("app.b");
        var button = CanvasMain.Instance.Add(new ButtonAppAd { infos = apps, IsSwitchedOn = true });

        // Holding the pointer on the button stops the cycle, so eleven seconds later the first app
        // still shows.
        game.Hold(button.CanvasPosition);
        game.Advance(11);
        Assert.Same(Art.Coin, button.icon.Sprite);
        game.Hold(new Vector2(400, 0));
        game.Release();
        // With the pointer away the cycle goes on, passing over B because it is installed.
        game.Advance(10);
        Assert.Same(Art.Leaf, button.icon.Sprite);

        game.Tap(button);
        Assert.Equal("?id=app.c", Assert.Single(game.Host.OpenedLinks).Query);

        // A press that cuts the swap short must not leave the old icon on the new app.
        button.NextApp();
        game.Tap(button);
        Assert.Equal((Art.Coin, "?id=app.a"), (button.icon.Sprite, game.Host.OpenedLinks[^1].Query));

        button.NextApp();
        game.Settle().Host.InstalledApps.Add("app.c");
        // Coming back to the window checks the installed apps again and replaces C. With A
        // installed too, none is left and the button hides.
        game.Minimise();
        Assert.Equal((Art.Coin, null), (button.icon.Sprite, game.Root.Find<BlackCover>()));

        game.Host.InstalledApps.Add("app.a");
        game.Minimise();
        Assert.False(button.Active);
    }
}
