namespace Tavolin.Flow;

/// <summary>Every manager and fixed screen of the game, in the order in which they wake and first run.</summary>
public sealed class GameScene : Node
{
    public GameScene(bool testPanel)
    {
        // The flow controller listens to the input from its wake, and the others read its progress in their first run.
        Add(new ControlData(), new ControlInput(), new ControlSound(), new ControlCanvas(), new ControlMain());
        Add(new ControlAds(), new ControlGame(), new ControlParticle(), new UserActionListenManager(), new SaveWarning());

        Add(new CanvasBackground(), new CanvasMain(), new CanvasButtonBack(), new CanvasButtonShop());
        Add(new CanvasQuad(), new CanvasImagesBottom(), new CanvasGameTips(), new CanvasGameText(), new CanvasGameButton());
        Add(new CanvasLevel(), new CanvasShop(), new CanvasTheme(), new CanvasCalendar());
        Add(new CanvasPopBox(), new CanvasGuide(), new CanvasBonusWord());
        Add(new ControlTest { IsRequested = testPanel });
    }
}
