/*
 * Draws the player's ship, its exhaust, its bubble, the bullets of its guns and a spark. Each
 * override paints one frame from back to front, so the order of the calls decides what covers
 * what. Movement comes from the cell's frame number and loop phase and, for the ship, from the
 * bank it is given.
 */
using static Kr9.Bake.Vector.Doodle.Pen;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

// The ship, which fires the contents of a pencil case.
internal sealed partial class DoodleSkin
{
    protected override void Ship(Cell aCell, int aBank)
    {
        foreach (var side in new[] { -1, 1 })
        {
            SKPath Wing(SKPath aPart) => Banked(aPart, side, aBank);
            aCell.Figure(Wing(Svg("M10 -16 L47 16 V37 L24 28 L10 31Z")), Colours.Orange);
            aCell.Fill(Wing(Svg("M27 3 L33 8 V29 L27 27Z")), Paper);
            aCell.Blob(Wing(Svg("M48 -5 L52 6 V38 H44 V6Z")), Colours.Yellow, 2.6f);
        }

        aCell.Blob(Whole("M0 32 H8 L11 42 H0"), Colours.Purple, 2.8f);
        // The body shifts by 2 units per step of bank and the canopy by as much again inside it, 4
        // in all, so the nearer part seems to slide further.
        aCell.Placed(2 * aBank, 0, 1, () =>
        {
            var hull = Whole("M0 -42 C13 -28 17 0 13 34 H0");
            aCell.Figure(hull, Colours.Cyan);
            // The box reaches above the tip of the nose and the clip trims it to the hull. The
            // fill runs right up to the edge, so the hull is inked again afterwards.
            aCell.Inside(hull, () => aCell.Fill(Box(16, 12).Moved(0, -32), Colours.Yellow));
            aCell.Ink(Svg("M-10 -21 Q0 -17 10 -21 M-13 25 Q0 28 13 25"), kFine);
            aCell.Ink(hull);
            aCell.Blob(Oval(2 * aBank, -1, 7, 10.5f), Paper, 2.6f);
            aCell.Ink(Svg("M-2.5 -1 Q-2.5 -5 0 -6").Moved(2 * aBank, 0), 2, Colours.Blue);
            aCell.Fill(Group(Circle(-6, 19, 1.4f), Circle(0, 20, 1.4f), Circle(6, 19, 1.4f)), Black);
        });
    }

    protected override void Thrust(Cell aCell)
    {
        var (length, flip) = (0.92f + 0.1f * aCell.Sway(), aCell.Frame % 2 == 0 ? 1 : -1);
        SKPath Flame(float aSize) => Svg("M-9 0 Q-20 16 -14 38 L-8 29 Q-7 52 2 68 Q8 50 8 34 L15 43 Q19 16 9 0Z")
            .Scaled(flip * aSize, aSize * length).Moved(0, aCell.Bounds.Top);

        aCell.Figure(Flame(1), Colours.Orange, 2.6f);
        aCell.Fill(Flame(0.55f), Colours.Yellow.Lighter(0.3f));
    }

    protected override void Bubble(Cell aCell)
    {
        aCell.Ink(Circle(0, 0, 82), 8, SKColors.White);
        aCell.Ink(Circle(0, 0, 86), 2.6f, SKColors.DimGray);
        // Three arcs stand 120 degrees apart, so a turn of 120 over the loop brings the ring back
        // to its start without a jump.
        aCell.Ink(Arc(77.5f, 120 * aCell.Phase, 85).Ringed(3), 2, SKColors.DimGray);
        aCell.Ink(Group(Arc(69, -62, 30), Arc(69, -24, 4), Arc(71, 120, 24)).Turned(8 * aCell.Sway()), 4.5f, SKColors.White);
    }

    protected override void Bullet(Cell aCell, Gun aGun)
    {
        switch (aGun)
        {
            case Gun.Classic:
                Pencil(aCell, Colours.Orange);
                break;
            case Gun.Double:
                Pencil(aCell, Colours.Purple);
                break;
            case Gun.Fast:
                aCell.Blob(Svg("M0 -20 L8 11 L0 6 L-8 11Z"), Paper, 2.6f);
                aCell.Ink(Svg("M0 -8 V6 M-3 15 V20 M3 15 V20"), 2, Colours.Blue);
                break;
            default:
                // The flame flickers about the middle of its base, 5 degrees in frame 0 and -5 in
                // frame 1. This suits a clip of two frames: a third would give -15.
                aCell.Blob(Svg("M-6 18 L0 36 L6 18Z").Turned(5 - 10 * aCell.Frame, 0, 18), Colours.Yellow);
                aCell.Blob(Svg("M7 2 L15 14 V23 L6 17Z").Paired(), Colours.Yellow);
                aCell.Figure(Whole("M0 -35 C12 -24 11 0 8 19 H0"), Colours.Red, 3);
                aCell.Blob(Circle(0, -10, 4), Paper);
                break;
        }
    }

    protected override void Spark(Cell aCell)
    {
        aCell.Fill(Star(5, 8.5f, 4.2f), SKColors.White);
        aCell.Stroke(Star(5, 8.5f, 4.2f), SKColors.DimGray, 1.4f);
    }

    private static void Pencil(Cell aCell, SKColor aColour)
    {
        var outline = Whole("M0 -21 L7.5 -6 V20 H0");
        // Paper goes down first as the bare wood: the colour covers y -6 to 20 and the lead the
        // tip above -14, which leaves the cone between them pale.
        aCell.Fill(outline, Paper);
        aCell.Fill(Box(7.5f, 13).Moved(0, 7), aColour);
        aCell.Fill(Whole("M0 -21 L3 -14 H0"), Black);
        aCell.Ink(outline, 2.5f);
    }
}
