using Kr9.Lab.Shots;
using static Kr9.Game.Data.GameData;
using static OstrelEngine.SystemLanguage;

namespace Kr9.Game.Tests.Content;

/// <summary>Every text on the screens that the lab pictures, in the narrowest view.</summary>
public sealed class LegibilityTests
{
    private const float kSmallestSize = 16;

    private static readonly string[] s_wordyGameShots = ["intro", "storm-warning", "game-over", "pause", "level-ready", "continue-offers"];

    /// <summary>A skin has a font of its own only in English.</summary>
    [Theory]
    [InlineData(English, VISUAL_MODE.RETRO)]
    [InlineData(English, VISUAL_MODE.DOODLE)]
    [InlineData(English, VISUAL_MODE.NEON)]
    [InlineData(French)]
    [InlineData(German)]
    [InlineData(Italian)]
    [InlineData(Spanish)]
    [InlineData(Japanese)]
    [InlineData(Korean)]
    [InlineData(ChineseSimplified)]
    public void EveryTextIsKnownAndLegible(SystemLanguage aLanguage, VISUAL_MODE aSkin = VISUAL_MODE.RETRO)
    {
        var setup = new Setup { FirstScene = Loader.GameScene.FE, Language = aLanguage, Skin = aSkin, WindowSize = new(1024, 768) };
        var menus = aSkin == VISUAL_MODE.RETRO ? new FrontEndShots().Shots : [];
        var shots = menus.Concat(s_wordyGameShots.Select(name => new GameShots().Shots.Single(shot => shot.Name == name)));

        Assert.All(shots, shot => shot.Stage(setup, game =>
        {
            Assert.Empty(game.Errors);
            Assert.All(game.All<Label>(), RequireLegible);
        }));
    }

    private static void RequireLegible(Label aLabel)
    {
        var (what, box) = ($"\"{aLabel.Text}\" on {aLabel.Object}", aLabel.Element.WorldRect);
        Assert.DoesNotContain("UNKNOWN", what);
        Assert.True(!aLabel.Overflows && aLabel.FittedSize >= kSmallestSize, $"{what} shrank to {aLabel.FittedSize}");
        Assert.True(box.Min.X >= 0 && box.Max.X <= View.Size.X, $"{what} leaves the view");
        Assert.True(aLabel.Text.All(letter => aLabel.Font!.Has(letter)), $"{what} lacks a glyph");
    }
}
