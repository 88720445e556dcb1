using System.Globalization;

namespace Kr9.Desktop.Windowing;

/// <summary>The size that a window opens at.</summary>
public readonly record struct WindowShape(int Width, int Height)
{
    public static readonly WindowShape Usual = new(1280, 720);
    public static readonly WindowShape Smallest = new(320, 240);
    public static readonly WindowShape Largest = new(8192, 8192);

    /// <summary>Reads "WxH"; none if the text is anything else, or a size that no window can have.</summary>
    public static WindowShape? Parse(string aText) =>
        aText.Split('x', 'X') is [var across, var down]
        && Within(across, Smallest.Width, Largest.Width) is { } width
        && Within(down, Smallest.Height, Largest.Height) is { } height
            ? new WindowShape(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Within(string aDigits, int aLeast, int aMost) =>
        int.TryParse(aDigits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= aLeast && value <= aMost ? value : null;
}
