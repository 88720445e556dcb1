/*
 * Poses games in play, from the intro to the screens after a win or a loss. Helpers bring a game
 * to a common starting point, by autopilot, by fixed waits or by polling for a condition, and each
 * shot then adds its own wait to catch the moment. Those waits are tuned to animations and attack
 * waves, so a change in the game's timing can leave a shot showing something else without failing.
 * Contact sheets repeat each shot in every skin, overriding a skin the shot asks for.
 */
using static Kr9.Game.Data.GameData.CONTROL_MODE;
using static Kr9.Game.Gameplay.Player.PlayerFireType;

namespace Kr9.Lab.Shots;

/// <summary>A fight of each kind, the weapon families, the on-screen controls and each of the game's screens.</summary>
public sealed class GameShots() : ShotList("game", Variety.Skins)
{
    public override IEnumerable<Shot> Shots =>
    [
        new("intro", game => game.StartGame().Wait(seconds: 1.2)),
        new("fly-in", game => game.StartGame().Wait(seconds: 3.3)),
        new("invaders", game => Fight(game, GAME_MODE.ARCADE).Wait(seconds: 15.5)),
        new("worn-shields", game => Fight(game, GAME_MODE.CLASSIC).Wait(seconds: 45)),
        new("weapon-rapid", game => Armed(game, TYPE_ARCADE_3_WAY_WAVE, aShield: 0)),
        new("weapon-bomb", game => Armed(game, TYPE_ARCADE_RAPID_EXPLODE, aShield: 0).Wait(seconds: 0.1)),
        new("weapon-double", game => Armed(game, TYPE_ARCADE_TRIPPLE_QUIN, aShield: 1)),
        new("weapon-laser", game => Armed(game, TYPE_ARCADE_SUPER_ARC, aShield: 2)),
        new("warp", game => game.StartGame().Wait(seconds: 6).Do(() => Playfield.Ship.ActivateWarpClassPickup(2)).Wait(seconds: 1.2)),
        new("storm-warning", game => game.StartGame(GAME_MODE.BONUS).Wait(seconds: 2)),
        new("meteors", game => Fight(game, GAME_MODE.BONUS).Wait(seconds: 18)),
        new("saucers", game => NextLevel(Fight(game, GAME_MODE.BONUS)).Wait(seconds: 16)),
        new("ship-lost", game => game.StartGame().Wait(seconds: 6).Do(() => Playfield.Ship.Hit()).Wait(seconds: 0.3)),
        new("game-over", game => Lose(game).Wait(seconds: 2.4)),
        new("controls-buttons", game => Touching(game, BUTTONS_RIGHT, "Right")),
        new("controls-joystick", game => Touching(game, JOYSTICK_LEFT, "Fire")),
        new("pause", game => game.StartGame().Wait(seconds: 6).Press(Key.P).Settle()),
        new("level-points", game => Win(game).Wait(seconds: 2.3), setup => setup with { Coins = 12_400 }),
        new("level-ready", game => Win(game).Wait(seconds: 5.5), setup => setup with { Coins = 12_400 }),
        new("saucer-points", game => NextLevel(Fight(game, GAME_MODE.BONUS)).Wait(seconds: 6).Do(() => game.All<Saucer>()
            .Where(saucer => saucer.Object.IsActive).OrderByDescending(saucer => saucer.Object.Position.Y).Take(3).ToList()
            .ForEach(saucer => saucer.Hit(givePoints: true))).Wait(seconds: 0.35)),
        new("continue", game => Lose(game).Wait(seconds: 4.5), setup => setup with { Coins = 320 }),
        new("continue-large-sums", game => Lose(game).Wait(seconds: 4.5), setup => setup with
        {
            Skin = VISUAL_MODE.GREEN_SCREEN, Edition = "google", Coins = 1_922_460, Remote = new() { ["Continue_CoinCostStart"] = 2_500_000 },
        }),
        new("continue-offers", game => Lose(game).Wait(seconds: 4.5), WithStore),
        new("store", game => Lose(game).Wait(seconds: 4.5).Click("Store").Settle(), WithStore),
    ];

    /// <summary>
    /// Gives the loss screens an edition with a store and a purse of 1200 coins.
    /// </summary>
    private static Setup WithStore(Setup aSetup) => aSetup with { Edition = "google", Coins = 1200 };

    /// <summary>
    /// The autopilot takes over once play has started, so the waits that follow show a fight in
    /// progress rather than an idle ship.
    /// </summary>
    private static Rig Fight(Rig aGame, GAME_MODE aMode) => aGame.StartGame(aMode).EngageAutopilot();

    /// <summary>
    /// Level indices start at zero, so this returns once the first level is behind. The wait added
    /// by a shot is therefore counted from the change of level, however long the autopilot took.
    /// </summary>
    private static Rig NextLevel(Rig aGame) => aGame.Until(() => GameManager.s_instance.GetLevelIndex() > 0, limit: 120);

    /// <summary>
    /// Waits 5 seconds into the game before arming the ship, then keeps Space held so that shots
    /// fill the screen. The picture falls 1.1 seconds after firing starts, or 1.2 for the bomb,
    /// which adds 0.1.
    /// </summary>
    private static Rig Armed(Rig aGame, Player.PlayerFireType aWeapon, int aShield) => aGame.StartGame().Wait(seconds: 5).Do(() =>
    {
        // Weapon and shield are set in the same Do, before Space goes down, so the first shot
        // already comes from the new weapon.
        Playfield.Ship.SetWeaponUpgrade(aWeapon);
        Playfield.Ship.ActivateShield(aShield);
    }).Hold(Key.Space).Wait(seconds: 1.1);

    /// <summary>
    /// The control mode is stored in the profile while the front end is open, before the game
    /// starts. The named control is then touched half a second ahead of the picture, to show it
    /// pressed.
    /// </summary>
    private static Rig Touching(Rig aGame, CONTROL_MODE aMode, string aControl) =>
        aGame.OpenFrontEnd().Do(() => aGame.Profile.SetControlMode(aMode)).StartGame().Wait(seconds: 6).Touch(aControl).Wait(seconds: 0.5);

    /// <summary>
    /// Plays a real level with the autopilot until the end screen is active, so the waits of 2.3
    /// and 5.5 seconds count from the opening of that screen.
    /// </summary>
    private static Rig Win(Rig aGame) => Fight(aGame, GAME_MODE.ARCADE).Until(() => aGame.IsActive("End of level"), limit: 120);

    /// <summary>
    /// The condition has a side effect: each check hits the ship again before it looks for the end
    /// of the game. One hit may not be enough, and repeating it uses up whatever lives remain.
    /// </summary>
    private static Rig Lose(Rig aGame) => aGame.StartGame().Wait(seconds: 6).Until(() =>
    {
        aGame.Do(() => Playfield.Ship.Hit());
        return Playfield.IsGameOver;
    });
}
