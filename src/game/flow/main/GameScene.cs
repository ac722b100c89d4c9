namespace Tavolin.Flow;

/// <summary>Every manager and fixed screen of the game, in the order in which they wake and first run.</summary>
public sealed class GameScene : Node
{
    private GameScene()
    {
    }

    /// <summary>
    /// Builds the scene a group of parts at a time and gives it at the last step. The first of each kind of part costs the
    /// runtime far more than the next, so the loader draws a frame between the steps. Nothing wakes before the scene is loaded.
    /// </summary>
    public static IEnumerable<GameScene?> Build(bool testPanel)
    {
        ControlAds.StartLibrary();
        yield return null;

        var scene = new GameScene();
        // The flow controller listens to the input from its wake, and the others read its progress in their first run.
        scene.Add(new ControlData(), new ControlInput(), new ControlSound(), new ControlCanvas(), new ControlMain());
        yield return null;
        scene.Add(new ControlAds(), new ControlGame(), new ControlParticle(), new UserActionListenManager(), new SaveWarning());
        yield return null;

        scene.Add(new CanvasBackground(), new CanvasMain(), new CanvasButtonBack(), new CanvasButtonShop());
        yield return null;
        scene.Add(new CanvasQuad(), new CanvasImagesBottom(), new CanvasGameTips(), new CanvasGameText(), new CanvasGameButton());
        yield return null;
        scene.Add(new CanvasLevel(), new CanvasShop(), new CanvasTheme(), new CanvasCalendar());
        yield return null;
        scene.Add(new CanvasPopBox(), new CanvasGuide(), new CanvasBonusWord());
        scene.Add(new ControlTest { IsRequested = testPanel });
        yield return scene;
    }
}
