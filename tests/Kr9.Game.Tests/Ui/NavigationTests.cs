/*
 * Checks how the highlight box moves between controls by key, pad and pointer, and when it ignores
 * them. Every test gets its own game and screen from the constructor: Wire links the controls
 * through ComponentNavigation and returns the box, whose parent is the screen. Tests then press
 * keys and read Focus, IsShown and the names that the buttons add to myClicks.
 */
namespace Kr9.Game.Tests.Ui;

/// <summary>On a screen with a column of controls: Top, Middle, Volume (a slider) and Back.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly Rig myGame = BareStage.Launch();
    private readonly List<string> myClicks = [];
    private readonly UiObject myScreen;
    private readonly NavigationHilight myBox;

    /// <summary>
    /// xUnit creates the class anew for each test, so neither focus nor clicks carry over, and
    /// Dispose ends each game before the next one starts.
    /// </summary>
    public NavigationTests()
    {
        myBox = myGame.Build(Wire);
        myScreen = (UiObject)myBox.Object.Parent!;
        myGame.Settle();
    }

    /// <summary>
    /// Throws if the box is on no control, so a lost focus fails the test.
    /// </summary>
    private string Focus => myBox.myCurrentObject!.Name;

    private bool IsShown => myBox.Object.Require<Image>().Enabled;

    public void Dispose() => myGame.Dispose();

    [Fact]
    public void AHeldDirectionMovesOnceAndTheBoxSurroundsItsControl()
    {
        // A full second of holding moves from Top to Middle and no further.
        myGame.Hold(Key.Down).Wait(seconds: 1).Release(Key.Down);

        var (box, control) = (myBox.Element.WorldRect, ((UiObject)myGame.Find("Middle")).WorldRect);
        BareStage.AssertNear(control.Centre, box.Centre);
        BareStage.AssertNear(control.Size + new Vector2(132), box.Size, aTolerance: 6);
        Assert.Equal(ButtonLook.Focus, myGame.Find<Button>("Middle").Look);

        // Enter clicks the focused control. Escape and PadB both click the box's back object,
        // without moving the focus to it.
        myGame.Press(Key.Enter, Key.Escape, Key.PadB);
        Assert.Equal(["Middle", "Back", "Back"], myClicks);
        Assert.Equal("Middle", Focus);
    }

    [Fact]
    public void AHiddenControlIsSkippedAndGivesUpTheFocus()
    {
        myGame.Find("Middle").SetActive(false);
        myGame.Press(Key.Down);
        Assert.Equal("Volume", Focus);

        // Volume has an upAlternate but no up, and the key leaves the focus where it is.
        myGame.Press(Key.Up);
        Assert.Equal("Volume", Focus);

        // Hiding the focused control itself passes the focus on without a key, here along Volume's
        // down link.
        myGame.Find("Volume").SetActive(false);
        myGame.Step();
        Assert.Equal("Back", Focus);
    }

    [Fact]
    public void AControlHiddenWithItsPanelHandsTheFocusOnToOneStillShown()
    {
        var panel = myGame.Build(() =>
        {
            var panel = myScreen.Child("Panel");
            var (near, far) = (panel.Child("Near").With(new Button()), panel.Child("Far").With(new Button()));
            // Near's first neighbour, Far, is hidden along with it, so the focus has to go on to
            // Back, outside the panel.
            near.Add(new ComponentNavigation { up = far, down = myGame.Find("Back") });
            far.Add(new ComponentNavigation { down = near });
            return panel;
        });
        myGame.Do(() => myBox.SetObject(myGame.Find("Near")!)).Step();

        myGame.Do(() => panel.SetActive(false)).Step(3);
        Assert.Equal("Back", Focus);
    }

    [Fact]
    public void TheKeysCarryOnFromThePointerAndMoveASliderItsRangeInASecond()
    {
        var slider = myGame.Click("Volume").Find<Slider>("Volume");

        // The click left the slider at its middle, 0.5. At its full range per second, a quarter of
        // a second takes off 0.25.
        myGame.Hold(Key.Left).Wait(seconds: 0.25).Release(Key.Left);
        Assert.Equal(0.25f, slider.Value, 0.001f);

        myGame.Click("Middle").Press(Key.Up);
        Assert.Equal("Top", Focus);
    }

    [Fact]
    public void TheBoxIsDeafUnderAnOverlayDuringASlideAndWithoutAController()
    {
        myScreen.Require<UiGroup>().TakesInput = false;
        myGame.Press(Key.Down, Key.Enter, Key.Escape);
        Assert.Equal((false, null), (IsShown, UiEvents.Current.Selected));

        myScreen.Require<UiGroup>().TakesInput = true;
        // During the slide the box stays visible but takes no keys, unlike under an overlay, where
        // it is hidden too.
        myGame.Do(() => myScreen.Require<ScreenTransition>().SlideIn(0.5f)).Press(Key.Down, Key.Enter);
        Assert.True(IsShown);

        myGame.Connect().Settle().Press(Key.Down, Key.Enter);
        // Top and no clicks cover all three phases: a key that got through in any of them would
        // show here.
        Assert.Equal((false, "Top", 0), (IsShown, Focus, myClicks.Count));
    }

    [Fact]
    public void ADirectionHeldOverFromBeforeTheScreenOpenedDoesNotMoveTheFocus()
    {
        // Down is already held when the screen opens, and only a press made while it is open may
        // move the focus.
        myGame.Do(() => myScreen.SetActive(false)).Hold(Key.Down).Do(() => myScreen.SetActive(true)).Settle();

        Assert.Equal("Top", Focus);
    }

    /// <summary>
    /// Keys overlap as fingers do. Right leads nowhere from Top, yet Down still counts while it is
    /// held. With Enter first, Top is clicked before the focus leaves it. PadA and Enter each click
    /// Middle while Down stays held.
    /// </summary>
    [Theory]
    [InlineData("+Down +Enter -Down -Enter", "Middle", "Middle")]
    [InlineData("+Right +Down -Right -Down", "Middle", "")]
    [InlineData("+Enter +Down -Enter -Down", "Middle", "Top")]
    [InlineData("+Down +PadA -PadA +Enter -Down -Enter", "Middle", "Middle Middle")]
    public void RolledKeysEachCountInTheOrderPressed(string aRoll, string aFocus, string aClicks)
    {
        foreach (var change in aRoll.Split(' '))
        {
            var key = Enum.Parse<Key>(change[1..]);
            _ = change[0] == '+' ? myGame.Hold(key).Step(2) : myGame.Release(key).Step(2);
        }

        Assert.Equal((aFocus, aClicks), (Focus, string.Join(" ", myClicks)));
    }

    /// <summary>
    /// The controls are all created before they are linked, as the links point both up and down the
    /// column. Top's two alternates let Down get past controls that are hidden. The slider records
    /// no clicks.
    /// </summary>
    private NavigationHilight Wire()
    {
        var screen = BareStage.Canvas.Child("Screen").With(new UiGroup(), new ScreenTransition());
        var (top, middle, volume, back) = (Control("Top", 300), Control("Middle", 100), Control("Volume", -100), Control("Back", -300));
        top.Add(new ComponentNavigation { down = middle, downAlternate2 = volume, downAlternate3 = back });
        middle.Add(new ComponentNavigation { up = top, down = volume });
        volume.Add(new ComponentNavigation { upAlternate = top, down = back });
        back.Add(new ComponentNavigation { up = volume });
        return screen.Child("Box").With(new Image()).Add(new NavigationHilight { myDefaultObject = top, myBackObject = back });

        UiObject Control(string aName, float aY) =>
            screen.Child(aName).At(150, aY).Sized(400, 100).With(aName == "Volume" ? new Slider() : new Button(() => myClicks.Add(aName)));
    }
}
