/*
 * Draws bursts round the origin, one frame at a time, from the cell's Age and Spread. The four
 * overrides layer the helpers Flash, Rays and Shards, and later layers lie on top: Explosion ends
 * with its flash, Blast begins with it. Sign and Board would add dark fills, so the shapes go
 * through Tube and Fill.
 */
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Neon;

// Fireworks. They are light alone, with no dark boards, so that they can be drawn additively.
internal sealed partial class NeonSkin
{
    protected override void Explosion(Cell aCell, SKColor aColour)
    {
        aCell.Faded(aCell.FadeAfter(0.1f), () => aCell.Tube(Circle(0, 0, 10 + 42 * aCell.Spread), Trim(aColour), 10 - 7 * aCell.Age));
        Rays(aCell, 12, 88, aColour, 9);
        Shards(aCell, Circle(0, 0, 3), Trim(aColour));
        Flash(aCell, 62, aColour);
    }

    protected override void RockExplosion(Cell aCell)
    {
        Rays(aCell, 9, 86, s_pink, 6);
        Shards(aCell, Svg("M-13 8 L-4 -13 L14 -3 L6 11Z"), s_ice);
        Flash(aCell, 60, Colours.Purple);
    }

    protected override void ShotBurst(Cell aCell, SKColor aColour)
    {
        Rays(aCell, 8, 27, aColour, 4.5f);
        Flash(aCell, 18, aColour);
    }

    protected override void Blast(Cell aCell)
    {
        var radius = 38 + 48 * aCell.Spread;
        Flash(aCell, 66, s_pink);
        aCell.Faded(aCell.FadeAfter(0.45f), () =>
        {
            aCell.Tube(Circle(0, 0, radius), s_pink);
            // Twelve points stand 30 degrees apart, so at Age 1 the star has turned by exactly one
            // point.
            aCell.Tube(Star(12, 0.88f * radius, 0.66f * radius).Turned(30 * aCell.Age), Colours.Purple, 2.6f);
            aCell.Tube(Arc(radius * (0.25f + 0.35f * aCell.Age), -90 * aCell.Age, 40).Ringed(6), Colours.Cyan, 2.6f);
        });
    }

    private static void Flash(Cell aCell, float aRadius, SKColor aColour)
    {
        var strength = 1 - 2.1f * aCell.Age;
        // The flash is gone once Age passes about 0.38, where 1 - 2.1 * 0.38 comes to 0.2.
        if (strength > 0.2f)
        {
            aCell.Fill(Circle(0, 0, aRadius), aColour.Opacity(0.8f * strength), aRadius / 4);
            aCell.Fill(Star(8, 1.1f * aRadius * strength, 0.45f * aRadius * strength), SKColors.White, aRadius / 20);
        }
    }

    private static void Rays(Cell aCell, int aCount, float aReach, SKColor aColour, float aWidth) => aCell.Faded(aCell.FadeAfter(0.6f), () =>
    {
        for (var ray = 0; ray < aCount; ray++)
        {
            // Odd rays reach 0.8 as far. The tail starts at 0.35 of the head and meets it at Age
            // 1, so a ray burns out from the inside.
            var head = aReach * (0.4f + 0.6f * aCell.Spread) * (ray % 2 == 0 ? 1 : 0.8f);
            aCell.Tube(Ray(ray * 360f / aCount + 10, head * (0.35f + 0.65f * aCell.Age), head), aColour, aWidth * (1 - 0.4f * aCell.Age));
        }
    });

    /// <summary>
    /// The fixed seed 4 gives the same eight pieces in each frame, so that they fly on and do not
    /// jump.
    /// </summary>
    private static void Shards(Cell aCell, SKPath aShard, SKColor aColour) => aCell.Faded(aCell.FadeAfter(0.6f), () =>
        aCell.Tube(Group(Fragment.Scatter(4, 8).Select(piece => piece.Carry(aShard, 24 + 54 * aCell.Spread, aCell.Age))), aColour));
}
