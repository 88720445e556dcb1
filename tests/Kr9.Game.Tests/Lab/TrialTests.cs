/*
 * Runs the lab's soak and monkey trials at a length fit for a test run, and checks that a game can
 * be repeated exactly. The trials hand a setup to a runner and judge the verdict it returns, while
 * the last test plays through Rig itself and compares what was drawn.
 */
using Kr9.Lab;
using Kr9.Lab.Trials;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Lab;

/// <summary>Short forms of the lab's long trials.</summary>
public sealed class TrialTests
{
#pragma warning disable format
    [Theory]
    [InlineData(GAME_MODE.ARCADE,  VISUAL_MODE.RETRO,  "google",    4)]
    [InlineData(GAME_MODE.CLASSIC, VISUAL_MODE.LCD,    "desktop",   1)]
    [InlineData(GAME_MODE.TURBO,   VISUAL_MODE.TECH,   "amazon-tv", 2)]
    [InlineData(GAME_MODE.BONUS,   VISUAL_MODE.DOODLE, "desktop",   2)]
#pragma warning restore format
    public void TheAutopilotClearsLevels(GAME_MODE aMode, VISUAL_MODE aSkin, string aEdition, int aLevels)
    {
        var verdict = Soak.Run(new Setup { Skin = aSkin, Edition = aEdition }, aMode, aLevels);
        Assert.Null(verdict.Failure);
        // The floor rises with the levels asked for, so four levels need more than 2,000 points.
        Assert.True(verdict.Figures["score"] > 500 * aLevels, verdict.Json);
    }

    [Theory]
    [InlineData("desktop", 1)]
    [InlineData("google", 2)]
    [InlineData("amazon", 3)]
    [InlineData("amazon-tv", 4)]
    public void TheMonkeyBreaksNothing(string aEdition, int aSeed) => Assert.Null(Monkey.Run(aEdition, aSeed, aFrames: 10_000).Failure);

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        var first = Play(aSeed: 5);
        Assert.Equal(first, Play(aSeed: 5));
        Assert.NotEqual(first, Play(aSeed: 6));

        static OstrelEngine.Vertex[] Play(int aSeed)
        {
            // The vertices are copied out with ToArray before the game is disposed on return.
            using var game = Rig.Launch(seed: aSeed).StartGame().EngageAutopilot().Wait(seconds: 20);
            return game.Stage.Draw().Vertices.ToArray();
        }
    }
}
