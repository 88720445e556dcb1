using Kr9.Lab;
using Kr9.Lab.Shots;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Lab;

/// <summary>How a screenshot is set up.</summary>
public sealed class ShotTests
{
    /// <summary>A shot may want a skin for its own picture; the skins' contact sheet still shows each skin under its caption.</summary>
    [Fact]
    public void TheSheetsVariantOverrulesTheSkinAShotNeedsAndKeepsTheRest()
    {
        var shot = new Shot("wants-green", _ => { }, setup => setup with { Skin = VISUAL_MODE.GREEN_SCREEN, Coins = 1_922_460 });
        var seen = new List<(VISUAL_MODE, int)>();

        shot.Stage(new Setup(), game => seen.Add((game.Setup.Skin, game.Setup.Coins)));
        shot.Stage(new Setup(), game => seen.Add((game.Setup.Skin, game.Setup.Coins)), setup => setup with { Skin = VISUAL_MODE.LCD });

        Assert.Equal([(VISUAL_MODE.GREEN_SCREEN, 1_922_460), (VISUAL_MODE.LCD, 1_922_460)], seen);
    }
}
