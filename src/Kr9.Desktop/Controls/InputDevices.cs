using Kr9.Desktop.Windowing;
using OstrelEngine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kr9.Desktop.Controls;

/// <summary>Everything that a player can play with, fed into the engine's input.</summary>
public sealed unsafe class InputDevices : IDisposable
{
    /// <summary>The tilt, in g, of a mouse at the window's edge. The ship is at full speed some way before it.</summary>
    private const float kTiltAtWindowEdge = 0.3f;

    private readonly Input myInput;
    private readonly GameWindow myWindow;
    private readonly Gamepads myPads;
    private readonly Pointers myPointers;
    private readonly SDL_Sensor* myAccelerometer;

    public InputDevices(Input aInput, GameWindow aWindow)
    {
        (myInput, myWindow, myPads, myPointers) = (aInput, aWindow, new Gamepads(aInput), new Pointers(aInput, aWindow));
        aInput.Controllers.Add(Keyboard.kName);

        // Either may fail, and the keyboard still plays. Pads that are in already announce themselves like new ones.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        myAccelerometer = OpenAccelerometer();
    }

    public void Feed(in SDL_Event aEvent)
    {
        switch (aEvent.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Feed(myInput, aEvent.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                myPointers.Feed(aEvent.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                myPointers.Feed(aEvent.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                myPointers.Feed(aEvent.wheel);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                myPointers.Feed(aEvent.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                myPads.Plug(aEvent.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                myPads.Unplug(aEvent.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                myPads.Feed(aEvent.gbutton);
                break;
        }
    }

    /// <summary>The window has the keyboard back, perhaps with keys that were pressed elsewhere still down.</summary>
    public void HoldWhatIsDown() => ServerKeys.HoldWhatIsDown(myInput, myWindow.Handle);

    /// <summary>Reads what has a position rather than events: the stick and the tilt.</summary>
    public void Sample()
    {
        myInput.Stick = myPads.Stick;

        // An accelerometer feels the push that holds it up, which points left when it leans to the right.
        myInput.Tilt = (OwnAcceleration() ?? myPads.Acceleration) is { } sideways
            ? -sideways / SDL_STANDARD_GRAVITY
            : myPointers.MouseAcross * kTiltAtWindowEdge;
    }

    public void Dispose()
    {
        myPads.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);
    }

    private static SDL_Sensor* OpenAccelerometer()
    {
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
            {
                return SDL_OpenSensor(sensors[i]);
            }
        }

        return null;
    }

    private float? OwnAcceleration()
    {
        float sideways;
        return myAccelerometer is not null && SDL_GetSensorData(myAccelerometer, &sideways, 1) ? sideways : null;
    }
}
