/*
 * Draws the enemies and their shot, and sets the palette of the skin. A creature is a stack of
 * plates, seams, lamps and cores, painted from the parts furthest back to the head or shell in
 * front. Moving limbs go through small local functions that turn a path about its joint by the
 * cell's Beat or Sway. The shading comes afterwards, so the light does not turn with the limb.
 * Paths mostly describe the right half, which Plates, Paired or Whole completes.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;
using static Kr9.Bake.Vector.Tech.Armour;

namespace Kr9.Bake.Vector.Tech;

/// <summary>Armoured machines with panel lines, lit cores and highlights. This file holds the enemy.</summary>
internal sealed partial class TechSkin : VectorSkin
{
    public override string Name => "tech";

    /// <summary>
    /// The ship, scenery and screens take their hues from here. The creatures other than the saucer
    /// are handed a colour instead.
    /// </summary>
    protected override Palette Colours { get; } = new(
        Red: 0xFFF5373F, Green: 0xFF3ED455, Blue: 0xFF3490FF, Yellow: 0xFFFFC420, Purple: 0xFFB25CFF, Cyan: 0xFF2CE4F2, Orange: 0xFFFF8420);

    protected override void Moth(Cell aCell, SKColor aColour)
    {
        // The fore wing swings about its root at (6, -8) and narrows to 0.88 at a beat of 1, as if
        // it tilted away. Anything fixed to the wing has to pass through here to stay on it.
        SKPath Fore(SKPath aPart) => aPart.Turned(13 * aCell.Beat, 6, -8).Scaled(1 - 0.12f * aCell.Beat, 1);
        // Hinged a little lower and turned by 12 instead of 13 degrees, so the two wings do not
        // move as one piece.
        SKPath Hind(string aPart) => Svg(aPart).Turned(12 * aCell.Beat, 6, 0);

        aCell.Plates(Hind("M5 -2 L26 1 L35 12 L31 28 L19 23 L5 10Z"), Steel);
        aCell.Plates(Hind("M13 5 L24 6 L30 13 L28 21 L20 18Z"), aColour, 1);
        aCell.Plates(Fore(Svg("M6 -15 L24 -28 L46 -33 L45 -17 L38 -3 L23 3 L6 -1Z")), aColour, 2);
        aCell.Seam(Fore(Svg("M12 -8 L21 -13 M23 2 L26 -6 M37 -11 L41 -9 M37 -20 L45 -23")).Paired());
        aCell.Plates(Fore(Svg("M5 -18 L23 -32 L46 -38 L46 -31 L25 -26 L8 -12Z")), Hull, 1);
        // A small circle goes through the wing's movement just to find where the hub ends up. Core
        // then draws it round there, where a transformed core would be squashed.
        var turbine = Fore(Circle(30, -14, 1)).TightBounds;
        aCell.Core(new(turbine.MidX, turbine.MidY), 4.4f, aColour);
        // Core takes a point and not a path, so the left one is placed by hand with a negated x.
        aCell.Core(new(-turbine.MidX, turbine.MidY), 4.4f, aColour);

        // The tail is laid from its tip towards the body, so that a segment overlaps the one
        // behind it.
        aCell.Plate(Whole("M0 24 L4 24 L0 40"), Hull, 1);
        aCell.Plate(Whole("M0 14 L7 14 L5 26 L0 29"), aColour, 1);
        aCell.Plate(Whole("M0 4 L8 4 L8 15 L0 20"), Steel);
        aCell.Plates(Svg("M2 -26 L6 -36 L15 -40 L10 -33 L6 -24Z"), Steel, 1);
        aCell.Plate(Whole("M0 -17 L8 -16 L12 -7 L9 6 L0 10"), Hull);
        aCell.Core(new(0, -3), 4, aColour);
        aCell.Plate(Whole("M0 -30 L7 -28 L10 -20 L4 -12 L0 -11"), Gunmetal);
        aCell.Lamp(Svg("M2 -20 L8 -24 L7.5 -19 L3 -16Z").Paired(), aColour);
    }

    protected override void Beetle(Cell aCell, SKColor aColour)
    {
        foreach (var (leg, hip) in new[] { -4f, 10, 22 }.Index())
        {
            // The legs are splayed by -22, 0 and 22 degrees and step up to 9 about that. Their
            // sway offsets are 0, 0.5 and 1, which sets neighbours half a unit apart.
            var stride = 22 * (leg - 1) + 9 * aCell.Sway(leg / 2f);
            // Turned before it is moved, so the leg swings about its own hip. Plates mirrors the
            // result, and the left and right legs step together.
            aCell.Plates(Svg("M0 -3 L17 -6 L23 1 L22 11 L16 1 L0 3Z").Turned(stride).Moved(21 - 2 * leg, hip), Steel, 1);
        }

        aCell.Plates(Svg("M6 -20 L13 -28 L11 -33 L5 -40 L17 -37 L23 -28 L17 -15Z").Turned(9 * aCell.Beat, 10, -18), Hull);
        aCell.Plate(Oval(0, 13, 22, 25), Gunmetal);
        // Lies beneath the wing cases and widens with the beat as they open, so light shows
        // through the gap.
        aCell.Lamp(Box(2 + 2 * aCell.Beat, 17, 2).Moved(0, 17), aColour);
        // Both cases, their seams and their slots share this hinge at (2, -4); a part left out
        // would slide over the shell.
        SKPath Case(string aPart) => Svg(aPart).Turned(-7 * aCell.Beat, 2, -4);
        aCell.Plates(Case("M2 -4 L24 -7 C34 2 33 22 20 33 L7 39 L2 32Z"), aColour, 2.2f);
        aCell.Seam(Case("M3 21 L13 24 L26 19 M13 24 L14 35 M22 -4 L25 6 L30 9").Paired());
        aCell.Fill(Case("M10 5 L19 3 L20 6 L10 8Z M10 11 L20 9 L20.5 12 L10 14Z").Paired(), aColour.Darker(0.75f));
        aCell.Plate(Whole("M0 -23 L13 -22 L24 -13 L25 -6 L10 0 L0 4"), Steel, 2);
        aCell.Plate(Whole("M0 -33 L4.5 -22 L3.5 -8 L0 -2"), aColour, 1);
        aCell.Lamp(Svg("M7 -11 L18 -16 L19 -10 L9 -6Z").Paired(), aColour);
    }

    protected override void Lantern(Cell aCell, SKColor aColour)
    {
        // The middle one comes last and hangs in front of the outer two.
        foreach (var x in new[] { -15, 15, 0 })
        {
            // Subtracting x splays the outer tendrils: the one at 15 rests at -15 degrees and so
            // points outwards. Dividing by 60 puts them a quarter before and after the middle one.
            var swing = 14 * aCell.Sway(x / 60f) - x;
            SKPath Hung(SKPath aPart) => aPart.Turned(swing).Moved(x, x == 0 ? 20 : 18);
            aCell.Plate(Hung(Box(2.2f, 6).Moved(0, 4)), Steel, 1);
            aCell.Plate(Hung(Whole("M0 7 L4.5 11 L0 21")), aColour, 1);
        }

        aCell.Plate(Circle(0, -32, 6.2f).Thickened(3.8f), Hull, 1);
        var chamber = Whole("M0 -14 L20 -14 L23 0 L18 15 L0 15");
        // The beat widens the gradient from 22 to 27, which lets the white heart grow. The frame
        // and the plates drawn later cover the edges of the chamber.
        aCell.Fill(chamber, Outward(new(0, 1), 22 + 5 * aCell.Beat, SKColors.White, aColour.Lighter(0.45f), aColour, aColour.Darker(0.5f)));
        aCell.Stroke(Circle(0, 1, 9), aColour.Darker(0.55f), 2);
        // The dark slit slides from side to side by 3 times the sway, inside the ring of radius 9
        // drawn just before.
        aCell.Fill(Oval(3 * aCell.Sway(), 1, 2.4f, 6), Recess);
        aCell.Seam(Svg("M13 -13 L15 0 L12 14").Paired(), 1.2f);
        aCell.Plates(Svg("M19 -14 L25 -14 L29 0 L23 16 L17 16 L22 0Z"), Steel);
        aCell.Plate(Whole("M0 13 L23 13 L20 20 L8 24 L0 24"), aColour);
        aCell.Plate(Whole("M0 -27 L9 -26 L17 -20 L29 -16 L28 -10 L0 -11"), aColour, 2);
        aCell.Seam(Svg("M15 -19 L18 -11").Paired());
        aCell.Plate(Whole("M0 -28 L6 -27 L8 -15 L0 -9"), Hull, 1);
        aCell.Lamp(Circle(0, -18, 2), aColour);
        aCell.Seam(Svg("M0 16.5 V21 M5 16.5 V21 M10 16.5 V20").Paired(), 1.6f);
    }

    protected override void Mantis(Cell aCell, SKColor aColour)
    {
        // The arm turns about (33, 2). The cores placed at (33, 3) and (-33, 3) hide the joints
        // and need no turning of their own.
        SKPath Claw(SKPath aPart) => aPart.Turned(-13 * aCell.Beat, 33, 2);

        aCell.Plates(Svg("M5 11 L20 14 L26 25 L25 38 L21 26 L17 19 L5 17Z").Turned(5 * aCell.Sway(), 5, 14), Steel, 1);
        aCell.Plate(Whole("M0 26 L7 27 L0 41"), Hull, 1);
        aCell.Plate(Whole("M0 17 L11 17 L9 28 L0 33"), aColour);
        aCell.Plate(Whole("M0 8 L9 8 L12 18 L0 24"), aColour);
        aCell.Plates(Svg("M7 0 L31 -3 L34 6 L20 8 L7 11Z"), Steel);
        // The blade first turns about its own joint at (40, -26) and then follows the arm. At a
        // beat of 1 that adds up to -23 degrees. Swapping the two turns would take the blade off
        // its joint.
        aCell.Plates(Claw(Svg("M44 -25 L41 -35 L31 -40 L17 -35 L29 -33 L35 -24Z").Turned(-10 * aCell.Beat, 40, -26)), Hull);
        aCell.Plates(Claw(Svg("M29 2 L31 -7 L26 -11 L32 -13 L28 -19 L34 -20 L35 -28 L44 -28 L46 -14 L38 4Z")), aColour, 1.8f);
        aCell.Seam(Claw(Svg("M40 -23 L40 -14 L36 -5")).Paired());
        aCell.Core(new(33, 3), 2.6f, aColour);
        aCell.Core(new(-33, 3), 2.6f, aColour);
        aCell.Plate(Whole("M0 -9 L13 -7 L13 3 L6 13 L0 14"), Hull);
        aCell.Core(new(0, 4), 3.6f, aColour);
        aCell.Plates(Svg("M2 -24 L9 -37 L8 -23Z"), Steel, 0.8f);
        aCell.Plate(Whole("M0 -26 L18 -29 L23 -20 L6 -4 L0 -2"), aColour, 1.8f);
        aCell.Seam(Svg("M4 -26 L2 -15 M0 -11 L4 -8 M1.4 -7.5 V-3").Paired());
        aCell.Lamp(Svg("M6 -17 L17 -23.5 L17 -19.5 L10 -14Z").Paired(), aColour);
    }

    protected override void Saucer(Cell aCell)
    {
        // Counts the whole ring, of which the front half is drawn. Half of it must stay even, or a
        // light that wraps round would meet one of the wrong colour.
        const int kLights = 12;
        aCell.Fill(Oval(0, 23, 20, 5), Colours.Purple.Lighter(0.3f), 2);
        aCell.Plate(Whole("M0 8 L42 8 L28 22 L0 24"), Gunmetal);
        aCell.Lamp(Oval(0, 23, 13, 3), Colours.Purple);
        aCell.Glass(Whole("M0 -30 C14 -30 23 -22 25 -10 L0 -8"), Colours.Purple);
        aCell.Plate(Whole("M0 -12 Q16 -12 27 -16 Q54 -11 68 2 L0 10"), Hull, 2);
        aCell.Seam(Svg("M12 -11 L17 3 M31 -13 L46 1").Paired(), 1.2f);
        aCell.Plates(Svg("M40 -12 L57 -22 L55 -8 L62 -1 L50 -1Z"), Colours.Purple);
        aCell.Plate(Whole("M0 2 Q40 2 68 -2 L69 4 L62 11 Q36 17 0 17"), Gunmetal);
        for (var light = 0; light < kLights / 2; light++)
        {
            // The ring turns by two lights in a loop, so that their alternating colours meet themselves again.
            var turn = (light + 2 * aCell.Phase) % (kLights / 2) * MathF.Tau / kLights;
            // The turn runs from 0 to just under half a circle, so the depth is never negative. It
            // lowers and widens a light in the middle: light 5 at phase 0.75 wraps to 0.5, or 15
            // degrees, which gives x of about -60 and a width of 2.3. At the ends the lights are
            // narrowest, which hides the jump from right to left.
            var (depth, x) = (MathF.Sin(turn), -62 * MathF.Cos(turn));
            aCell.Lamp(Oval(x, 4 + 5.5f * depth, 1 + 5 * depth, 2.8f), light % 2 == 0 ? Colours.Yellow : Colours.Red);
        }
    }

    protected override void Shot(Cell aCell, SKColor aColour)
    {
        var trail = Whole("M0 -22 L3 -12 L8 8 L0 8");
        // A dark halo goes down first to set the shot off from a bright background.
        aCell.Fill(Circle(0, 9, 11), Recess.Opacity(0.6f), 1);
        aCell.Fill(trail, Downward(trail, aColour.Opacity(0.3f), aColour, aColour.Lighter(0.4f)));
        aCell.Plasma(Circle(0, -8 - 3 * aCell.Beat, 3.2f), aColour, 1);
        // A hexagon repeats every 60 degrees, so steps of 30 switch between two poses from frame
        // to frame. It is turned before it is moved and so spins in place.
        aCell.Plasma(Regular(6, 10.5f).Turned(30 * aCell.Frame).Moved(0, 9), aColour, 1.8f);
    }
}
