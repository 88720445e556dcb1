/*
 * Checks how UIManager opens, closes and switches screens, on a bare stage with two small screens
 * built for the purpose. The constructor builds both in a newly launched Rig, and a test then
 * makes its calls through Do, moves time on with Wait, Step or Settle, and compares anchors,
 * alphas and scales with worked values. Screen gives a screen one child per kind of animation, and
 * AssertPoses finds those children by name and reads them back.
 */
using static Kr9.Game.Tests.BareStage;

namespace Kr9.Game.Tests.Ui;

public sealed class ScreenTests : IDisposable
{
    private readonly Rig myGame = Launch();
    private readonly UIManager myManager;

    public ScreenTests() =>
        myManager = myGame.Build(() => new SceneObject("Screens").Add(new UIManager { myScreens = [Screen("First"), Screen("Second")] }));

    private UiObject First => (UiObject)myManager.myScreens[0];

    private UiObject Second => (UiObject)myManager.myScreens[1];

    public void Dispose() => myGame.Dispose();

    [Theory]
    [InlineData(UIManager.Direction.FORWARDS, 1)]
    [InlineData(UIManager.Direction.BACK, -1)]
    public void OneScreenSlidesInAsTheOtherSlidesOutAndSwitchesOff(UIManager.Direction aDirection, float aEntry)
    {
        myGame.Do(() => myManager.EnableScreen(0)).Settle();
        // The direction is static and must be set before SwitchScreens, since it picks the side of
        // entry: FORWARDS starts the second screen at x = 1, BACK at x = -1.
        UIManager.myDirection = aDirection;

        myGame.Do(() => myManager.SwitchScreens(0, 1));
        Assert.Equal((false, true, aEntry), (First.TakesInput, Second.TakesInput, Second.AnchorMin.X));

        myGame.Wait(seconds: 0.25);
        AssertNear(new(-aEntry / 2, 0), First.AnchorMin);
        AssertNear(new(1 + (aEntry / 2), 1), Second.AnchorMax);

        // This is 0.51 s into the slide: the first screen is still on, and the very next frame
        // turns it off.
        Assert.True(myGame.Wait(seconds: 0.26).IsActive("First"));
        Assert.False(myGame.Step().IsActive("First"));
        Assert.Equal(Vector2.Zero, Second.AnchorMin);
        Assert.Equal(["swipe"], myGame.Sounds.Played);
    }

    [Fact]
    public void EachAnimationKeepsItsOwnPaceAndShape()
    {
        myGame.Do(() => myManager.EnableScreen(0)).Wait(seconds: 0.2);
        // At 0.2 s of 0.5 s the progress is 0.4, so the group stands at 0.4² = 0.16 and the pop at
        // 1 - 0.6² = 0.64. The image is already done, in its own 0.2 s.
        AssertPoses(aGroup: 0.16f, aImage: 0.5f, aRoll: new(0.5f, 2), aPop: 0.64f);

        myGame.Settle().Do(() => myManager.DisableScreen(0, 0.5f)).Wait(seconds: 0.1);
        AssertPoses(aGroup: 0.96f, aImage: 0.375f, aRoll: new(2, 1.68f), aPop: 0.96f);

        myGame.Do(() => myManager.DisableScreen(0, 0)).Step();
        // A time of 0 ends the group, roll and pop at once, but the image keeps its 0.2 s: one
        // frame of 1/60 s leaves it at 0.5 × (1 - 0.083²) = 0.4965.
        AssertPoses(aGroup: 0, aImage: 0.4965f, aRoll: new(2, 0), aPop: 0);
    }

    [Fact]
    public void AScreenReopenedWhileItClosesOpensAfreshAndStays()
    {
        myGame.Do(() => myManager.EnableScreen(0)).Settle().Do(() => myManager.DisableScreen(0, 0.5f)).Wait(seconds: 0.3);

        // The interrupted close had 0.2 s to run, so a wait of 2 s would show it still switching
        // the screen off.
        myGame.Do(() => myManager.EnableScreen(0)).Wait(seconds: 2);

        Assert.Equal((true, true, Vector2.Zero), (First.IsActive, First.TakesInput, First.AnchorMin));
        AssertPoses(aGroup: 1, aImage: 0.5f, aRoll: new(2, 2), aPop: 1);
    }

    [Fact]
    public void AFadedSwitchHappensUnderTheCover()
    {
        myGame.Do(() => myManager.EnableScreen(0));
        myGame.Do(() => myManager.StartRoutine(myManager.FadeAndSwitchScreensAsync(0, 1, 0.5f, 0.5f, 0.5f)));

        myGame.Until(() => Second.IsActive, limit: 0.6);

        Assert.False(First.IsActive);
        Assert.Equal(1, myGame.Find<Image>("Transition").Alpha, 0.001f);
        Assert.Empty(myGame.Wait(seconds: 0.6).All<Transition>());
    }

    private static UiObject Screen(string aName)
    {
        var screen = BareStage.Canvas.Child(aName).Inactive().With(new UiGroup(), new ScreenTransition(), new DeactivateOnTimer());
        screen.Child("Group").With(new UiGroup(), new ObjectTransitionFadeGroup());
        // Resting values other than 1, here and on the roll, show that an animation returns to the
        // object's own value.
        screen.Child("Image").With(new Image { Alpha = 0.5f }, new ObjectTransitionFadeImage { myOverrideTime = 0.2f });
        screen.Child("Roll").With(new ObjectTransitionScale()).LocalScale = new Vector2(2);
        screen.Child("Pop").With(new ObjectTransitionScaleUniform());
        return screen;
    }

    private void AssertPoses(float aGroup, float aImage, Vector2 aRoll, float aPop)
    {
        AssertNear(new(aGroup, aImage), new(myGame.Find<UiGroup>("Group").Alpha, myGame.Find<Image>("Image").Alpha));
        AssertNear(aRoll, myGame.Find("Roll").LocalScale);
        AssertNear(new(aPop), myGame.Find("Pop").LocalScale);
    }
}
