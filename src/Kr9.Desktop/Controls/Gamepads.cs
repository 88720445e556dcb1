/*
 * Merges the pads into one set of keys, one stick and one tilt reading. Plug and Unplug keep the
 * list of open pads, Feed turns button events into keys on the shared Input, and Stick and
 * Acceleration ask SDL afresh at each read. Who holds which key is recorded in myHeld, so that a
 * key goes up only when its last hold ends.
 */
using OstrelEngine;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Kr9.Desktop.Controls;

/// <summary>The pads that are plugged in at the moment. They all act as one.</summary>
internal sealed unsafe class Gamepads(Input aInput) : IDisposable
{
    private readonly List<Pad> myPads = [];
    /// <summary>
    /// One entry for each button that is down. Start and Back share a key, so a pad that holds both
    /// has two equal entries.
    /// </summary>
    private readonly List<(SDL_JoystickID Pad, Key Key)> myHeld = [];

    /// <summary>The left stick that leans furthest.</summary>
    public Vector2 Stick
    {
        get
        {
            var furthest = Vector2.Zero;
            foreach (var pad in myPads)
            {
                // An axis runs from -32768 to 32767, so full left comes out at about -1.00003.
                // Nothing is clamped here.
                var lean = new Vector2(
                    SDL_GetGamepadAxis(pad.Handle, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
                    SDL_GetGamepadAxis(pad.Handle, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)) / short.MaxValue;
                // On a tie the pad that was plugged in earlier wins.
                furthest = lean.LengthSquared() > furthest.LengthSquared() ? lean : furthest;
            }

            return furthest;
        }
    }

    /// <summary>The sideways reading, in m/s², of the first pad that has an accelerometer.</summary>
    public float? Acceleration
    {
        get
        {
            foreach (var pad in myPads)
            {
                float sideways;
                // Asks for one value only, which is the sideways axis. A pad whose reading fails
                // is passed over for the next.
                if (pad.FeelsTilt && SDL_GetGamepadSensorData(pad.Handle, SDL_SensorType.SDL_SENSOR_ACCEL, &sideways, 1))
                {
                    return sideways;
                }
            }

            return null;
        }
    }

    public void Plug(SDL_JoystickID aId)
    {
        // A pad that is already listed is not opened again, because Unplug closes its handle only
        // once. If opening fails, nothing is recorded.
        if (!myPads.Exists(pad => pad.Id == aId) && SDL_OpenGamepad(aId) is var handle && handle is not null)
        {
            var name = SDL_GetGamepadName(handle) is { Length: > 0 } known ? known : "Gamepad";
            // The sensor delivers nothing until it is enabled. Whether that worked is what
            // FeelsTilt remembers.
            myPads.Add(new Pad(aId, handle, name, SDL_SetGamepadSensorEnabled(handle, SDL_SensorType.SDL_SENSOR_ACCEL, true)));
            aInput.Controllers.Add(name);
        }
    }

    public void Unplug(SDL_JoystickID aId)
    {
        if (myPads.Find(pad => pad.Id == aId) is { } gone)
        {
            // FindAll returns a new list, so Release may shrink myHeld during the walk. Keys that
            // another pad holds as well stay down.
            myHeld.FindAll(held => held.Pad == aId).ForEach(held => Release(aId, held.Key));
            aInput.Controllers.Remove(gone.Name);
            myPads.Remove(gone);
            SDL_CloseGamepad(gone.Handle);
        }
    }

    public void Feed(in SDL_GamepadButtonEvent aEvent)
    {
        if (KeyOf((SDL_GamepadButton)aEvent.button) is not { } key)
        {
            return;
        }

        if (aEvent.down)
        {
            myHeld.Add((aEvent.which, key));
            aInput.SetKey(key, aIsDown: true);
        }
        else
        {
            Release(aEvent.which, key);
        }
    }

    public void Dispose() => myPads.ForEach(pad => SDL_CloseGamepad(pad.Handle));

    private static Key? KeyOf(SDL_GamepadButton aButton) => aButton switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_START or SDL_GAMEPAD_BUTTON_BACK => Key.PadStart,
        _ => null,
    };

    /// <summary>The key stays down for as long as any other pad holds it.</summary>
    private void Release(SDL_JoystickID aPad, Key aKey)
    {
        // Takes out one entry at most. If Start goes up while Back is held, Back's equal entry
        // remains and PadStart stays down.
        myHeld.Remove((aPad, aKey));
        foreach (var held in myHeld)
        {
            if (held.Key == aKey)
            {
                return;
            }
        }

        aInput.SetKey(aKey, aIsDown: false);
    }

    /// <summary>
    /// Name keeps the string that Plug added to the controllers, so that Unplug takes out the same
    /// one.
    /// </summary>
    private sealed class Pad(SDL_JoystickID aId, SDL_Gamepad* aHandle, string aName, bool aFeelsTilt)
    {
        public SDL_JoystickID Id => aId;
        public SDL_Gamepad* Handle => aHandle;
        public string Name => aName;
        public bool FeelsTilt => aFeelsTilt;
    }
}
