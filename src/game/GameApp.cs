namespace Tavolin;

/// <summary>Puts the game on a stage.</summary>
public static class GameApp
{
    public static void Start(Stage stage, bool testPanel)
    {
        Templates.Register();
        stage.LoadScene(() => new Node().With(new CanvasLoading()));
    }
}
