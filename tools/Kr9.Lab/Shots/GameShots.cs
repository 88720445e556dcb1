namespace Kr9.Lab.Shots;

/// <summary>A fight of each kind, and each of the game's screens.</summary>
public sealed class GameShots() : ShotList("game", Variety.Skins)
{
    public override IEnumerable<Shot> Shots =>
    [
        new("invaders", game => game.StartGame().Hold(Key.Space).Wait(seconds: 16.3)),
        new("meteors", game => game.StartGame(GAME_MODE.BONUS).Hold(Key.Space).Wait(seconds: 13)),
        new("banner", game => game.StartGame(GAME_MODE.BONUS).Wait(seconds: 2)),
        new("pause", game => game.StartGame().Wait(seconds: 6).Press(Key.P).Settle()),
        new("end-of-level", game => game.StartGame().Wait(seconds: 5).Do(InvaderManager.s_instance.CheatEnd).Until(() => game.IsActive("End of level")).Wait(seconds: 1.5)),
        new("continue", game => game.StartGame().Until(() => game.IsActive("Continue screen"), 400).Settle(), setup => setup with { Edition = "google", Coins = 1200 }),
    ];
}
