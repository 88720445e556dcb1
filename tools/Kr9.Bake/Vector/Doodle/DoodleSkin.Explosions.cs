/*
 * Draws the frames of the doodle style's explosion clips. Explosion and RockExplosion stack the
 * same three layers, back to front: Puffs, a spiked Bang and flying Bits. ShotBurst and Blast
 * build their own shapes, and Blast is the one that turns transparent towards its end. Sizes and
 * distances come from the cell's Age and Spread, so no state passes from frame to frame.
 */
using static Kr9.Bake.Vector.Doodle.Pen;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

// Comic-strip bangs. Ink cannot fade, so everything shrinks away instead.
internal sealed partial class DoodleSkin
{
    protected override void Explosion(Cell aCell, SKColor aColour)
    {
        Puffs(aCell, 62, Paper);
        Bang(aCell, 90, aColour, aColour == Colours.Yellow ? Colours.Orange : Colours.Yellow);
        Bits(aCell, Star(5, 17, 8), aColour);
    }

    protected override void RockExplosion(Cell aCell)
    {
        Puffs(aCell, 60, s_slate.Lighter(0.75f));
        Bang(aCell, 78, Colours.Orange, Paper);
        Bits(aCell, Svg("M-13 -5 L-3 -14 L11 -9 L14 5 L0 13 L-10 8Z"), s_slate);
    }

    protected override void ShotBurst(Cell aCell, SKColor aColour)
    {
        var head = 16 + 13 * aCell.Spread;
        aCell.Ink(Ray(20, head - 9 * (1 - aCell.Age), head).Ringed(7), 2.8f);
        aCell.Blob(Star(7, 22, 11).Scaled(1.1f - aCell.Age), aColour);
    }

    protected override void Blast(Cell aCell)
    {
        var radius = 50 + 42 * aCell.Spread;
        // Opens once the age passes about 0.2 and stops growing against the blast at about 0.73.
        // The floor of 0.01 keeps the path from collapsing to a point.
        var hole = Jagged(14, radius).Scaled(Math.Clamp(1.5f * aCell.Age - 0.3f, 0.01f, 0.8f));
        aCell.Faded(aCell.FadeAfter(0.7f), () =>
        {
            aCell.Outside(hole, () =>
            {
                aCell.Figure(Jagged(14, radius), Colours.Orange, kFine);
                aCell.Figure(Jagged(11, 0.66f * radius), Colours.Yellow, 1.5f);
            });
            aCell.Ink(hole, 1.5f);
        });
    }

    private static SKPath Jagged(int aSpikes, float aRadius) => Polygon(Fragment.Scatter(2, aSpikes).SelectMany((spike, i) => new[]
    {
        Polar(i * 360f / aSpikes, aRadius * (0.6f + 0.4f * spike.Reach)),
        Polar((i + 0.5f) * 360 / aSpikes, 0.55f * aRadius),
    }));

    private static void Bang(Cell aCell, float aRadius, SKColor aColour, SKColor aHeart)
    {
        // Swells for two frames and is gone by the middle of the clip.
        var size = MathF.Sin(0.5f + 4.2f * aCell.Age);
        // The sine drops below 0.2 at an age of about 0.58 and then turns negative, which would
        // flip the burst and let it grow again.
        if (size > 0.2f)
        {
            aCell.Figure(Jagged(11, aRadius * size).Turned(9 * aCell.Frame), aColour, 5);
            aCell.Blob(Jagged(7, 0.48f * aRadius * size).Turned(-14 * aCell.Frame), aHeart, 3.5f);
        }
    }

    private static void Puffs(Cell aCell, float aReach, SKColor aColour)
    {
        // The scale holds at 1.4 until an age of about 0.6, then shrinks; counting down from 1.04
        // keeps it above zero to the very end.
        var cloud = Enumerable.Range(0, 5)
            .Aggregate(Circle(0, 0, 16), (sum, i) => sum.Op(Circle(0, -15, 11 + i % 2 * 2).Turned(72 * i), SKPathOp.Union))
            .Scaled(Math.Min(1.4f, 3.2f * (1.04f - aCell.Age)));
        foreach (var puff in Fragment.Scatter(3, 7))
        {
            aCell.Blob(puff.Carry(cloud, aReach * aCell.Spread, aCell.Age / 4), aColour, 3.6f);
        }
    }

    private static void Bits(Cell aCell, SKPath aBit, SKColor aColour)
    {
        foreach (var bit in Fragment.Scatter(7, 7))
        {
            // Raises a Reach of 0 to 0.6 and leaves 1 as it is, so that no bit lags near the
            // centre.
            var flown = bit with { Reach = 0.6f + 0.4f * bit.Reach };
            aCell.Blob(flown.Carry(aBit.Scaled(0.3f + 0.7f * aCell.FadeAfter(0.6f)), 44 + 38 * aCell.Spread, aCell.Age), aColour, 3);
        }
    }
}
