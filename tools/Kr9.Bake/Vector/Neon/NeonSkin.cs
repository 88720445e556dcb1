/*
 * Sets the neon palette and finish, and draws the enemies and their shot. A creature is built from
 * the back forward: limbs first, then Sign bodies whose dark boards hide the roots of the limbs,
 * then bulbs and trim. Most shapes give the right half only, and Paired or Whole supplies the
 * left. Parts that move together must take the same turn about the same pivot, before they are
 * mirrored. The other parts of the class share s_pink, the palette and Trim.
 */
using static Kr9.Bake.Vector.Neon.Tubes;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Neon;

/// <summary>Bent glass and glowing gas. This file holds the enemy.</summary>
internal sealed partial class NeonSkin : VectorSkin
{
    private static readonly SKColor s_pink = 0xFFFF2BD1;

    public override string Name => "neon";

    protected override Palette Colours { get; } = new(
        Red: 0xFFFF1F30, Green: 0xFF1FF543, Blue: 0xFF1F7BFF, Yellow: 0xFFFFE200, Purple: 0xFFAE3DFF, Cyan: 0xFF00E5FF, Orange: 0xFFFF7A10);

    protected override void Finish(Cell aCell) => aCell.Feather(3.5f);

    protected override void Moth(Cell aCell, SKColor aColour)
    {
        // The wing turns about its root at (6, 0) and narrows by up to 17 percent on the beat.
        // Mirroring comes last, so the left wing moves as a reflection. The spots go through here
        // too and so stay on the wings.
        SKPath Wings(SKPath aRight) => aRight.Turned(7 * aCell.Beat, 6, 0).Scaled(1 - 0.17f * aCell.Beat, 1).Paired();

        aCell.Sign(Wings(Svg("M7 4 C22 3 38 8 36 18 C35 24 31 25 31 34 C22 28 11 21 7 4Z")), aColour);
        aCell.Sign(Wings(Svg("M7 -9 C15 -24 29 -33 42 -35 C44 -20 42 -8 34 -2 C26 2 14 2 7 0Z")), aColour);
        aCell.Bulb(Wings(Circle(30, -15, 4)), Trim(aColour));
        aCell.Tube(Svg("M3 -19 C4 -29 8 -35 15 -35").Paired(), Trim(aColour), kThin);
        aCell.Sign(Whole("M0 -2 C10 2 7 22 0 36"), Trim(aColour), kThin);
        aCell.Sign(Whole("M0 -20 C17 -20 16 -2 0 4"), aColour, kThin);
        aCell.Bulb(Svg("M3 -9 L8 -13 L7 -7 L4 -5.5Z").Paired(), Trim(aColour));
    }

    protected override void Beetle(Cell aCell, SKColor aColour)
    {
        var step = 3.5f * aCell.Sway();
        aCell.Tube(Svg("M28 2 L38 -1 L41 -8").Turned(2 * step, 24, 3).Paired(), aColour, 3.8f);
        // The middle legs turn against the front and hind pairs, by twice the angle, so that the
        // beetle seems to walk.
        aCell.Tube(Svg("M30 14 L42 16").Turned(-4 * step, 30, 14).Paired(), aColour, 3.8f);
        aCell.Tube(Svg("M25 25 L35 28 L37 35").Turned(2 * step, 25, 25).Paired(), aColour, 3.8f);
        var horn = Svg("M22 -12 C35 -19 35 -30 21 -36 C24 -29 22 -23 14 -19Z");
        aCell.Sign(horn.Turned(12 * aCell.Beat, 12, -12).Paired(), Trim(aColour), 3.2f);
        aCell.Sign(Whole("M0 -21 C19 -21 30 -12 30 3 L0 10"), aColour);
        // Paired keeps the inner edges that Whole would melt away, and they make the seam down the
        // back. The turn about (0, 8) parts the cases at the tail, by about 1 unit each at Beat 1.
        // The line drawn on them below needs the same turn.
        aCell.Sign(Svg("M0 10 L31 2 C39 18 28 34 9 37 L0 24Z").Turned(-4 * aCell.Beat, 0, 8).Paired(), aColour);
        aCell.Tube(Svg("M19 12 Q23 21 13 28").Turned(-4 * aCell.Beat, 0, 8).Paired(), Trim(aColour), kThin);
        aCell.Bulb(Svg("M6 -6 L18 -11 L16 -5 L8 -3Z").Paired(), Trim(aColour));
    }

