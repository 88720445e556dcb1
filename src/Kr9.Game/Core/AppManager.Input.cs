namespace Kr9.Game.Core;

// A press belongs to the first caller that asks for it, so ask only when you would act on it.
public sealed partial class AppManager
{
    private static readonly Key[] s_keysOfA = [.. Input.ConfirmKeys];
    private static readonly Key[] s_keysOfB = [Key.PadB, Key.Escape];
    private static readonly Key[] s_keysOfPause = [Key.PadStart, Key.Menu, Key.P, Key.Escape];

    private static float PadX => Input.Axis("DPadHorizontal");
    private static float PadY => Input.Axis("DPadVertical");
    private static float StickX => Input.Axis("AndroidHorizontal");
    private static float StickY => Input.Axis("AndroidVertical");

    public static float getInputHorizontal() => MathF.Abs(PadX) > MathF.Abs(StickX) ? PadX : StickX;

    public static bool getInputLeft() => PadX < 0 || StickX < 0;

    public static bool getInputRight() => PadX > 0 || StickX > 0;

    public static bool getInputUp() => PadY < 0 || StickY < 0;

    public static bool getInputDown() => PadY > 0 || StickY > 0;

    public static bool getInputButtonAHeld() => Array.Exists(s_keysOfA, Input.IsHeld);

    public static bool getInputButtonA() => TakeAny(s_keysOfA);

    public static bool getInputButtonB() => TakeAny(s_keysOfB);

    public static bool getInputButtonPause() => TakeAny(s_keysOfPause);

    /// <summary>Takes them all: two keys of one meaning that go down together are one press.</summary>
    private static bool TakeAny(Key[] aKeys)
    {
        var isPressed = false;
        foreach (var key in aKeys)
        {
            isPressed |= Input.TakePress(key);
        }

        return isPressed;
    }
}
