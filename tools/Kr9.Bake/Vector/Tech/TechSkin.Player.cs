/*
 * Draws the player's ship, its exhaust, the bubble around it, its bullets and a small spark, each
 * override filling one cell. The ship depends on its bank alone, while exhaust, bubble and bullets
 * move with the cell's frame, sway or beat. Symmetric parts are given as a right half to Whole,
 * and wings as one side that Banked places. Parts drawn later cover the roots of earlier ones.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;
using static Kr9.Bake.Vector.Tech.Armour;

namespace Kr9.Bake.Vector.Tech;

// The ship and what it fires.
internal sealed partial class TechSkin
{
    protected override void Ship(Cell aCell, int aBank)
    {
        // Both wings come before the hull, which hides where they join.
        foreach (var side in new[] { -1, 1 })
        {
            SKPath Wing(string aPart) => Banked(Svg(aPart), side, aBank);
            // The wing on the side of the bank is darkened by 0.3. A bank of 0 matches neither
            // side, so level flight is lit evenly.
            var shade = side == aBank ? 0.3f : 0;
            aCell.Plate(Wing("M46.5 -3 H49.5 V18 H46.5Z"), Steel, 0.8f);
            aCell.Plate(Wing("M5 -24 L18 -13 L18 -9 L5 -11Z"), Colours.Orange.Darker(shade), 1);
            aCell.Plate(Wing("M8 -10 L23 2 L49 21 L49 35 L27 27 L8 31Z"), Hull.Darker(shade), 2);
            aCell.Fill(Wing("M31 9.5 L38 14.5 L38 29.5 L31 27Z"), Colours.Orange.Darker(shade));
            aCell.Seam(Wing("M22 18 L45 27 M26 6 V19"));
            aCell.Plate(Wing("M44 16 L48 10 L52 16 V37 L48 41 L44 36Z"), Steel.Darker(shade), 1.2f);
            aCell.Lamp(Wing("M47 21 H49 V31 H47Z"), Colours.Cyan);
            aCell.Plate(Wing("M10 3 L19 0 L22 8 V32 L24 41 L10 35Z"), Gunmetal.Lighter(0.12f));
            aCell.Lamp(Wing("M14 7 L17.5 6 L18.5 14 H14Z"), Colours.Cyan);
            aCell.Seam(Wing("M13 21 H20 M13 25 H20 M13 29 H20"), 1.3f);
        }

        // Higher parts slide further, which gives the roll its depth: for a bank of 1 the hull
        // moves by 1, the canopy by 2 and the fin by 3, while the nozzle stays.
        var lean = 2f * aBank;
        aCell.Plate(Whole("M0 30 H9 L8 43 H0"), Gunmetal);
        aCell.Lamp(Box(5.5f, 1.4f, 1).Moved(0, 42), Colours.Cyan);
        aCell.Plate(Whole("M0 -44 C5 -37 9 -20 10.5 -4 L12 20 L8 36 H0").Moved(lean / 2, 0), Hull, 2.2f);
        aCell.Seam(Svg("M-5 -30 L0 -28 L5 -30 M-11 14 L-4 18 M11 14 L4 18").Moved(lean / 2, 0));
        aCell.Glass(Whole("M0 -22 C5 -18 6.5 -6 5.5 3 L0 8").Moved(lean, 0), Colours.Cyan);
        aCell.Plate(Whole("M0 13 L3 22 L2.5 37 L0 39").Moved(1.5f * lean, 0), Colours.Orange, 1);
    }

    protected override void Thrust(Cell aCell)
    {
        // Odd frames are 5 units longer than even ones, a flicker on top of the slower sway.
        var length = 62 + 6 * aCell.Sway() + 5 * (aCell.Frame % 2);
        // The plume is drawn 100 long, so dividing by 100 turns a length into a scale. It hangs
        // from the top edge of the cell, where the flame has to meet the ship.
        SKPath Plume(float aWidth, float aLength) =>
            Whole("M0 0 H8 C14 20 6 60 0 100").Scaled(aWidth, aLength / 100).Moved(0, aCell.Bounds.Top);

        aCell.Fill(Plume(1.4f, length), Colours.Blue.Opacity(0.8f), 3);
        var flame = Plume(1, length);
        aCell.Fill(flame, Downward(flame, Colours.Cyan.Lighter(0.6f), Colours.Cyan, Colours.Blue.Opacity(0.2f)));
        aCell.Fill(Plume(0.6f, 0.4f * length), SKColors.White, 1);
        for (var knot = 0; knot < 3; knot++)
        {
            // The knots sit at 0.36, 0.54 and 0.72 of the length and so stretch with the flame,
            // while their size falls from 5 to 3.
            var diamond = Regular(4, 5 - knot).Scaled(0.8f, 1.3f).Moved(0, aCell.Bounds.Top + length * (0.36f + 0.18f * knot));
            aCell.Fill(diamond, SKColors.White.Opacity(1 - 0.25f * knot), 0.6f);
        }
    }

    protected override void Bubble(Cell aCell)
    {
        var (white, ball) = (SKColors.White, Circle(0, 0, 84));
        aCell.Inside(ball, () =>
        {
            aCell.Stroke(ball, white.Opacity(0.4f), 16, 8);
            for (var tile = 0; tile < 20; tile++)
            {
                // The order matters: the tile is flattened at the origin, moved out to the rim and
                // then turned about the middle, so that it is foreshortened towards the centre
                // wherever it lands. Twenty steps of 18 degrees close the ring.
                var hexagon = Regular(6, 12).Turned(30).Scaled(1, 0.7f).Moved(0, -73).Turned(18 * tile);
                // The offset grows by 0.1 a tile and comes to 2 over the ring. Negative sway is
                // cut to 0, which leaves a tile with its faint outline of 0.25.
                var shine = Math.Max(0, aCell.Sway(tile / 10f));
                aCell.Fill(hexagon, white.Opacity(0.4f * shine));
                aCell.Stroke(hexagon, white.Opacity(0.25f + 0.5f * shine), 1.6f);
            }
        });
        aCell.Stroke(ball, white, 3, 2);
        aCell.Stroke(ball, white, 2.5f);
    }

    protected override void Bullet(Cell aCell, Gun aGun)
    {
        // A gun without an arm of its own gets the big orange bolt, but the wide halo below goes
        // to Gun.Super alone. A new gun needs a look at both places.
        var (bolt, colour) = aGun switch
        {
            Gun.Classic => (Whole("M0 -21 L5.5 -11 L4 8 L0 20"), Colours.Cyan),
            Gun.Fast => (Whole("M0 -22 L5 -8 L2.5 -9 L5 4 L2.5 3 L0 22"), Colours.Blue.Lighter(0.25f)),
            Gun.Double => (Whole("M0 -21 L6.5 -5 L3 -7 L3 10 L0 20"), Colours.Purple.Lighter(0.15f)),
            _ => (Whole("M0 -35 L9 -19 L12 2 L6 -4 L6 16 L0 36"), Colours.Orange),
        };
        aCell.Plasma(bolt, colour, (aGun == Gun.Super ? 2.4f : 1.4f) + 0.4f * aCell.Beat);
    }

    protected override void Spark(Cell aCell)
    {
        aCell.Fill(Circle(0, 0, 5), SKColors.White, 2);
        aCell.Fill(Svg("M0 -9 L4 0 L0 9 L-4 0Z"), SKColors.White);
    }
}
