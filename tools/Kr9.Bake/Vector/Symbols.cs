using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector;

/// <summary>Signs that mean the same in every skin; each skin renders them in its own material.</summary>
internal static class Symbols
{
    // Solid shapes, about 60 across.
    public static SKPath Right => Svg("M-26 -11 H0 V-27 L30 0 L0 27 V11 H-26Z");
    public static SKPath Left => Right.Flipped();
    public static SKPath Fire => Svg("M9 -33 L-21 6 H-3 L-9 33 L21 -8 H3Z");
    public static SKPath Play => Svg("M-16 -26 L28 0 L-16 26Z");
    public static SKPath Pause => Box(7, 24, 2).Moved(14, 0).Paired();
    public static SKPath Exit => Whole("M0 -10 L17 -27 L27 -17 L10 0 L27 17 L17 27 L0 10");

    /// <summary>The centre line of a capsule's letter, 26 high.</summary>
    public static SKPath Letter(string aLetter) => Svg(aLetter switch
    {
        "r" => "M-9 13 V-13 H2 C12 -13 12 1 2 1 H-9 M1 1 L10 13",
        "d" => "M-9 -13 H-1 C14 -13 14 13 -1 13 H-9Z",
        "l" => "M-7 -13 V13 H9",
        "w" => "M-16 -13 L-9 13 L0 -6 L9 13 L16 -13",
        "s" => "M9 -10 C4 -16 -9 -14 -9 -6 C-9 2 9 -2 9 6 C9 14 -4 16 -9 10",
        _ => throw new ArgumentOutOfRangeException(nameof(aLetter), aLetter, null),
    });
}
