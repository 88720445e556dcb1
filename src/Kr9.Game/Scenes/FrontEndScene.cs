namespace Kr9.Game.Scenes;

/// <summary>The scene of the menus.</summary>
internal static class FrontEndScene
{
    public static void Build(SceneBasics aScene) => new SceneObject("FEFrameRateSampler").Add(new FEFrameRateSampler());
}
