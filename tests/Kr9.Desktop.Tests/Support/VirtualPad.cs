using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Tests.Support;

/// <summary>A gamepad with every axis and button, which SDL takes for a real one until it is detached.</summary>
internal static unsafe class VirtualPad
{
    /// <param name="aSensor">A sensor the pad carries, such as an accelerometer; it must last as long as the pad.</param>
    public static SDL_JoystickID Plug(SDL_VirtualJoystickSensorDesc* aSensor = null)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            nsensors = (ushort)(aSensor is null ? 0 : 1),
            sensors = aSensor,
        };
        return SDL_AttachVirtualJoystick(&description);
    }
}
