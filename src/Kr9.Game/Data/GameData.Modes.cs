/*
 * Defines the choices of game, look, firing and controls. The first two enumerations give each
 * member its own bit, so one int can hold a set of them; the other two number plain alternatives.
 */
namespace Kr9.Game.Data;

// The numbers of these enumerations are stored in players' profiles and must never change.
public sealed partial class GameData
{
    /// <summary>
    /// A new mode needs the next free power of two: 3 would read as ARCADE with CLASSIC.
    /// </summary>
    [Flags]
    public enum GAME_MODE
    {
        ARCADE = 1,
        CLASSIC = 2,
        TURBO = 4,
        BONUS = 8,
    }

    [Flags]
    public enum VISUAL_MODE
    {
        RETRO = 1,
        RETRO_PLUS = 2,
        TECH = 4,
        NEON = 8,
        DOODLE = 16,
        INTERLACE = 32,
        CELOPHANE = 64,
        VECTOR_MONO = 128,
        VECTOR_COLOUR = 256,
        LCD = 512,
        GREEN_SCREEN = 1024,
        BROKEN_SCREEN = 2048,
    }

    public enum FIRE_MODE
    {
        MANUAL = 0,
        SEMI_AUTO = 1,
        AUTO_FIRE = 2,
    }

    public enum CONTROL_MODE
    {
        BUTTONS_LEFT = 0,
        BUTTONS_RIGHT = 1,
        JOYSTICK_LEFT = 2,
        JOYSTICK_RIGHT = 3,
        SLIDER = 4,
        GAME_CONTROLLER = 5,
        TILT = 6,
    }
}
