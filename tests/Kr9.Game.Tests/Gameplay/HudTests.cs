/*
 * Checks what the player reads on screen: the score bar, banners, the game-over shade and the
 * texts that float up from the playfield. Most tests call the Hud directly, play on for a measured
 * time and compare labels, scales or positions. Positions of floating texts are in canvas units,
 * with the canvas 1080 high and its origin in the middle. Where something must hold throughout a
 * text's life, the assertions sit inside the Until condition and so run again and again as the rig
 * plays on.
 */
using Kr9.Game.Tests.FrontEnd;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.LevelIntoText.LevelIntroType;
using static Kr9.Game.Tests.Gameplay.Gauges;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class HudTests
{
    private static Hud Hud => Hud.s_instance;

    [Fact]
    public void TheBarShowsScoresSpareLivesAndOnlyInTimedLevelsTheCountdown()
    {
        using var game = Start(aSetup: Play.Desktop with { Preferences = new() { ["myHighScoreArcade"] = 2_000 } }).MakeShipGhost();
        game.FrameTime = 0.1f;
        string Bar() => string.Join('|', game.Labels.Where(label => game.Find("Bar").Tree().Contains(label.Object)).Select(label => label.Text));

        game.Do(() => Manager.AddScore(1_234)).Step();
        // The last number is the lives in reserve, so three lives show as 2.
        Assert.Equal("SCORE: |1,234|HI: |2,000|2", Bar());

        // Adding the difference lands on 12,345 whatever was scored before. That is above the
        // stored 2,000, so the high score must follow it.
        game.SkipToLevel(1).Do(() => Manager.AddScore(12_345 - Manager.GetScore())).Do(() => Ship.Hit()).Wait(seconds: 4 + 20.4);
        Assert.Equal("SCORE: |12,345|HI: |12,345|TIME: |9|1", Bar());

        game.SkipToLevel(2).Step();
        Assert.Equal("SCORE: |12,345|HI: |12,345|1", Bar());
    }

    [Fact]
    public void AFreeLifeMakesTheCountBounceEverLess()
    {
        using var game = Start().Do(() => Ship.GiveFreeLife()).Step();
        Assert.Equal(("3", 1.5f), (Hud.myLivesText.Text, Hud.myLivesText.Object.LocalScale.X));
        // The steps add up: the count is back to size at frame 20, peaks again at 38 and 76, and
        // rests by 156. Each peak loses 0.125, from 1.5 to 1.375 to 1.25.
        foreach (var (frames, scale) in ((int, float)[])[(19, 1), (18, 1.375f), (38, 1.25f), (80, 1)])
        {
            game.Step(frames);
            Assert.Equal(scale, Hud.myLivesText.Object.LocalScale.X, 0.02f);
        }
    }

#pragma warning disable format
    [Theory]
    //          banner         index  after 0.4 s         in full
    [InlineData(INVADERS,      0,     "LEVE",             "LEVEL 1")]
    [InlineData(METEOR_STORM,  0,     "METEOR STORM",     "METEOR STORM")]
    [InlineData(SAUCER_ATTACK, 1,     "SAUCER ATTACK #2", "SAUCER ATTACK #2")]
#pragma warning restore format
    public void ABannerIsReadBeforeTheIntroEnds(LevelIntoText.LevelIntroType aType, int aIndex, string aEarly, string aWhole)
    {
        using var game = Start(GAME_MODE.BONUS).Wait(seconds: 1).Do(() => Hud.StartLevelIntoText(aType, aIndex));
        Assert.Equal(aEarly, game.Wait(seconds: 0.4).TextOf("Banner"));
        Assert.Contains(aWhole, game.Wait(seconds: 0.3).Texts);
        // With the 0.4 and 0.3 s already waited, the banner may last 4 s at most.
        game.Until(() => !game.IsActive("Banner"), limit: 3.3);
    }

    [Fact]
    public void APausedBannerIsTypedOutButStays()
    {
        using var game = Start();
        game.Until(() => game.IsActive("Banner")).Click("Bar/Pause").Wait(seconds: 5);
        Assert.Equal(("LEVEL 1", false), (game.TextOf("Banner"), Hud.isPauseButtonActive()));
        // The time a banner stays does not run during the pause. After 5 s of waiting, nearly 2 s
        // are still to come.
        Assert.InRange(game.Press(Key.P).SecondsUntil(() => !game.IsActive("Banner")), 1.7f, 1.9f);
        Assert.True(game.CanClick("Bar/Pause"));
    }

    [Fact]
    public void GameOverIsTypedSlowlyOverADarkeningField()
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop with { Coins = 500 }).MakeShipGhost().LoseLastLife().Wait(seconds: 0.25);
        var shade = Hud.myGameOverBackgroundImage;
        Assert.Equal(0.25f, shade.Colour.A, 0.02f);
        // One second after the last life the shade has stopped at 0.5. It had reached 0.25 after a
        // quarter of a second, so it darkens by 1 a second up to that limit.
        Assert.Equal(("GAME", "0"), (game.Wait(seconds: 0.75).TextOf("Banner"), Hud.myLivesText.Text));
        Assert.Equal((true, Colour.Black.WithAlpha(0.5f)), (shade.Object.IsActive, shade.Colour));
        Assert.Equal(2.1f, game.SecondsUntil(() => game.IsActive("Continue screen")), kFewFrames);
        Assert.False(game.Settle().Press(Key.Enter).IsActive(shade.Object.Name));
    }

    [Theory]
    [InlineData(960, -1, 0)]
    [InlineData(1280, 1, 0.81f)]
    [InlineData(1680, 1, -0.6f)]
    public void AFloatingTextStaysOnTheCanvasAllItsLife(int aWindowWidth, float aSide, float aHeight)
    {
        using var game = Start(aSetup: Play.Desktop with { WindowSize = new Vector2(aWindowWidth, 720) });
        game.Do(() => Hud.InitInfoTextPickup(new Vector2(aSide * Playfield.HalfWidth, aHeight * Playfield.HalfHeight), "SUPER SIDEWINDER"));
        var text = game.Find<Label>("Info text");
        game.Until(() =>
        {
            var reach = Vector2.Abs(text.Object.LocalPosition) + text.PreferredSize * text.Object.LocalScale / 2;
            // The text is released at the side edge and must end exactly on it. Half the canvas is
            // 720 wide for a window of 960 by 720, and 1260 for one of 1680.
            Assert.Equal(1080f * aWindowWidth / 720 / 2, reach.X, 0.5f);
            Assert.InRange(reach.Y, 0, 540.5f);
            return !text.Object.IsActive;
        }, limit: 1.5);
    }

    [Fact]
    public void AFloatingTextRisesFromItsPointAndWaitsOutAPause()
    {
        using var game = Start().Do(() => Hud.InitInfoTextPoints(new Vector2(2.5f, -2.5f), "+250"));
        var text = game.Find<Label>("Info text");
        var start = text.Object.LocalPosition;
        // One playfield unit is 108 canvas units, so 2.5 becomes 270. Half the text's height is
        // added because its lower edge, not its middle, sits on the point.
        Arena.Near(new Vector2(270, -270 + text.PreferredSize.Y / 2), start, aTolerance: 1);

        game.Wait(seconds: 0.5).Press(Key.P).Wait(seconds: 3);
        // Half a second of rising gives 78 units. The 3 s of pause add nothing, and the remaining
        // 0.4 s of life are still there afterwards.
        Assert.Equal(0.5f * 12_000 * 10 / 768, text.Object.LocalPosition.Y - start.Y, 3f);
        Assert.Equal(0.4f, game.Press(Key.P).SecondsUntil(() => !text.Object.IsActive), 0.1f);
    }

    /// <summary>In a skin of one ink the points are the colour of the saucer's explosion beneath them; a hairline edge is lost on it.</summary>
    [Theory]
    [InlineData(VISUAL_MODE.LCD, 3)]
    [InlineData(VISUAL_MODE.GREEN_SCREEN, 3)]
    [InlineData(VISUAL_MODE.BROKEN_SCREEN, 3)]
    [InlineData(VISUAL_MODE.RETRO, 1.5)]
    public void PointsOverASaucerAreEdgedHeavilyInASkinOfOneInk(VISUAL_MODE aSkin, float aLeastEdge)
    {
        using var game = Start(aSetup: Play.Desktop with { Skin = aSkin }).Do(() => Hud.InitInfoTextPoints(Vector2.Zero, "+80"));
        var edge = game.Find<Label>("Info text").Object.Require<Outline>();
        Assert.True(edge.Width >= aLeastEdge && edge.Colour.R + edge.Colour.G + edge.Colour.B < 0.3f, $"edged {edge.Width} in {edge.Colour}");
    }

    [Fact]
    public void AnEleventhTextReplacesTheOldestUnlessAllAreNew()
    {
        using var game = Start();
        void Show(string aLetters) => game.Do(() => aLetters.ToList().ForEach(letter => Hud.InitInfoTextPoints(Vector2.Zero, $"{letter}")));
        string Shown() => string.Concat(game.All<InfoText>().Select(text => text.Object.Require<Label>().Text));

        Show("abcdefghijk");
        // Ten texts fit. All were shown in the same frame, so none is old enough to give way and
        // the k is dropped.
        Assert.Equal("abcdefghij", Shown());
        game.Step(5);
        Show("X");
        game.Step(5);
        Show("YZ");
        // Texts keep their places in the list: X took over from a, then Y and Z from b and c, the
        // oldest by then.
        Assert.Equal("XYZdefghij", Shown());
    }

    [Fact]
    public void PointsUnderTheBarStillRiseAndNeverCoverOneAnother()
    {
        using var game = Start(aSetup: Play.Desktop with { Skin = VISUAL_MODE.GREEN_SCREEN });
        var top = 0.95f * Playfield.HalfHeight;
        game.Do(() => new[] { -0.3f, 0.3f }.ToList().ForEach(x => Hud.InitInfoTextPoints(new Vector2(x, top), "+55")));
        // The third text starts between the first two while they are still rising, so it has to
        // find room as well.
        game.Wait(seconds: 0.3).Do(() => Hud.InitInfoTextPoints(new Vector2(0, top), "+55")).Step();

        var texts = game.All<InfoText>().Where(text => text.Object.IsActive).Select(text => text.Object.Require<Label>()).ToList();
        var starts = texts.Select(text => text.Object.LocalPosition.Y).ToList();
        game.Until(() =>
        {
            var boxes = texts.Select(text => Rect.Around(text.Object.LocalPosition, text.PreferredSize * text.Object.LocalScale)).ToList();
            // Each box is compared with those after it in the list, so no pair is tested twice and
            // none with itself.
            Assert.All(boxes.Index().SelectMany(one => boxes.Skip(one.Index + 1), (one, other) => one.Item.Overlaps(other)), Assert.False);
            return !texts[0].Object.IsActive;
        }, limit: 1);
        Assert.All(texts.Zip(starts), text => Assert.True(text.First.Object.LocalPosition.Y > text.Second + 30, $"rose from {text.Second}"));
    }
}
