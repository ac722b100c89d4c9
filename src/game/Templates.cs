namespace Tavolin;

/// <summary>The catalogue of the templates that can be loaded by their resource path.</summary>
public static partial class Templates
{
    /// <summary>
    /// Registers every template that the game declares as a static member: the build lists them in <c>Declared</c>, so none
    /// can be left out. The pop-up boxes are among them, one for each key of <see cref="PopBoxTemplates"/>.
    /// </summary>
    public static void Register() => Resources.Register(Declared());

    /// <summary>A template in the folder of the shared widgets.</summary>
    public static Template<T> Common<T>(string name) where T : Node, new() => In<T>(FileManager.Resource.commonTemplates, name);

    /// <summary>A template in the folder of the screens' contents.</summary>
    public static Template<T> CanvasContent<T>(string name) where T : Node, new() =>
        In<T>(FileManager.Resource.canvasContentTemplates, name);

    /// <summary>A template in the folder of the pop-up boxes.</summary>
    public static Template<T> PopBox<T>(PopBoxEnum key) where T : PopBox, new() =>
        In<T>(FileManager.Resource.popBoxTemplates, PopBoxTemplates.NameOf(key));

    private static Template<T> In<T>(string folder, string name) where T : Node, new() => new($"{folder}/{name}", () => new T());
}
