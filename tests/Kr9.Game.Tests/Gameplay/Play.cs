using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Gameplay;

/// <summary>Short cuts through a running game, for the tests of the game scene.</summary>
internal static class Play
{
    /// <summary>A new player, past the boot.</summary>
    public static readonly Setup Desktop = new() { FirstScene = Loader.GameScene.FE };

    public static GameManager Manager => GameManager.s_instance;

    public static Player Ship => Playfield.Ship;

    public static InvaderManager Formation => InvaderManager.s_instance;

    /// <summary>A game whose first level has just begun.</summary>
    public static Rig Start(GAME_MODE aMode = GAME_MODE.ARCADE, Setup? aSetup = null) => Rig.Launch(aSetup ?? Desktop).StartGame(aMode);

    extension(Rig aGame)
    {
        /// <summary>Puts the ship's shield up afresh after every frame, for the rest of the test.</summary>
        public Rig MakeShipSafe()
        {
            aGame.Stepped += () => aGame.Do(() => Globals.s_instance.myPlayer?.ActivateShield(0));
            return aGame.Step();
        }

        /// <summary>Waits out the fly-in of an invader level.</summary>
        public Rig UntilMarch() => aGame.Until(Formation.hasLevelStarted);

        /// <summary>Returns in the frame in which the game is over. The ship must not have been made safe.</summary>
        public Rig LoseLastLife() => aGame.Repeat(() => Ship.Hit(), Manager.isGameOver);

        /// <summary>Returns in the frame in which the level starts to wind down.</summary>
        public Rig WinLevel() => aGame.Repeat(game_debug.instance.OnCheatEndPressed, Manager.isWaitingToFinishLevel);

        /// <summary>Wins level after level, and returns in the first frame of the one with that index, counted from 0.</summary>
        public Rig SkipToLevel(int aIndex)
        {
            while (Manager.GetLevelIndex() < aIndex)
            {
                var next = Manager.GetLevelIndex() + 1;
                aGame.WinLevel().Until(() => Manager.GetLevelIndex() == next, limit: 60);
            }

            return aGame;
        }

        private Rig Repeat(Action aDeed, Func<bool> aIsDone) => aGame.Until(() =>
        {
            aGame.Do(aDeed);
            return aIsDone();
        }, limit: 60);
    }
}
