/*
 * Supplies the deeds that the monkey's main loop picks at random: bursts of input, waits and
 * upheavals, played on the rig in myGame. Frames stepped by a deed run Check through the rig's
 * Stepped event, so an exception can cut a deed short at any step. Chance comes from the one
 * seeded myRandom, and an extra draw in one deed therefore shifts the choices of those after it.
 * Deeds that call Note appear in the history attached to a failure.
 */
using Kr9.Services;
using Kr9.Services.Ads;
using Kr9.Services.Backend;
using Kr9.Services.Games;
using Kr9.Services.Notifications;
using Kr9.Services.Store;

namespace Kr9.Lab.Trials;

// What the monkey does, and what happens to it.
public sealed partial class Monkey
{
    /// <summary>
    /// Exclusive upper bound when Fumble picks a pointer, so the highest finger is 2.
    /// </summary>
    private const int kFingers = 3;
    private const int kLongestSurrender = 100 * Rig.kFramesPerSecond;

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    /// <summary>Seconds, on both sides of what earns a reward or brings an advert.</summary>
    private static readonly double[] s_absences = [0.1, 3, 10, 50, 70, 4000, 90_000];

    private static readonly (int Width, int Height)[] s_windows =
        [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (500, 900), (3000, 400), (1, 1)];
    private static readonly string[][] s_controllers = [["Keyboard"], ["Keyboard", "Pad"], ["Keyboard", ""], [""]];

    /// <summary>
    /// Set by UpsetServices and dropped by Relaunch. While it is set, Check empties the log each
    /// frame instead of failing the game for what is in it.
    /// </summary>
    private bool myHasBrokenServices;

    private bool IsPlaying => myGame.CurrentScene == Loader.GameScene.GAME && !Playfield.IsPaused && !SystemLayer.IsOpen;

    /// <summary>
    /// Draws a new point at each read, so keep the result in a local where the same point is needed
    /// twice. Both factors stay below 1.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(myRandom.NextSingle(), myRandom.NextSingle()) * myGame.Machine.WindowSize;

#pragma warning disable format
    /// <summary>
    /// The weights are relative and add up to 926: ClickControl comes up 200 times in 926, Relaunch
    /// once. A new deed makes the others rarer without any change to their numbers.
    /// </summary>
    private (int Weight, Action Act)[] Deeds() =>
    [
        (200, ClickControl),
        (30,  ClickTwoControls),
        (30,  ClickAnywhere),
        (200, PressKey),
        (30,  MashKeys),
        (30,  DragControl),
        (20,  Fumble),
        (20,  Lean),
        (150, Dither),
        (100, Lurk),
        (15,  Idle),
        (40,  PlayProperly),
        (25,  Surrender),
        (12,  Leave),
        (8,   Resize),
        (6,   Replug),
        (6,   Stutter),
        (3,   UpsetServices),
        (1,   Relaunch),
    ];
#pragma warning restore format

    private void ClickControl() => myGame.Click(AnyControl("click"));

    private void ClickAnywhere() => myGame.Click(AnyPoint);

    /// <summary>Both fingers come up within one frame.</summary>
    private void ClickTwoControls()
    {
        var (one, other) = (AnyControl("touch"), AnyControl("and touch"));
        // Finger 0 is released directly on the input, not through the rig's Lift, which leaves the
        // lift of finger 1 to fall in the same frame.
        myGame.Touch(one, finger: 0).Touch(other, finger: 1).Stage.Input.ReleasePointer(0, one);
        myGame.Lift(finger: 1);
    }

    private void DragControl()
    {
        var from = AnyControl("drag");
        // The loop makes 0 to 19 of these twentieths, so the drag stops short of the target, and
        // with 0 the finger lifts where it landed.
        var stride = (AnyPoint - from) / 20;
        myGame.Touch(from);
        for (var left = myRandom.Next(20); left > 0; left--)
        {
            myGame.Slide(stride);
        }

        myGame.Lift();
    }

    /// <summary>Pointers come, move and go in any order, and some stay down.</summary>
    private void Fumble()
    {
        Note("fumble");
        var input = myGame.Stage.Input;
        Action<int, Vector2>[] moves =
            [input.PressPointer, input.MovePointer, input.ReleasePointer, (_, _) => input.TurnWheel(myRandom.Next(-3, 4))];
        for (var i = 0; i < 20; i++)
        {
            // The wheel move ignores the pointer and point drawn here and turns by -3 to 3
            // instead.
            Any(moves)(myRandom.Next(Input.kMouse, kFingers), AnyPoint);
            // Asks for 0 to 2 frames, so several moves can meet within one frame.
            myGame.Step(myRandom.Next(3));
        }
    }

    private void PressKey()
    {
        var key = Any(s_keys);
        Note($"press {key}");
        // Three times in four no frame is asked for between press and release; otherwise the key
        // is held for 0 to 39 frames.
        myGame.Hold(key).Step(OneIn(4) ? myRandom.Next(40) : 0).Release(key);
    }

    private void MashKeys()
    {
        // GetItems draws with replacement, so the same key can occur twice among the three.
        var keys = myRandom.GetItems(s_keys, 3);
        Note($"mash {string.Join('+', keys)}");
        myGame.Hold(keys).Step(myRandom.Next(10)).Release(keys);
    }

