using Kr9.Desktop.Tests.Support;
using Kr9.Desktop.Windowing;
using OstrelEngine;
using OstrelEngine.UI;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kr9.Desktop.Tests.Controls;

/// <summary>SDL's own events and a virtual gamepad, through the real loop to what the game sees.</summary>
[Collection(SdlCollection.kName)]
public sealed unsafe class InputDeviceTests : IDisposable
{
    private readonly List<string> myClicks = [];
    private readonly GameWindow myWindow;
    private readonly Stage myStage;
    private readonly GameLoop myLoop;

    public InputDeviceTests()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        myWindow = new GameWindow(new WindowShape(640, 360));
        myStage = TestScene.Start(myWindow, canvas =>
        {
            canvas.Child("Left").Spanning(0, 0, 0.5f, 0.5f).Add(new Button(() => myClicks.Add("left")));
            canvas.Child("Right").Spanning(0.5f, 0, 1, 0.5f).Add(new Button(() => myClicks.Add("right")));
        });
        myLoop = new GameLoop(myStage, myWindow);
        myLoop.Turn();
    }

    [Theory]
#pragma warning disable format
    [InlineData(SDL_SCANCODE_A,        'q',  SDL_Keymod.SDL_KMOD_NONE, false, Key.A)]
    [InlineData(SDL_SCANCODE_Q,        'a',  SDL_Keymod.SDL_KMOD_NONE, false, null)]
    [InlineData(SDL_SCANCODE_R,        'p',  SDL_Keymod.SDL_KMOD_NONE, false, Key.P)]
    [InlineData(SDL_SCANCODE_KP_ENTER, '\r', SDL_Keymod.SDL_KMOD_NONE, false, Key.Enter)]
    [InlineData(SDL_SCANCODE_RETURN,   '\r', SDL_Keymod.SDL_KMOD_LALT, false, null)]
    [InlineData(SDL_SCANCODE_RETURN,   '\r', SDL_Keymod.SDL_KMOD_NONE, true,  null)]
#pragma warning restore format
    public void AKeyPressHolds(SDL_Scancode aPlace, char aLetter, SDL_Keymod aModifiers, bool aIsRepeat, Key? aExpected)
    {
        Send(KeyDown(aPlace, aLetter, aModifiers, aIsRepeat));

        Assert.Equal(aExpected, Enum.GetValues<Key>().Where(Input.IsHeld).Cast<Key?>().SingleOrDefault());
    }

    [Fact]
    public void APadIsHotPluggedSteersTiltsAndLetsGoWhenPulledOut()
    {
        var accelerometer = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_ACCEL, rate = 60 };
        var before = Input.ControllerNames.ToList();
        var id = VirtualPad.Plug(&accelerometer);
        myLoop.Turn();
        Assert.Equal(("Keyboard", before.Count + 1), (Input.ControllerNames[0], Input.ControllerNames.Count));

        var pad = SDL_GetJoystickFromID(id);
        var leaningRight = new Vector3(-0.5f, 0.87f, 0) * SDL_STANDARD_GRAVITY;
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        SDL_SendJoystickVirtualSensorData(pad, SDL_SensorType.SDL_SENSOR_ACCEL, 1, (float*)&leaningRight, 3);
        myLoop.Turn();
        Assert.Equal([Key.PadA, Key.PadStart], Enum.GetValues<Key>().Where(Input.IsHeld));
        Assert.Equal((-1, 0.5f), (Input.Axis("AndroidHorizontal"), Input.Acceleration));

        SDL_DetachVirtualJoystick(id);
        myLoop.Turn();
        Assert.DoesNotContain(Enum.GetValues<Key>(), Input.IsHeld);
        Assert.Equal(0, Input.Axis("AndroidHorizontal"));
        Assert.Equal(before, Input.ControllerNames);
    }

    [Fact]
    public void FingersPressSideBySideACancelledOneClicksNothingAndTheMouseTilts()
    {
        Send(Finger(SDL_EVENT_FINGER_DOWN, 9001, 0.25f), Finger(SDL_EVENT_FINGER_DOWN, 17, 0.75f));
        Send(Finger(SDL_EVENT_FINGER_CANCELED, 9001, 0.25f), Finger(SDL_EVENT_FINGER_UP, 17, 0.75f));
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, aX: 0), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, aX: 0));
        myLoop.Turn();

        Assert.Equal(["right", "left"], myClicks);
        Assert.InRange(Input.Acceleration, -1, -0.25f);
    }

    [Fact]
    public void OnlyFocusThatStaysLostStopsTheGameAndItLetsGoOfTheKeys()
    {
        var (lost, gained) = (new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }, new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_GAINED });
        Send(KeyDown(SDL_SCANCODE_LEFT), lost, gained);
        Assert.True(Input.IsHeld(Key.Left));

        var frame = Clock.Frame;
        Send(lost);
        myLoop.Turn();
        Assert.Equal((true, frame), (myStage.IsInBackground, Clock.Frame));

        Send(gained);
        Assert.Equal((false, frame + 1, false), (myStage.IsInBackground, Clock.Frame, Input.IsHeld(Key.Left)));
    }

    public void Dispose()
    {
        myLoop.Dispose();
        myWindow.Dispose();
    }

    private static SDL_Event KeyDown(SDL_Scancode aPlace, char aLetter = '\0', SDL_Keymod aModifiers = 0, bool aIsRepeat = false) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = aPlace, key = (SDL_Keycode)aLetter, mod = aModifiers, down = true, repeat = aIsRepeat } };

    private static SDL_Event Finger(SDL_EventType aType, ulong aId, float aAcross) =>
        new() { tfinger = new() { type = aType, fingerID = (SDL_FingerID)aId, x = aAcross, y = 0.75f } };

    private static SDL_Event Mouse(SDL_EventType aType, float aX) =>
        new() { button = new() { type = aType, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = aType == SDL_EVENT_MOUSE_BUTTON_DOWN, x = aX, y = 300 } };

    private void Send(params SDL_Event[] aEvents)
    {
        Array.ForEach(aEvents, next => SDL_PushEvent(&next));
        myLoop.Turn();
    }
}
