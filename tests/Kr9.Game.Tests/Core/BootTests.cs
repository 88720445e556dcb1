/*
 * Follows the start of the game step by step, then checks what each edition creates and which
 * edition files are refused. The remaining tests cover values that other code reads constantly:
 * the frame and window globals, the easing curves and the form of a log line. Tests of the boot
 * itself use Rig.Launch and advance it by hand, while the globals test starts from BareStage.
 */
using static Kr9.Game.Core.Loader;

namespace Kr9.Game.Tests.Core;

public sealed class BootTests
{
    /// <summary>
    /// Order counts: the list is compared as a sequence with the children of the Loader object, so
    /// a new service belongs at its place of creation.
    /// </summary>
    private static readonly string[] s_allServices =
    [
        "RemoteConfigManager", "ConfigManager", "GooglePlayServicesManager", "SupabaseManager", "CoinManager", "SaveData", "Globals",
        "Maths", "AudioManager", "LocalizedTextManager", "TransitionManager", "GameData", "SocialManager", "LocalNotifications",
        "AppManager", "AdManager", "IAPManager",
    ];

    [Fact]
    public void TheBootShowsTheLoadingScreenThenMakesTheServicesThenLoadsTheFrontEnd()
    {
        using var game = Rig.Launch().Step();

        // Counting the first step above, the loading canvas is absent after step 6 and present
        // after step 7; SaveData is absent after step 11 and present after step 12. Adding or
        // removing a waiting frame in the boot breaks these counts.
        Assert.False(game.Step(5).IsActive("LoadingCanvas"));
        Assert.True(game.Step().IsActive("LoadingCanvas"));
        Assert.False(game.Step(4).IsActive("SaveData"));
        Assert.True(game.Step().IsActive("SaveData"));
        Assert.Contains("LOADING", game.Step(5).Texts);
        Assert.True(game.Machine.IsKeptAwake);

        // The two waits bracket the scene change: still BOOT after 2.45 seconds, FE a tenth of a
        // second later.
        Assert.Equal(GameScene.BOOT, game.Wait(seconds: 2.45).CurrentScene);
        Assert.Equal(GameScene.FE, game.Wait(seconds: 0.1).CurrentScene);
        Assert.False(game.IsActive("LoadingCanvas"));
        // Loading the front end must not leave a second loader or a second set of services behind.
        Assert.Single(game.All<Loader>());
        Assert.Single(game.All<SaveData>());
        Assert.Same(game.Find(kCanvasName), TransitionManager.s_instance.canvasObject);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("google", GameScene.BOOT)]
    [InlineData("amazon", GameScene.FE, "GooglePlayServicesManager")]
    [InlineData("amazon-tv", GameScene.BOOT, "GooglePlayServicesManager", "AdManager")]
    [InlineData("desktop", GameScene.GAME, "GooglePlayServicesManager", "AdManager", "IAPManager")]
    public void AnEditionGetsItsServicesInOrderWhateverSceneComesFirst(string aEdition, GameScene aFirst, params string[] aLeftOut)
    {
        using var game = Rig.Launch(new Setup { Edition = aEdition, FirstScene = aFirst }).StartServices();

        // Except keeps the order of the full list, so leaving out a service does not relax the
        // order of the rest.
        Assert.Equal(s_allServices.Except(aLeftOut), game.Find("Loader").Children.Select(service => service.Name));
        Assert.Equal(aFirst, game.CurrentScene);
    }

    [Theory]
    [InlineData("", "malformed JSON on line 1")]
    [InlineData("{\n\"configIsTV\": tru }", "malformed JSON on line 2")]
    [InlineData("null", "not a JSON object")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{ "configUsesAdds": true }""", "configUsesAdds")]
    [InlineData("""{ "configUsesAds": "yes" }""", "configUsesAds")]
    [InlineData("""{ "configAndroidStore": "CORNER_SHOP" }""", "configAndroidStore")]
    [InlineData("""{ "configAndroidStore": "GOOGLE, AMAZON" }""", "configAndroidStore")]
    [InlineData("""{ "configScaleSetting": 9 }""", "configScaleSetting")]
    [InlineData("""{ "configFreeCoinSaucersMinTime": 8 }""", "configFreeCoinSaucersMinTime")]
    [InlineData("""{ "ReturnToGameFreeCoins": -1 }""", "must not be negative")]
    [InlineData("""{ "privacyPolicyUrl": "file:///bin/sh" }""", "privacyPolicyUrl")]
    [InlineData("""{ "services": null }""", "services")]
    [InlineData("""{ "services": { "remoteConfig": "" } }""", "services.remoteConfig")]
    public void ABadEditionIsRefusedInOneLineThatNamesTheFault(string aJson, string aNamed)
    {
        var message = Assert.Throws<EditionException>(() => Edition.Parse(aJson)).Message;

        Assert.Contains(aNamed, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(1f / 120, 1f / 60, 1980, false)]
    [InlineData(1f / 30, 1f / 30, 2000, true)]
    [InlineData(1, 0.05f, 1500, false)]
    public void TheGlobalsFollowTheFrameAndTheWindow(float aFrameTime, float aStep, int aWidth, bool aIsSuperWide)
    {
        using var game = BareStage.Launch();
        game.FrameTime = aFrameTime;

        game.Resize(aWidth, 1000);

        Assert.Equal(aStep, Globals.timeStepMove);
        Assert.Equal(aIsSuperWide, Globals.s_instance.myIsSuperWideDevice);
        // With 200 pixels to a unit, a 2000 by 1000 window gives (10, 5). The multiplier is twice
        // that size over 1024 by 768, so 20 / 1024 across.
        BareStage.AssertNear(new(aWidth / 200f, 5), Globals.s_instance.myScreenWorldSize);
        BareStage.AssertNear(new(aWidth / 100f / 1024, 10f / 768), Globals.myOstrelGameSpeedMultiplier, 1e-6f);
    }

    [Theory]
    [InlineData(Maths.Formulae.QUADRATIC, 0.125f, 0.875f)]
    [InlineData(Maths.Formulae.QUADRATIC_IN, 0.0625f, 0.5625f)]
    [InlineData(Maths.Formulae.QUADRATIC_OUT, 0.4375f, 0.9375f)]
    [InlineData(Maths.Formulae.SINE, 0.3827f, 0.9239f)]
    [InlineData(Maths.Formulae.BOUNCE, 0.4727f, 0.9727f)]
    public void AnEasingRunsFromZeroToOneWithoutAJump(Maths.Formulae aFormula, float aAtQuarter, float aAtThreeQuarters)
    {
        var curve = Enumerable.Range(0, 1001).Select(i => Maths.Ease(aFormula, i / 1000f)).ToArray();

        float[] marks = [curve[0], curve[250], curve[750], curve[1000]];
        Assert.Equal([0, aAtQuarter, aAtThreeQuarters, 1], marks.Select(y => MathF.Round(y, 4)));
        // Neighbouring samples lie 0.001 apart, so a tolerance of 0.006 permits a slope of about 6
        // and catches a gap between the pieces of a curve.
        Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.006f));
    }

    [Fact]
    public void ALogLineNamesItsFileAndMember()
    {
        // The call sits in a lambda, yet the logged member must be the enclosing test method.
        using var game = Rig.Launch().Do(() => VyxDebug.LogWarning("Hello"));

        Assert.Contains(new LogLine(LogLevel.Warning, $"BootTests.cs:{nameof(ALogLineNamesItsFileAndMember)} - Hello"), game.Logged);
    }
}