    private void Lean()
    {
        Note("lean");
        // Only the stick is set back to 0 at the end.
        myGame.Stick(Swing(), Swing()).Tilt(Swing()).Step(myRandom.Next(40)).Stick(0);

        // Maps 0 to 1 onto -1 to 1: a draw of 0.25 gives -0.5.
        float Swing() => myRandom.NextSingle() * 2 - 1;
    }

    private void Dither() => myGame.Step(myRandom.Next(50));

    /// <summary>Waits a little for the game to change its state, and strikes on the very frame of the change.</summary>
    private void Lurk()
    {
        // Phase returns a boxed tuple, so it has to be compared with Equals, which goes by value;
        // == would compare references and always see a change.
        var before = Phase();
        for (var left = 2 * Rig.kFramesPerSecond; left > 0 && Phase().Equals(before); left--)
        {
            myGame.Step();
        }

        // The loop also ends after two seconds without a change, and then nothing is struck. No
        // frame is stepped between seeing the change and striking.
        if (!Phase().Equals(before))
        {
            Any<Action>([Leave, ClickControl, ClickTwoControls, MashKeys, Resize])();
        }

        // The ?. keeps this usable where there is no GameManager; its coming or going then counts
        // as a change too.
        object Phase() =>
            (myGame.CurrentScene, Scene.IsLeaving, SystemLayer.Top, GameManager.s_instance?.State, GameManager.s_instance?.myPauseFlag);
    }

    private void Idle() => myGame.Wait(myRandom.Next(15));

    /// <summary>Random input alone would never see the end of a level.</summary>
    private void PlayProperly()
    {
        Note("play properly");
        myGame.EngageAutopilot();
        // Waits in single seconds, 59 at most, so that a pause, an open system layer or the end of
        // the game is noticed soon.
        for (var left = myRandom.Next(60); left > 0 && IsPlaying; left--)
        {
            myGame.Wait(seconds: 1);
        }

        myGame.DisengageAutopilot();
    }

    /// <summary>Nor would it stay in a game for long enough to lose it.</summary>
    private void Surrender()
    {
        Note("surrender");
        // Gives no input at all. It stops at game over, when play is interrupted, or after 100
        // seconds of frames.
        for (var left = kLongestSurrender; left > 0 && IsPlaying && !Playfield.IsGameOver; left--)
        {
            myGame.Step();
        }
    }

    private void Leave()
    {
        var seconds = Any(s_absences);
        Note($"leave for {seconds} s");
        myGame.LeaveFor(seconds);
    }

    private void Resize()
    {
        var (width, height) = Any(s_windows);
        Note($"resize to {width}x{height}");
        myGame.Resize(width, height);
    }

    private void Replug()
    {
        var controllers = Any(s_controllers);
        Note($"connect [{string.Join(',', controllers)}]");
        myGame.Connect(controllers);
    }

    private void Stutter()
    {
        var usual = myGame.FrameTime;
        myGame.FrameTime = Any([0, 0.004f, 0.03f, 0.05f, 2]);
        Note($"stutter at {myGame.FrameTime} s a frame");
        // The frames are stepped before the assignment, so the usual frame time returns only
        // afterwards. At 2 s a frame, 59 frames make 118 s of game time.
        myGame.Step(myRandom.Next(60)).FrameTime = usual;
    }

    private void UpsetServices()
    {
        Note("upset the services");
        // Raised before the first fault is set, so that no complaint about one can reach the log
        // check.
        myHasBrokenServices = true;
        var store = (SandboxStore)myGame.Services.Store;
        Upset<StoreFaults>(store);
        Upset<AdFaults>((HouseAds)myGame.Services.Ads);
        Upset<BackendFaults>((LocalBackend)myGame.Services.Backend);
        Upset<GamesFaults>((LocalGames)myGame.Services.Games);
        Upset<NotificationFaults>((DesktopNotifications)myGame.Services.Notifications);
        myGame.Do(OneIn(3) ? store.Disconnect : store.PayDeferredOrders);
    }

    private void Upset<TFaults>(StandIn<TFaults> aService) where TFaults : struct, Enum
    {
        // Half the time the faults are reset to the default, so one call may mend a service that
        // an earlier call broke.
        aService.Faults = OneIn(2) ? default : Any(Enum.GetValues<TFaults>());
        aService.Latency = Any([0, 0.05f, 1, 6]);
    }

    private void Relaunch()
    {
        var isKilled = OneIn(3);
        Note(isKilled ? "kill" : "relaunch");
        // The audit is told first, so that any check made during the relaunch already knows
        // whether the game was killed.
        myAudit.NoteRelaunch(isKilled);
        myGame.Relaunch(Any(s_absences), isKilled).Logged.Clear();
        // Lowered only after the relaunch and the clearing of the log. From here complaints count
        // again, unless the services are upset anew below.
        myHasBrokenServices = false;
        if (OneIn(4))
        {
            UpsetServices();
        }
    }

    private Vector2 AnyControl(string aVerb)
    {
        // The pattern covers both a null and an empty list. Without a control, a random point is
        // used and "nothing" is noted.
        var control = myGame.Controls is { Count: > 0 } controls ? Any(controls) : null;
        Note($"{aVerb} {control?.ToString() ?? "nothing"}");
        return control is null ? AnyPoint : myGame.Stage.View.ToWindow(control.WorldRect.Centre);
    }
}
