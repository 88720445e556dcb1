/*
 * Checks what lies behind and over the playfield: the background picture, the fog, the ridges of
 * the front end and the overlay of a skin. The tests start a game in some mode and skin, let it
 * run and read the renderers directly. ByLevel skips through the levels and notes one value on
 * each. Many of them make the ship a ghost and run at 0.1 s a frame, to get through long stretches
 * quickly.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class BackdropTests
{
    private static SpriteRenderer Picture => Background.s_instance.myImage;

    private static float Scroll => Picture.Material!.GetFloat("_Scroll");

    private static SpriteRenderer Haze => Fog.s_instance.Object.Require<SpriteRenderer>();

#pragma warning disable format
    /// <summary>
    /// The number of names also sets how many levels are visited, starting from level 0. In arcade
    /// with the retro skin the five plain pictures come round again after 05.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.ARCADE,  VISUAL_MODE.RETRO,     "01 SP02 02 SP03 03 04 SP04 05 SP05 01 02 SP01")]
    [InlineData(GAME_MODE.BONUS,   VISUAL_MODE.TECH,      "SP01 SP02 SP03")]
    [InlineData(GAME_MODE.CLASSIC, VISUAL_MODE.RETRO,     "01 02 03")]
    [InlineData(GAME_MODE.ARCADE,  VISUAL_MODE.CELOPHANE, "COLOUR COLOUR COLOUR")]
#pragma warning restore format
    public void EachKindOfLevelWalksItsOwnListOfPictures(GAME_MODE aMode, VISUAL_MODE aSkin, string aPictures)
    {
        using var game = Start(aMode, Play.Desktop with { Skin = aSkin });
        var shown = ByLevel(game, aPictures.Split(' ').Length, () => Path.GetFileNameWithoutExtension(Picture.Block!.GetTexture("_MainTex")!.Name));
        // Only the part after the last underscore is compared, so a name ending in "_SP02" counts
        // as SP02.
        Assert.Equal(aPictures, string.Join(' ', shown.Select(name => name.Split('_')[^1])));
    }

    /// <summary>
    /// Bonus levels run through eight colours, and the ninth level starts again with the first.
    /// Classic keeps one colour.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.BONUS, "FFFF83 83FF97 FFB883 FF97E7 8383FF 83FFF5 83FFA0 83FF83 FFFF83")]
    [InlineData(GAME_MODE.CLASSIC, "83FF83 83FF83")]
    public void TheFogChangesColourWithTheLevelExceptInEndlessWaves(GAME_MODE aMode, string aColours)
    {
        using var game = Start(aMode);
        var expected = aColours.Split(' ').Select(rgb => Colour.Hex(Convert.ToInt32(rgb, 16), 0.33f)).ToList();
        Assert.Equal(expected, ByLevel(game, expected.Count, () => Haze.Colour));
    }

    [Theory]
    [InlineData(GAME_MODE.ARCADE, VISUAL_MODE.GREEN_SCREEN, true)]
    [InlineData(GAME_MODE.ARCADE, VISUAL_MODE.DOODLE, false)]
    [InlineData(GAME_MODE.CLASSIC, VISUAL_MODE.DOODLE, false)]
    public void ASkinTintsTheFogOrHasNone(GAME_MODE aMode, VISUAL_MODE aSkin, bool aHasFog)
    {
        using var game = Start(aMode, Play.Desktop with { Skin = aSkin }).Step();
        // Fog can be missing because its renderer is off or because its object is, so both must be
        // on for it to count.
        Assert.Equal(aHasFog, Haze is { Enabled: true, Object.IsActive: true });
        Assert.True(!aHasFog || Haze.Colour == Playfield.Graphics.myTintBlur.WithAlpha(0.33f));
    }

    [Fact]
    public void OnlyTimedLevelsScrollAndAPauseHoldsThePictureButNotTheFog()
    {
        using var game = Start().MakeShipGhost().HurryToLevel(1).Wait(seconds: 7);
        // Seven seconds into level 1 the picture has moved on by about 0.4. Level 2 at the end of
        // the test must not scroll at all.
        Assert.Equal(0.4f, Scroll, 0.03f);

        game.Press(Key.P);
        var (scroll, turn) = (Scroll, Haze.Object.LocalRotation);
        game.Wait(seconds: 2);
        Assert.Equal(scroll, Scroll);
        // The fog turns 8 degrees a second, also during the pause. Adding 360 before the remainder
        // covers a turn past zero: from 350 to 6 gives -344, and so 16.
        Assert.Equal(16, (Haze.Object.LocalRotation - turn + 360) % 360, 0.1f);

        game.Press(Key.P).HurryToLevel(2).Wait(seconds: 1);
        Assert.Equal(0, Scroll);
    }

    [Fact]
    public void TheRidgesSinkAndSwellHalfACycleApartWithTheLowerInFront()
    {
        using var game = Rig.Launch(Play.Desktop).OpenFrontEnd();
        var ridges = game.All<Parallax>().Single();
        game.FrameTime = 0.1f;
        // Waiting for the ridge to sink below -7 first makes sure that it crosses -3 on its way
        // up. That fixes the point in the cycle from which the times below are counted.
        game.Until(() => ridges.Layer1.Position.Y < -7, limit: 50).Until(() => ridges.Layer1.Position.Y > -3);

        // A quarter of the 50 s cycle: one ridge is at 0.25 squared of its way, the other at 0.75 cubed.
        game.Wait(seconds: 12.5);
        SceneObject[] layers = [ridges.StaticLayer1, ridges.StaticLayer2, ridges.Layer1, ridges.Layer2];
        Assert.All(layers.Zip([-3.189f, -2.577f, -2.806f, -4.567f]), pair => Assert.Equal(pair.Second, pair.First.Position.Y, 0.02f));
        Assert.Equal([1, 2, 3, 4], layers.Select(layer => layer.Require<SpriteRenderer>().SortingOrder));
        // The ridge is 5 % wider than the view.
        Assert.Equal(2 * Playfield.HalfWidth * 1.05f, ridges.Layer2.Require<SpriteRenderer>().Bounds.Size.X, 0.05f);

        // Half a cycle later the two ridges of each pair have changed roles, and their sorting
        // orders are swapped.
        game.Wait(seconds: 25);
        Assert.Equal([2, 1, 4, 3], layers.Select(layer => layer.Require<SpriteRenderer>().SortingOrder));
    }

    [Theory]
    [InlineData(VISUAL_MODE.INTERLACE)]
    [InlineData(VISUAL_MODE.GREEN_SCREEN)]
    [InlineData(VISUAL_MODE.LCD)]
    public void AnOverlayRollsByItsSkinsEffectUntilThePause(VISUAL_MODE aSkin)
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop with { Skin = aSkin }).MakeShipGhost();
        var (overlay, skin) = (game.Find<RawImage>("Overlay"), Playfield.Graphics);
        game.FrameTime = 0.1f;
        // The 5 s after the pause must add nothing, so the offset is worked out from the first 30
        // s only.
        game.Wait(seconds: 30).Press(Key.P).Wait(seconds: 5);

        // The remainder is taken of the whole product. At a speed of 0.05 that is 1.5 % 1 = 0.5,
        // which a sine effect turns into sin(45°), about 0.71.
        var phase = 30 * skin.myOverlayEffectSpeed % 1;
        var offset = skin.myOverlayEffect == OverlayScroll.OverlayEffect.SCROLL_Y_SINE_DOWN ? MathF.Sin(phase * MathF.PI / 2) : phase;
        Assert.Equal(offset, overlay.UvRect.Min.Y, 0.01f);
        Assert.Equal((skin.myOverlaySprite!.Texture, 1), (overlay.Texture, MathF.Round(overlay.UvRect.Size.Y, 3)));
    }

    [Fact]
    public void StaticWandersBothWaysWithoutAJumpAndAPlainSkinHasNoOverlay()
    {
        // The block disposes of the first game before the second is launched.
        using (var plain = Start())
        {
            Assert.False(plain.IsActive("Overlay"));
        }

        using var game = Start(GAME_MODE.BONUS, Play.Desktop with { Skin = VISUAL_MODE.BROKEN_SCREEN }).MakeShipGhost();
        var overlay = game.Find<RawImage>("Overlay");
        var offsets = new List<float>();
        // Notes the offset after each step, since a jump between two frames would not show in a
        // look at the end.
        game.Stepped += () => offsets.Add(overlay.UvRect.Min.Y);
        game.Wait(seconds: 20);

        var moves = offsets.Zip(offsets.Skip(1), (from, to) => to - from).ToList();
        Assert.InRange(offsets.Max(MathF.Abs), 0.8f, 0.85f);
        // The largest step has a lower bound, to prove that the picture moves, and an upper one,
        // to rule out a jump.
        Assert.InRange(moves.Max(MathF.Abs), 0.012f, 0.025f);
        // Somewhere a clear move forward must be followed at once by a clear move back.
        Assert.Contains(moves.Zip(moves.Skip(1)), pair => pair.First > 0.005f && pair.Second < -0.005f);
    }

    /// <summary>
    /// Leaves the game at 0.1 s a frame. The step after each skip lets the new level set its
    /// picture and fog before aLook reads them.
    /// </summary>
    private static List<T> ByLevel<T>(Rig aGame, int aLevels, Func<T> aLook)
    {
        aGame.MakeShipGhost().FrameTime = 0.1f;
        var seen = new List<T>();
        for (var level = 0; level < aLevels; level++)
        {
            aGame.SkipToLevel(level).Step();
            seen.Add(aLook());
        }

        return seen;
    }
}
