namespace Kr9.Game.Scenes;

/// <summary>The scene in which the game is played.</summary>
internal static class GameScene
{
    public static void Build(SceneBasics aScene) => View.KeepShape();
}
