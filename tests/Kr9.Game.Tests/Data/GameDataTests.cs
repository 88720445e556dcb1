/*
 * Checks that the invader and bonus backgrounds named by the visual modes lead to 48 different
 * textures in the content.
 */
namespace Kr9.Game.Tests.Data;

public sealed class GameDataTests
{
    [Fact]
    public void EveryBackgroundThatAVisualModeNamesIsInTheContent()
    {
        using var game = BareStage.Launch();
        var tables = GameData.s_instance;

        var backgrounds = Enum.GetValues<GameData.VISUAL_MODE>()
            .SelectMany(mode => tables.GetInvaderBackgroundForVisualMode(mode).Concat(tables.GetBonusBackgroundForVisualMode(mode)));

        // A texture shared by several modes counts once.
        Assert.Equal(48, backgrounds.Select(background => Assets.Texture($"{background.myName}.webp")).Distinct().Count());
    }
}
