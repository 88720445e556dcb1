/*
 * Stages screens in a 1024 by 768 window and measures their labels, to catch text that shrinks,
 * overflows, leaves the view or lacks a glyph. One test runs the lab's prepared shots through
 * RequireLegible, another compares sizes within the rows of the options, and the last plays up to
 * the boxes that show large sums. That last test gathers its findings in one list through
 * NoteShrunk and NoteCrowded, so a single failure names them all.
 */
using Kr9.Game.Tests.Gameplay;
using Kr9.Game.Tests.Ui;
using Kr9.Lab.Shots;
using static Kr9.Game.Data.GameData;
using static OstrelEngine.SystemLanguage;

namespace Kr9.Game.Tests.Content;

/// <summary>Every text on the screens that the lab pictures, in the narrowest view.</summary>
public sealed class LegibilityTests
{
    private const float kSmallestSize = 16;

    /// <summary>
    /// Each name must match exactly one of the game shots, or Single throws before the shots are
    /// checked.
    /// </summary>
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
        // The menus are pictured in the retro skin alone, which is also the default for the
        // languages. Doodle and neon go through just the wordy game shots.
        var menus = aSkin == VISUAL_MODE.RETRO ? new FrontEndShots().Shots : [];
        var shots = menus.Concat(s_wordyGameShots.Select(name => new GameShots().Shots.Single(shot => shot.Name == name)));

        Assert.All(shots, shot => shot.Stage(setup, game =>
        {
            Assert.Empty(game.Errors);
            Assert.All(game.All<Label>(), RequireLegible);
        }));
    }

    [Theory]
    [MemberData(nameof(TextTests.Languages), MemberType = typeof(TextTests))]
    public void EachRowOfTheOptionsSpeaksInOneSize(SystemLanguage aLanguage)
    {
        using var game = Rig.Launch(new Setup { FirstScene = Loader.GameScene.FE, Language = aLanguage, WindowSize = new(1024, 768) });
        game.OpenFrontEnd().Click("Options").Settle();

        foreach (var (row, caption) in new[] { ("Switches", "Caption"), ("Tiles", "Name") })
        {
            var sizes = game.Find(row).Tree().Where(part => part.Name == caption).Select(part => part.Require<Label>().FittedSize).Distinct();
            // A count of 1 also rules out 0, so a renamed caption fails here instead of passing
            // unmeasured.
            Assert.True(sizes.Count() == 1, $"{row} mix the sizes {string.Join(", ", sizes)}");
        }
    }

    /// <summary>A seven-figure balance, score and price, in the boxes that show them during a game.</summary>
    [Theory]
    [MemberData(nameof(SkinTests.Skins), MemberType = typeof(SkinTests))]
    public void LargeSumsShowAtFullSizeInEverySkin(VISUAL_MODE aSkin)
    {
        var setup = new Setup
        {
            FirstScene = Loader.GameScene.FE,
            Skin = aSkin,
            Edition = "google",
            Coins = 1_922_460,
            WindowSize = new(1024, 768),
            Remote = new() { ["Continue_CoinCostStart"] = 2_500_000 },
        };
        List<string> shrunk = [];
        // The first game covers the score bar and the tally after a level. The continue offer and
        // the store need a lost game, hence the second launch below.
        using (var game = Rig.Launch(setup).StartGame().Do(() => GameManager.s_instance.AddScore(8_888_888)).Step())
        {
            NoteShrunk(shrunk, game, "Bar/Score/Number", "Bar/Hi/Number");
            game.WinLevel().Until(() => game.IsActive("End of level")).Wait(seconds: 1);
            NoteShrunk(shrunk, game, "Tally/Balance");
        }

        using (var game = Rig.Launch(setup).StartGame(GAME_MODE.BONUS).MakeShipGhost())
        {
            game.Do(AsteroidManager.s_instance.Disable).LoseLastLife().Until(() => game.IsActive("Continue screen")).Settle();
            NoteShrunk(shrunk, game, "Purse/Balance", "Continue/Cost");
            game.Click("Continue screen/Store").Settle();
            NoteShrunk(shrunk, game, "StoreScreen/Balance");
            NoteCrowded(shrunk, game.Find("StoreScreen/Paid"));
        }

        Assert.Empty(shrunk);
    }

    /// <summary>A card's name that runs to within a few units of the card's sides reads as spilling over.</summary>
    private static void NoteCrowded(List<string> aCrowded, SceneObject aShelf)
    {
        // Air is counted on one side: a name 240 wide on a card 300 wide has (300 - 240) / 2 = 30
        // and is noted.
        const float kLeastAir = 40;
        aCrowded.AddRange(
            from name in aShelf.Tree().Where(part => part.Name == "Name").Select(part => part.Require<Label>())
            let air = (((UiObject)name.Object.Parent!).Size.X - name.PreferredSize.X) / 2
            where air < kLeastAir
            select $"\"{name.Text}\" has {air:0} units of air on its card");
    }

    /// <summary>
    /// A label set at 40 but fitted at 30 is noted as 75 percent. AddRange runs the query at once,
    /// so the labels are measured while their screen is still up.
    /// </summary>
    private static void NoteShrunk(List<string> aShrunk, Rig aGame, params string[] aPaths) => aShrunk.AddRange(
        from path in aPaths
        let label = aGame.Find<Label>(path)
        where label.FittedSize < label.FontSize
        select $"\"{label.Text}\" in {path} at {label.FittedSize / label.FontSize:P0}");

    private static void RequireLegible(Label aLabel)
    {
        // Holds both the text and the object, so UNKNOWN in either one fails the check below.
        var (what, box) = ($"\"{aLabel.Text}\" on {aLabel.Object}", aLabel.Element.WorldRect);
        Assert.DoesNotContain("UNKNOWN", what);
        Assert.True(!aLabel.Overflows && aLabel.FittedSize >= kSmallestSize, $"{what} shrank to {aLabel.FittedSize}");
        // Checks the sides alone; a label above or below the view passes.
        Assert.True(box.Min.X >= 0 && box.Max.X <= View.Size.X, $"{what} leaves the view");
        Assert.True(aLabel.Text.All(letter => aLabel.Font!.Has(letter)), $"{what} lacks a glyph");
    }
}