    protected override void Lantern(Cell aCell, SKColor aColour)
    {
        foreach (var x in new[] { -16, 0, 16 })
        {
            // The offset of -0.25, 0 or 0.25 puts the three tendrils out of step.
            var curl = 4 * aCell.Sway(x / 64f);
            var tendril = Enumerable.Range(0, 9)
                .Select(i => new SKPoint(x * (0.7f + i / 20f) + curl * MathF.Sin(0.6f * i), 18 + 2 * i))
                .ToArray();
            aCell.Tube(Line(tendril), aColour, 3.8f);
            aCell.Bulb(Circle(0, 0, 2).Moved(tendril[^1]), Trim(aColour));
        }

        aCell.Tube(Circle(0, -30, 6.5f), Trim(aColour), 3.2f);
        aCell.Sign(Whole("M0 -22 H11 C29 -14 29 11 13 19 H0"), aColour);
        aCell.Tube(Whole("M0 -11 C7 -11 13 -7 17 -1 C13 5 7 9 0 9"), Trim(aColour), kThin);
        aCell.Bulb(Oval(5 * aCell.Sway(), -1, 2.6f, 5), aColour);
    }

    protected override void Mantis(Cell aCell, SKColor aColour)
    {
        // Upper arm, blade and edge all pass through here, so they stay joined as they swing
        // inwards and dip on the beat.
        SKPath Arms(string aRight) => Svg(aRight).Turned(-9 * aCell.Beat, 8, 12).Moved(0, 4 * aCell.Beat).Paired();

        aCell.Tube(Svg("M8 18 L24 20 L27 33").Turned(6 * aCell.Sway(), 8, 18).Paired(), aColour, 3.8f);
        aCell.Tube(Arms("M6 12 L33 0"), aColour);
        aCell.Sign(Arms("M33 0 C44 -8 45 -24 39 -33 L31 -22 L33 -16 L30 -11Z"), aColour, 3.6f);
        aCell.Tube(Arms("M39 -33 Q29 -39 20 -31"), Trim(aColour), 3.6f);
        aCell.Sign(Whole("M0 5 L10 17 L0 36"), aColour, 3.6f);
        aCell.Tube(Svg("M3 -21 L8 -31").Paired(), Trim(aColour), kThin);
        aCell.Sign(Whole("M0 -19 L18 -22 Q22 -20 20 -15 L0 6"), aColour);
        aCell.Bulb(Svg("M4 -10.5 L13 -15 L7 -7.5Z").Paired(), Trim(aColour));
    }

    protected override void Saucer(Cell aCell)
    {
        const int kLights = 7;
        aCell.Tube(Svg("M-24 18 Q0 32 24 18"), Colours.Cyan, 3.4f);
        aCell.Sign(Whole("M0 -26 C14 -26 23 -19 25 -6 H0"), Colours.Cyan);
        aCell.Tube(Arc(13, -60, 40).Moved(0, -6), Colours.Cyan, 2);
        aCell.Sign(Whole("M0 -8 C28 -10 50 -5 64 5 C48 15 26 18 0 18"), s_pink, 4.5f);
        for (var light = 0; light < kLights; light++)
        {
            // Every third light is lit and the pattern moves one place to the right per frame: 0,
            // 3 and 6, then 1 and 4, then 2 and 5. It repeats after three frames.
            var (x, lit) = (14 * (light - kLights / 2), (light + 2 * aCell.Frame) % 3 == 0);
            // The small square term lifts the outer lights by about 1 unit, along the curve of the
            // hull.
            aCell.Bulb(Circle(x, 5.5f - x * x / 1800f, lit ? 3.6f : 1.2f), lit ? Colours.Yellow : Colours.Orange);
        }
    }

    protected override void Shot(Cell aCell, SKColor aColour)
    {
        // The factor is 1 in frame 0 and -1 in frame 1, which mirrors the zigzag. It suits a clip
        // of two frames, as frame 2 would give -3.
        aCell.Tube(Svg("M0 -18 L4 -12 L-4 -6 L0 0").Scaled(1 - 2 * aCell.Frame, 1), aColour, 4.2f);
        aCell.Fill(Circle(0, 9, 10.5f), aColour, 1.2f);
        aCell.Tube(Regular(4, 8).Moved(0, 9), aColour, 5);
        aCell.Fill(Regular(4, 8).Moved(0, 9), aColour.Lighter(0.82f + 0.18f * aCell.Beat));
    }

    /// <summary>A second gas for details, near enough in hue that the figure still reads as one colour.</summary>
    private static SKColor Trim(SKColor aColour)
    {
        // Turning the hue back by 24 degrees takes the green from about 130 to 106, towards
        // yellow. The result is opaque, whatever alpha came in.
        aColour.ToHsv(out var hue, out var saturation, out var value);
        return SKColor.FromHsv(hue - 24, 0.9f * saturation, value);
    }
}
