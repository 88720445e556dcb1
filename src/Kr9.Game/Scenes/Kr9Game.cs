using Kr9.Game.Scenes.Game;
using Kr9.Game.Scenes.SystemScreens;

namespace Kr9.Game.Scenes;

/// <summary>The way in: what a window, a test or the lab calls to get a running game.</summary>
public static class Kr9Game
{
    /// <summary>The first scene is built at the end of the stage's first step.</summary>
    public static Stage Launch(
        Platform aPlatform, Edition aEdition, GameServices aServices, int aSeed, Loader.GameScene aFirstScene = Loader.GameScene.BOOT)
    {
        Analytics.Use(aServices.Analytics);
        aServices.Screens = new StandInScreens();
        var services = ServiceTemplates.InOrder(aEdition, aServices);
        Action[] scenes =
        [
            () => BootScene.Build(SceneBasics.Build(services)),
            () => FrontEndScene.Build(SceneBasics.Build(services)),
            () => GameScene.Build(SceneBasics.Build(services)),
        ];

        var stage = new Stage(aPlatform, scenes, aSeed);
        stage.Start((int)aFirstScene);
        return stage;
    }
}
