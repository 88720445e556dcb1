/*
 * Feeds raw key, pointer and wheel events to the stage and checks what keys, buttons, lists,
 * sliders and system screens make of them. Events queue up until Step runs a frame, so their order
 * within a frame matters as much as their position. The constructor loads a scene with one canvas,
 * where a unit is a pixel, and the controls write what they hear to the journal that each test
 * reads back.
 */
using OstrelEngine.UI;

namespace OstrelEngine.Tests;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 s_centre = new(960, 540);

    private Canvas myCanvas = null!;

    public InputTests() => Load(() => myCanvas = new Canvas("Canvas"));

    [Fact]
    public void APressIsUsedByItsFirstTakerAndTapsWithinAFrameAreOnePress()
    {
        Spy("first", "").On("frame", _ => Take("first"));
        Spy("second", "").On("frame", _ => Take("second"));
        Stage.Input.SetKey(Key.P, true);
        Stage.Input.SetKey(Key.P, false);
        // The key ends down and stays so for all three steps, yet yields one press. Loading leaves
        // the clock at frame 1, so the first step is frame 2.
        Stage.Input.SetKey(Key.P, true);

        Step(3);
        Assert.Equal("first@2", Journal());

        void Take(string aTaker)
        {
            if (Input.TakePress(Key.P))
            {
                Note($"{aTaker}@{Clock.Frame}");
            }
        }
    }

    [Fact]
    public void EveryChangeIsTakenInTheFrameItArrivesAndAShortTapIsHeldForOneFrame()
    {
        Spy("keys", "").On("frame", _ =>
        {
            foreach (var key in (ReadOnlySpan<Key>)[Key.Escape, Key.Enter])
            {
                Note($"{key}@{Clock.Frame}{(Input.TakePress(key) ? " pressed" : "")}{(Input.IsHeld(key) ? " held" : "")}");
            }
        });

        // A pad on turbo, or a slow frame: many taps queue up before one frame starts.
        for (var i = 0; i < 20; i++)
        {
            Stage.Input.SetKey(Key.Escape, true);
            Stage.Input.SetKey(Key.Escape, false);
        }

        Stage.Input.SetKey(Key.Enter, true);
        Step(2);
        // Escape was up again before frame 2 began, yet counts as held in it. Enter is never let
        // go, so frame 3 finds it held but not pressed.
        Assert.Equal("Escape@2 pressed held Enter@2 pressed held Escape@3 Enter@3 held", Journal());
    }

    [Fact]
    public void AnchorsPointUpAndMayLeaveTheParent()
    {
        // The panel's top right corner lies 20 left of and 80 below the canvas's, at (1900, 1000),
        // which puts its origin at (1500, 800). The tab spans -0.5 to 0 of its width, x 1300 to
        // 1500, and 1 to 1.25 of its height, y 1000 to 1050.
        var panel = myCanvas.Child("Panel").Docked(1, 1).At(-20, -80).Sized(400, 200);
        var tab = panel.Child("Tab").Spanning(-0.5f, 1, 0, 1.25f);

        Assert.Equal(new Rect(1500, 800, 400, 200), panel.WorldRect);
        Assert.Equal(new Rect(1300, 1000, 200, 50), tab.WorldRect);
    }

    [Theory]
    [InlineData("plain", "front.press front.release front.click")]
    [InlineData("inactive", "back.press back.release back.click")]
    [InlineData("group refuses", "back.press back.release back.click")]
    [InlineData("masked", "back.press back.release back.click")]
    [InlineData("not started", "back.press back.release")]
    [InlineData("covered", "")]
    [InlineData("scene is leaving", "")]
    public void AClickGoesToTheFrontmostControlThatTakesInput(string aCase, string aHeard)
    {
        AddButton(myCanvas, "back");
        // The holder covers x 1005 to 1015, so the click at 960 misses it but hits the front
        // button, which is 200 wide and sticks out. Only a mask makes the holder's own size count.
        var holder = myCanvas.Child("Holder").Sized(10, 10).At(50, 0).With(new UiGroup { TakesInput = aCase != "group refuses" });
        AddButton(holder.Child("Between"), "front").Object.SetActive(aCase != "inactive");
        _ = aCase == "masked" ? holder.Add(new Mask()) : null;
        _ = aCase == "not started" ? holder.Add(new Probe([], Note)) : null;
        // The veil is on top in every case and lets the pointer through unless it blocks it.
        myCanvas.Child("Veil").Filling().Add(new Image { BlocksPointer = aCase == "covered" });
        _ = aCase == "scene is leaving" && Scene.BeginLeaving();

        // Some window systems report one click twice.
        Click(s_centre);
        Click(s_centre);
        Step(4);
        Assert.Equal(aHeard, Journal());
    }

    [Fact]
    public void FingersAreTrackedApartAndNoneIsLeftStuck()
    {
        AddButton(myCanvas, "left").Element.At(-500, 0);
        var fire = AddButton(myCanvas, "fire");
        Stage.Input.PressPointer(0, s_centre with { X = 460 });
        Stage.Input.PressPointer(1, s_centre);
        Stage.Input.PressPointer(2, s_centre);
        Step();
        // Lifted far from its button, a finger still releases it but makes no click. Finger 1
        // lifts over "fire" without releasing it, because finger 2 is still down there.
        Stage.Input.ReleasePointer(0, Vector2.Zero);
        Stage.Input.ReleasePointer(1, s_centre);
        Step();
        Assert.Equal("left.press fire.press left.release", Journal());

        // Finger 2 is never reported as lifted; the pause has to let go of it, and does so without
        // a click.
        Stage.Pause();
        Stage.Resume(1);
        Step();
        Assert.Equal("fire.release", Journal());

        Stage.Input.PressPointer(0, s_centre);
        Step();
        // Deactivation releases the button at once, with no step needed.
        fire.Object.SetActive(false);
        Assert.Equal("fire.press fire.release", Journal());
    }

    [Fact]
    public void AListTakesADragFromItsButtonCoastsAndStopsAtItsEnd()
    {
        var window = myCanvas.Child("List").Sized(400, 400);
        var content = window.Child("Content").Docked(0.5f, 1).Sized(400, 1000);
        var list = window.Add(new ScrollView { Content = content });
        AddButton(content, "row").Element.Filling();

        // Six pixels in all are still a tap: the row is clicked and the list stays put. The 100
        // pixels of the next drag go to the list, and the row loses its click.
        Drag(s_centre, new Vector2(0, -2), aFrames: 3);
        Assert.Equal(("row.press row.release row.click", 0f), (Journal(), content.AnchoredPosition.Y));

        Drag(s_centre, new Vector2(0, -20), aFrames: 5);
        Assert.Equal("row.press row.release", Journal());
        var letGoAt = content.AnchoredPosition.Y;
        Step(200);
        // The content can travel 1000 - 400 = 600, so it must have coasted at least 50 further and
        // come to rest short of the end.
        Assert.InRange(content.AnchoredPosition.Y, letGoAt + 50, 599);

        // The wheel acts on what lies under the mouse, so the mouse is put over the list first.
        Stage.Input.MovePointer(Input.kMouse, s_centre);
        Stage.Input.TurnWheel(-9);
        Step(60);
        Assert.Equal((0f, 0f), (list.NormalisedPosition, list.Velocity));
    }

    [Fact]
    public void ASliderFollowsItsFingerBeyondItsEdgeAndIsReleasedOnce()
    {
        var slider = myCanvas.Child("Slider").Sized(400, 40).Add(new Slider());
        slider.Released += () => Note("released");

        // The slider covers x 760 to 1160. Four moves of 25 end at 1060, and (1060 - 760) / 400 is
        // 0.75, although the finger is by then 400 away from it vertically.
        Drag(s_centre, new Vector2(25, 100), aFrames: 4);
        slider.Object.SetActive(false);
        Assert.Equal((0.75f, "released"), (slider.Value, Journal()));
    }

    [Fact]
    public void ASystemScreenHoldsTheSceneAndTakesAllInput()
    {
        AddButton(myCanvas, "scene");
        Spy("world", "frame");
        var sheet = SystemLayer.Open("Sheet", aSilences: true, screen => AddButton(screen, "sheet").Element.At(500, 0));
        // This click lands on the scene's button beneath the sheet and must not be heard; the
        // next, at 960 + 500, lands on the sheet's.
        Click(s_centre);
        Step(2);
        Click(s_centre with { X = 1460 });
        Step(2);
        Assert.Equal(("sheet.press sheet.release sheet.click", true), (Journal(), Platform.IsSilenced));

        SystemLayer.Close(sheet);
        Step();
        Assert.Equal(("world.frame", false), (Journal(), Platform.IsSilenced));
    }

    private Button AddButton(UiObject aParent, string aName)
    {
        var button = aParent.Child(aName).Sized(200, 100).Add(new Button(() => Note($"{aName}.click")));
        button.Pressed += () => Note($"{aName}.press");
        button.Released += () => Note($"{aName}.release");
        return button;
    }

    /// <summary>
    /// Queues press and release together; nothing is heard until the caller steps.
    /// </summary>
    private void Click(Vector2 aPoint)
    {
        Stage.Input.PressPointer(Input.kMouse, aPoint);
        Stage.Input.ReleasePointer(Input.kMouse, aPoint);
    }

    /// <summary>
    /// Moves the finger once a frame, the first time in the same frame as the press. A last step
    /// handles the release, so the journal is complete on return.
    /// </summary>
    private void Drag(Vector2 aFrom, Vector2 aEachFrame, int aFrames)
    {
        Stage.Input.PressPointer(0, aFrom);
        for (var i = 1; i <= aFrames; i++)
        {
            Stage.Input.MovePointer(0, aFrom + aEachFrame * i);
            Step();
        }

        Stage.Input.ReleasePointer(0, aFrom + aEachFrame * aFrames);
        Step();
    }
}
