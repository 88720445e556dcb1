/*
 * Lets an Autopilot play a whole level by flying it from the rig's Stepped event, then checks that
 * it kept three lives, collected a power-up and allocated no memory.
 */
using Kr9.Game.Gameplay;
using Kr9.Lab;
using Kr9.Lab.Pilot;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Lab;

public sealed class AutopilotTests
{
    [Theory]
    [InlineData(GAME_MODE.ARCADE, FIRE_MODE.MANUAL)]
    [InlineData(GAME_MODE.BONUS, FIRE_MODE.SEMI_AUTO)]
    public void ItWinsAFirstLevelUnharmedCollectsAndAllocatesNothing(GAME_MODE aMode, FIRE_MODE aFireMode)
    {
        using var game = Rig.Launch().StartGame(aMode);
        game.Profile.SetFireMode(aFireMode);
        var (pilot, allocated) = (new Autopilot(game.Stage), 0L);
        game.Stepped += () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            pilot.Fly();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        };

        game.Wait(seconds: 10);
        // Drops what the first ten seconds allocated, so that only Fly's steady running is held to
        // zero.
        allocated = 0;
        game.Until(GameManager.s_instance.isLevelCompelte, limit: 90);

        Assert.Equal((3, 0), (Playfield.Ship.GetNumberOfLivesRemaining(), allocated));
        Assert.Contains("collect_powerup", game.Sounds.Played);
    }
}
