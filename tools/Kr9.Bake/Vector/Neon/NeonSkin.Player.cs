/*
 * Draws the ship, its exhaust and bubble, and its shots, from paths built by Shapes and lit by
 * Tubes. Parts are painted back to front. Movement comes from the cell's Sway, Beat, Phase and
 * Frame, and the methods keep no state between frames.
 */
using static Kr9.Bake.Vector.Neon.Tubes;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Neon;

// The ship and what it fires.
internal sealed partial class NeonSkin
{
    protected override void Ship(Cell aCell, int aBank)
    {
        foreach (var side in new[] { -1, 1 })
        {
            SKPath Wing(string aPart) => Banked(Svg(aPart), side, aBank);
            aCell.Sign(Wing("M9 -16 L48 17 V35 L20 26 L9 33Z"), Colours.Cyan);
            aCell.Tube(Wing("M20 8 L36 21"), s_pink, kThin);
            aCell.Tube(Wing("M48 -2 V37"), s_pink);
        }

        // The hull shifts by 1.5 per step of bank and the parts on top of it by 3, which gives the
        // ship depth as it rolls.
        aCell.Sign(Whole("M0 -40 C7 -28 12 -6 12 16 L9 38 L0 34").Moved(1.5f * aBank, 0), Colours.Cyan);
        aCell.Bulb(Whole("M0 -13 L3.5 2 L0 9").Moved(3 * aBank, 0), s_pink);
        aCell.Tube(Svg("M0 18 V27").Moved(3 * aBank, 0), s_pink, kThin);
    }

    protected override void Thrust(Cell aCell)
    {
        var length = 50 + 6 * aCell.Sway() + 8 * (aCell.Frame % 2);
        // The flame is drawn one unit long and scaled before it is stroked, so the glass keeps its
        // width at any length.
        SKPath Flame(float aWidth, float aLength) =>
            Svg("M-1 0 Q-1.3 0.4 0 1 Q1.3 0.4 1 0").Scaled(aWidth, aLength).Moved(0, aCell.Bounds.Top + 1);

        aCell.Fill(Flame(10, length), s_pink.Opacity(0.5f), 4);
        aCell.Tube(Flame(10, length), s_pink, 3.4f);
        aCell.Bulb(Flame(3.5f, 0.5f * length), Colours.Orange);
        aCell.Bulb(Circle(0, aCell.Bounds.Top + length + 9, 1.2f), s_pink);
    }

    protected override void Bubble(Cell aCell)
    {
        aCell.Tube(Circle(0, 0, 81), SKColors.Silver, 3.6f + 0.8f * aCell.Beat);
        // Three arcs stand 120 degrees apart and turn by 120 per Phase, so Phase 1 looks like
        // Phase 0 and the loop closes. The four bulbs do the same with 90, the other way round.
        aCell.Tube(Arc(72, 120 * aCell.Phase, 55).Ringed(3), SKColors.Silver, 2.4f);
        aCell.Bulb(Circle(0, -81, 2.6f).Turned(-90 * aCell.Phase).Ringed(4), SKColors.White);
    }

    protected override void Bullet(Cell aCell, Gun aGun)
    {
        var (bolt, colour, width) = aGun switch
        {
            Gun.Classic => (Svg("M0 -16 V16"), Colours.Cyan, 6.5f),
            Gun.Fast => (Svg("M0 -18 V3 M0 11 V12 M0 19 V19.1"), Colours.Cyan.Mixed(Colours.Blue, 0.4f), 6.5f),
            Gun.Double => (Svg("M-5 -8 L0 -18 L5 -8 M0 -17 V17"), Colours.Purple, 5.8f),
            _ => (Svg("M0 -32 L10 -8 L0 32 L-10 -8Z M0 -20 V12"), s_pink, 5f),
        };
        aCell.Tube(bolt, colour, width + 0.8f * aCell.Beat);
        // This core is wider than the one Tube draws, 0.55 of the width against 0.4, and does not
        // pulse with the beat.
        aCell.Stroke(bolt, SKColors.White, 0.55f * width);
    }

    protected override void Spark(Cell aCell) => aCell.Bulb(Star(4, 7, 2), SKColors.White);
}
