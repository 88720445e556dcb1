/*
 * Draws the frames of explosions, with the cell's Age and Spread as the clock. The overrides pick
 * colours and reaches and call the private helpers, which paint over one another: shock wave at
 * the back, then fireball, sparks and scrap, with the flash in front. The helpers keep no state,
 * and the seeds they hand to Fragment.Scatter are constants, so a frame can be drawn without the
 * one before it.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;
using static Kr9.Bake.Vector.Tech.Armour;

namespace Kr9.Bake.Vector.Tech;

// Fire, shock waves and flying scrap.
internal sealed partial class TechSkin
{
    protected override void Explosion(Cell aCell, SKColor aColour)
    {
        ShockWave(aCell, 88, aColour);
        Fireball(aCell, aColour, Colours.Orange.Mixed(aColour, 0.3f));
        Sparks(aCell, 14, 92, aColour);
        Scrap(aCell, Svg("M-9 -6 L4 -9 L11 2 L-3 8Z"), aColour, Steel);
        Flash(aCell, 80, aColour);
    }

    protected override void RockExplosion(Cell aCell)
    {
        Fireball(aCell, s_stone, Colours.Orange);
        Sparks(aCell, 9, 92, Colours.Orange);
        Scrap(aCell, Svg("M-12 -5 L-3 -13 L10 -9 L13 5 L0 12 L-9 8Z"), s_stone, s_stone.Darker(0.25f));
        Flash(aCell, 60, Colours.Orange);
    }

    protected override void ShotBurst(Cell aCell, SKColor aColour)
    {
        // The ball shrinks as the sparks fly out: radius 20 at age 0, 15 at 0.25 and nothing at 1.
        aCell.Fill(Circle(0, 0, 20 * (1 - aCell.Age)), aColour.Lighter(0.3f), 4);
        Sparks(aCell, 8, 30, aColour);
        Flash(aCell, 28, aColour);
    }

    protected override void Blast(Cell aCell)
    {
        var (radius, fire) = (40 + 46 * aCell.Spread, Colours.Orange);
        // The ball and its rims fade as one group. Sparks and Flash stay outside it because they
        // have their own timing.
        aCell.Faded(aCell.FadeAfter(0.4f), () =>
        {
            // The white is gone at an age of about 0.56 and the yellow at 0.8, so the ball clears
            // from the middle outwards.
            var heart = SKColors.White.Opacity(1 - 1.8f * aCell.Age);
            aCell.Fill(Circle(0, 0, radius), Outward(default, radius, heart, Colours.Yellow.Opacity(0.8f - aCell.Age), fire.Opacity(0.6f)));
            // Six arcs stand 60 degrees apart and turn by 60 degrees over a full age, one step of
            // the ring.
            aCell.Stroke(Arc(0.8f * radius, 60 * aCell.Age, 38).Ringed(6), Colours.Yellow.Lighter(0.5f), 2.5f, 0.5f);
            aCell.Stroke(Circle(0, 0, radius), fire, 7, 3);
            aCell.Stroke(Circle(0, 0, radius), Colours.Yellow.Lighter(0.8f), 2.5f, 0.5f);
        });
        Sparks(aCell, 22, 90, Colours.Yellow);
        Flash(aCell, 88, fire);
    }

    private static void Flash(Cell aCell, float aReach, SKColor aColour)
    {
        // Reaches zero at an age of about 0.42; the test below then skips shapes of no or negative
        // size.
        var strength = 1 - 2.4f * aCell.Age;
        if (strength > 0)
        {
            aCell.Fill(Circle(0, 0, 0.45f * aReach * strength), aColour.Lighter(0.5f), aReach / 10);
            // Strength narrows the waist of the star but not its reach, so the rays grow thin
            // instead of short.
            aCell.Fill(Star(4, aReach, 0.2f * aReach * strength).Scaled(1, 0.7f), SKColors.White, 1);
        }
    }

    private static void ShockWave(Cell aCell, float aReach, SKColor aColour)
    {
        var (ring, left) = (Circle(0, 0, aReach * aCell.Spread), 1 - aCell.Age);
        // Clipped to the ring, the broad glow trails inside the front and leaves its outer side
        // sharp.
        aCell.Inside(ring, () => aCell.Stroke(ring, aColour.Opacity(0.8f * left), aReach / 7, aReach / 16));
        // Squaring makes the front fade sooner than the glow: at age 0.5 the opacities are 0.275
        // and 0.4.
        aCell.Stroke(ring, aColour.Lighter(0.6f).Opacity(1.1f * left * left), 3, 0.5f);
    }

    /// <summary>Billows of smoke that swell and part, round a fire that burns out first.</summary>
    private static void Fireball(Cell aCell, SKColor aSmoke, SKColor aFire)
    {
        void Billows(int aSeed, float aReach, float aSize, SKColor aHeart, SKColor aColour)
        {
            foreach (var puff in Fragment.Scatter(aSeed, 10))
            {
                var (at, radius) = (puff.At(aReach * (0.3f + 0.7f * aCell.Spread)), aSize * puff.Size);
                // The gradient's centre is pulled towards the middle of the blast, which lights
                // the puffs from there. It ends clear at 1.15 radii, and the circle of 1.5 radii
                // gives it room to do so.
                var lit = Outward(new(0.8f * at.X, 0.8f * at.Y), 1.15f * radius, aHeart, aColour, aColour, aColour.Opacity(0));
                aCell.Fill(Circle(at.X, at.Y, 1.5f * radius), lit);
            }
        }

        var heat = 1 - aCell.Age;
        var ember = SKColors.LightYellow.Mixed(SKColors.Gold, 1.5f * aCell.Age);
        aCell.Faded(aCell.FadeAfter(0.4f), () => Billows(10, 70, 30, aSmoke.Lighter(0.6f * heat), aSmoke.Darker(0.6f * aCell.Age)));
        aCell.Faded(aCell.FadeAfter(0.5f), () => Billows(6, 44, 38 * heat, ember, aFire));
        // Heat shrinks the inner layers faster: at age 0.5 the size factors of smoke, fire and
        // heart are 30, 19 and 7.5.
        aCell.Faded(1.5f * heat, () => Billows(2, 28, 30 * heat * heat, SKColors.White, SKColors.Gold.Lighter(0.6f * heat)));
    }

    private static void Sparks(Cell aCell, int aCount, float aReach, SKColor aColour)
    {
        foreach (var spark in Fragment.Scatter(5, aCount))
        {
            var head = aReach * spark.Reach * (0.25f + 0.75f * aCell.Spread);
            // The tail catches up with the head: at age 0.5 a head at 40 has its tail at 29, and
            // at age 1 the streak has no length left.
            var streak = Ray(spark.Angle, head * (0.45f + 0.55f * aCell.Age), head);
            aCell.Stroke(streak, aColour.Opacity(aCell.FadeAfter(0.5f)), 4, 1.5f);
            aCell.Stroke(streak, aColour.Lighter(0.8f).Opacity(aCell.FadeAfter(0.5f)), 2.4f * spark.Size);
        }
    }

    private static void Scrap(Cell aCell, SKPath aPiece, SKColor aOne, SKColor aOther) => aCell.Faded(aCell.FadeAfter(0.65f), () =>
    {
        foreach (var (index, piece) in Fragment.Scatter(21, 10).Index())
        {
            // Pieces shrink from 1.15 to 0.65 of their size on the way out. Plate gets the path
            // already carried, so its light stays at the upper left.
            var flown = piece.Carry(aPiece.Scaled(1.15f - 0.5f * aCell.Age), 36 + 52 * aCell.Spread, aCell.Age);
            aCell.Plate(flown, index % 2 == 0 ? aOne : aOther, 2);
        }
    });
}
