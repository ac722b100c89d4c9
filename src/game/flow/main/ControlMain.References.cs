/*
 * Gives the rest of the class short names for the singletons it directs. Each property reads
 * Instance again at every use, so no reference is held here that could outlast its scene. They are
 * static so that static helpers such as HideLevelLayers can use them too.
 */
namespace Tavolin.Flow;

// The managers and fixed screens that it directs.
public sealed partial class ControlMain
{
    private static CanvasBackground canvasBackground => CanvasBackground.Instance;

    private static CanvasBonusWord canvasBonusWord => CanvasBonusWord.Instance;

    private static CanvasButtonBack canvasButtonBack => CanvasButtonBack.Instance;

    private static CanvasButtonShop canvasButtonShop => CanvasButtonShop.Instance;

    private static CanvasGameButton canvasGameButton => CanvasGameButton.Instance;

    private static CanvasGameText canvasGameText => CanvasGameText.Instance;

    private static CanvasGameTips canvasGameTips => CanvasGameTips.Instance;

    private static CanvasImagesBottom canvasImagesBottom => CanvasImagesBottom.Instance;

    private static CanvasLevel canvasLevel => CanvasLevel.Instance;

    private static CanvasMain canvasMain => CanvasMain.Instance;

    private static CanvasQuad canvasQuad => CanvasQuad.Instance;

    /// <summary>
    /// ShowCanvasShop must set its StateSave before pushing it, since EnterControlCanvas then
    /// replaces CanvasState, for example Game, with ControlCanvas.
    /// </summary>
    private static CanvasShop canvasShop => CanvasShop.Instance;

    private static ControlCanvas controlCanvas => ControlCanvas.Instance;

    private static ControlGame controlGame => ControlGame.Instance;

    private static ControlParticle controlParticle => ControlParticle.Instance;

    private static ControlSound controlSound => ControlSound.Instance;
}
