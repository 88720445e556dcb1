using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class LandingTests
{
    [Fact]
    public void AFormationThatLandsOnAnUntouchableShipSinksNoFurther()
    {
        using var game = Start(GAME_MODE.TURBO).UntilMarch();
        game.Do(() => Formation.myInvaderList.Skip(1).ToList().ForEach(invader => invader.Hit(aGivePointsFlag: false)));

        // Out of play, the ship can neither ram the survivor nor be hit by the landing.
        game.Do(() => Ship.ActivateShield(0)).Do(Player.Disable).Wait(seconds: 60);
        Assert.InRange(Formation.getLowestInvaderYPos(), Ship.GetStartYPos() - 0.6f, Ship.GetStartYPos() - 0.1f);
    }
}
