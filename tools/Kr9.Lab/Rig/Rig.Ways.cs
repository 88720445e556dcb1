using static Kr9.Game.Core.Loader;

namespace Kr9.Lab;

// Quick ways to the places where tests begin.
public sealed partial class Rig
{
    /// <summary>Long enough for any fade or screen change to end.</summary>
    private const float kSettlingTime = 1.2f;

    public GameScene CurrentScene => ActiveScene;

    /// <summary>Steps the boot until the services exist and have taken their first frame.</summary>
    public Rig StartServices() => Until(() => AppManager.s_instance is not null).Step();

    /// <summary>Waits for the front end to load and fade in.</summary>
    public Rig OpenFrontEnd() => Until(() => CurrentScene == GameScene.FE).Settle();

    public Rig OpenModeSelect() => OpenFrontEnd().Click("Play").Settle();

    /// <summary>Starts a game past the menus, locked or not. Its first level has just begun when this returns.</summary>
    public Rig StartGame(GAME_MODE aMode = GAME_MODE.ARCADE)
    {
        Until(() => CurrentScene == GameScene.FE);
        Globals.s_instance.myGameMode = aMode;
        Scene.Load((int)GameScene.GAME);
        return Step(3);
    }

    public Rig Settle() => Wait(kSettlingTime);
}
