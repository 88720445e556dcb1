namespace Kr9.Game.Scenes;

/// <summary>What every scene starts with: a camera, a canvas and a loader.</summary>
internal sealed record SceneBasics(Camera Camera, Canvas Canvas)
{
    /// <summary>The loader is created at once, so outside the boot scene the services exist while the rest is wired.</summary>
    public static SceneBasics Build(IReadOnlyList<ServiceTemplate> aServices)
    {
        var basics = new SceneBasics(new SceneObject("Main Camera").Add(new Camera()), new Canvas(Loader.kCanvasName));
        Scene.Build(() => new SceneObject("Loader").Add(new Loader(aServices)));
        return basics;
    }
}
