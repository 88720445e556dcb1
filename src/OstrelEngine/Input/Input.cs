namespace OstrelEngine;

/// <summary>The player's input as of this frame's start. The host feeds the instance; the game asks the static side.</summary>
public sealed partial class Input
{
    private const float kStickDeadZone = 0.3f;

    private uint myHeld;
    private uint myUntakenPresses;

    /// <summary>Keys that went down and up again before the frame began; they come up at the next.</summary>
    private uint myShortTaps;

    /// <summary>Seconds before this frame in which no confirm key nor pointer was down.</summary>
    private float myQuiet = float.PositiveInfinity;

    /// <summary>The keys that press the focused control: Space, Enter and the pad's A.</summary>
    public static IReadOnlyList<Key> ConfirmKeys { get; } = [Key.PadA, Key.Space, Key.Enter];

    /// <summary>
    /// How long the player's hands had rested before this frame: the seconds in which no confirm key was held or pressed
    /// and no pointer was down. A press in this frame comes after that much quiet.
    /// </summary>
    public static float QuietBeforeThisFrame => Stage.Current.Input.myQuiet;

    /// <summary>The names of the connected controllers.</summary>
    public static IReadOnlyList<string> ControllerNames => Stage.Current.Input.Controllers;

    /// <summary>The accelerometer's x in g: positive when the device leans to the right.</summary>
    public static float Acceleration => Stage.Current.Input.Tilt;

    /// <summary>The scene is on its way out; only a system screen still listens.</summary>
    internal static bool IsBlocked => Scene.IsLeaving && !SystemLayer.IsOpen;

    public static bool IsHeld(Key aKey) => !IsBlocked && (Stage.Current.Input.myHeld & Bit(aKey)) != 0;

    /// <summary>Whether the key went down this frame. The first caller uses the press up; later ones get false.</summary>
    public static bool TakePress(Key aKey)
    {
        var input = Stage.Current.Input;
        var pressed = !IsBlocked && (input.myUntakenPresses & Bit(aKey)) != 0;
        input.myUntakenPresses &= ~Bit(aKey);
        return pressed;
    }

    /// <summary>A named axis, from -1 to 1; left and up are negative. Keys count as a direction pad.</summary>
    public static float Axis(string aName) => aName switch
    {
        "DPadHorizontal" => AnyHeld(Key.Right, Key.D, Key.PadRight) - AnyHeld(Key.Left, Key.A, Key.PadLeft),
        "DPadVertical" => AnyHeld(Key.Down, Key.S, Key.PadDown) - AnyHeld(Key.Up, Key.W, Key.PadUp),
        "AndroidHorizontal" => PastDeadZone(Stage.Current.Input.Stick.X),
        "AndroidVertical" => PastDeadZone(Stage.Current.Input.Stick.Y),
        "Vertical" => MathF.Sign(Axis("DPadVertical") + Axis("AndroidVertical")),
        _ => throw new ArgumentException($"There is no axis \"{aName}\".", nameof(aName)),
    };

    private static uint Bit(Key aKey) => 1u << (int)aKey;

    private static int AnyHeld(Key aArrow, Key aLetter, Key aPad) => IsHeld(aArrow) || IsHeld(aLetter) || IsHeld(aPad) ? 1 : 0;

    private static float PastDeadZone(float aLean) =>
        IsBlocked ? 0 : MathF.Sign(aLean) * Math.Clamp((MathF.Abs(aLean) - kStickDeadZone) / (1 - kStickDeadZone), 0, 1);
}
