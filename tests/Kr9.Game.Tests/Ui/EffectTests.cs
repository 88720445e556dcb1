/*
 * Runs small visual effects on a bare stage and compares what they have reached at chosen moments
 * with worked values. The coin pulse and the wobble are followed through time; the gradient and
 * the fitted sprite are checked on their resulting colours and scale.
 */
using static Kr9.Game.Core.AudioManager.AudioSfxClips;

namespace Kr9.Game.Tests.Ui;

public sealed class EffectTests
{
    [Fact]
    public void ASecondGrantDoesNotRestartTheCoinPulseButALaterOneDoes()
    {
        using var game = BareStage.Launch();

        Grant().Wait(seconds: 0.25);
        Grant().Wait(seconds: 0.25);
        // This is half a second after the first grant. Had the second one restarted the pulse, it
        // would be only a quarter of a second in.
        BareStage.AssertNear(new(0.25f, 1.2f), new(CoinManager.GlowAlpha, CoinManager.CoinScale));

        game.Wait(seconds: 2.55);
        Assert.Equal((true, 1), (CoinManager.IsGlowActive, CoinManager.CoinScale));
        game.Wait(seconds: 0.1);
        Assert.Equal((false, 0), (CoinManager.IsGlowActive, CoinManager.GlowAlpha));

        Grant();
        // Three grants of 5 make 15, so the grant that did not restart the pulse still paid out.
        Assert.Equal((true, 15), (CoinManager.IsGlowActive, game.Profile.getNumberOfCoins()));

        Rig Grant() => game.Do(() => CoinManager.AddCoins(5, playSoundEffect: false, saveData: false, SFX_GIVE_COINS));
    }

    [Fact]
    public void AWobbleSwingsAndDiesAwayUpright()
    {
        using var game = BareStage.Launch();
        var padlock = new SceneObject("Lock");
        var angles = new List<float>();
        // Subscribed before the effect starts, so that the extremes below cover the whole swing.
        game.Stepped += () => angles.Add(padlock.LocalRotation);

        game.Do(() => new WobbleUIEffect().DoEffect(padlock, 1, 4, 30, 0.7f)).Settle();

        BareStage.AssertNear(new(-19.5f, 26), new(angles.Min(), angles.Max()), aTolerance: 0.5f);
        Assert.Equal(0, angles[^1]);
    }

    /// <summary>
    /// The gradient runs from 0 to 1 over grey 0.5. Add gives 0 + 0.5 and 1 + 0.5, capped at 1; an
    /// offset of 0.25 turns 0 and 1 into 0, the floor, and 0.75. Both points lie at height 7, so a
    /// vertical gradient has no extent and gives each its start value.
    /// </summary>
    [Theory]
    [InlineData(Gradient.Type.Horizontal, Gradient.Blend.Multiply, 0, 0, 0.5f)]
    [InlineData(Gradient.Type.Horizontal, Gradient.Blend.Override, 0.25f, 0, 0.75f)]
    [InlineData(Gradient.Type.Horizontal, Gradient.Blend.Add, 0, 0.5f, 1)]
    [InlineData(Gradient.Type.Vertical, Gradient.Blend.Add, 0, 0.5f, 0.5f)]
    public void AGradientRunsAcrossItsMeshEvenOneWithoutHeight(
        Gradient.Type aType, Gradient.Blend aBlend, float aOffset, float aLeft, float aRight)
    {
        using var game = BareStage.Launch();
        var gradient = BareStage.Canvas.Child("Line").Add(new Gradient { GradientType = aType, BlendMode = aBlend, Offset = aOffset });
        Vertex[] line = [new(new(-30, 7), Colour.Grey(0.5f), default), new(new(50, 7), Colour.Grey(0.5f), default)];

        gradient.ModifyMesh(line);

        Assert.Equal([Colour.Grey(aLeft), Colour.Grey(aRight)], line.Select(vertex => vertex.Colour));
    }

    [Fact]
    public void AFittedSpriteFollowsTheWindow()
    {
        using var game = BareStage.Launch();
        var sky = new SceneObject("Sky");
        sky.Add(new SpriteRenderer { Sprite = Assets.Sheet("ui")["coin"] with { Size = new Vector2(2) } });
        sky.Add(new ScaleSpriteToFit { ExtraScaleMultiplierY2 = 2 });

        game.Step();
        // The sprite is 2 units wide and the view 10 high. At 16:9 the view is 17.78 wide, so X is
        // 8.889; at 4:3 it is 13.33, so X is 6.667. Y is 10 / 2, doubled by the extra multiplier.
        BareStage.AssertNear(new(8.889f, 10), sky.LocalScale);
        game.Resize(1200, 900);
        BareStage.AssertNear(new(6.667f, 10), sky.LocalScale);
    }
}
