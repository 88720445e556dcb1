using static Kr9.Bake.Shades;

namespace Kr9.Bake.Vector.Neon;

/// <summary>The sign maker's kit: glass tubes with white cores, bulbs, and the dark boards that they light.</summary>
internal static class Tubes
{
    public const float kThin = 3.2f;

    private const float kStandard = 4.7f;

    public static void Tube(this Cell aCell, SKPath aLine, SKColor aColour, float aWidth = kStandard)
    {
        aCell.Stroke(aLine, aColour.Opacity(0.8f), 1.6f * aWidth, 0.75f * aWidth);
        aCell.Stroke(aLine, aColour, aWidth, 0.08f * aWidth);
        aCell.Stroke(aLine, aColour.Lighter(0.94f), 0.4f * aWidth, 0.07f * aWidth);
    }

    /// <summary>A tube round a board, which hides the backdrop and gives a figure its mass.</summary>
    public static void Sign(this Cell aCell, SKPath aShape, SKColor aColour, float aWidth = kStandard)
    {
        aCell.Board(aShape, aColour, aWidth);
        aCell.Tube(aShape, aColour, aWidth);
    }

    public static void Board(this Cell aCell, SKPath aShape, SKColor aColour, float aSpill = kStandard)
    {
        aCell.Fill(aShape, Downward(aShape, aColour.Darker(0.93f), aColour.Darker(0.8f)));
        aCell.Inside(aShape, () => aCell.Stroke(aShape, aColour.Opacity(0.2f), 3 * aSpill, 1.2f * aSpill));
    }

    public static void Bulb(this Cell aCell, SKPath aShape, SKColor aColour)
    {
        aCell.Stroke(aShape, aColour.Opacity(0.85f), 4.5f, 2.2f);
        aCell.Stroke(aShape, aColour, 2);
        aCell.Fill(aShape, aColour.Lighter(0.92f), 0.4f);
    }
}
