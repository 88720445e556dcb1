/*
 * Draws asteroids, bonus capsules, coins and the shield. An asteroid is built from the geometry of
 * its Rock plus seeded dice, whereas the other three are fixed shapes. They are assembled from the
 * plates, wells and lamps of Armour, from the back layer to the front. The capsule alone changes
 * with the cell's beat.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;
using static Kr9.Bake.Vector.Tech.Armour;

namespace Kr9.Bake.Vector.Tech;

// Asteroids, barricades and things to collect.
internal sealed partial class TechSkin
{
    /// <summary>
    /// RockExplosion uses it for smoke and scrap too, so a rock bursts into its own colour.
    /// </summary>
    private static readonly SKColor s_stone  = 0xFF958C8A;
    private static readonly SKColor s_bronze = 0xFFA85A08;

    protected override void Asteroid(Cell aCell, Rock aRock)
    {
        // The dice are seeded with the number of corners, so a rock looks the same at each bake.
        // The rolls are taken in order by crown, facets and specks; an extra roll changes all that
        // follow.
        var (rim, radius, dice) = (aRock.Rim, aRock.Radius, new Random(aRock.Rim.Length));
        var outline = Polygon(rim);
        // An inner ring at 0.66 to 0.82 of the rim. ToArray rolls the dice once and fixes the
        // corners for the facets and veins.
        var crown = rim.Select(corner => (SKPoint)((Vector2)corner * (0.66f + 0.16f * dice.NextSingle()))).ToArray();
        aCell.Plate(outline, s_stone, 2);
        aCell.Inside(outline, () =>
        {
            for (var i = 0; i < rim.Length; i++)
            {
                var next = (i + 1) % rim.Length;
                // Tells how far a corner faces the light: 1 at (0, -radius), 0.5 at (-radius, 0)
                // and -1 at (0, radius).
                var facing = -(0.5f * rim[i].X + rim[i].Y) / radius;
                // Two triangles fill the gap between a rim edge and its crown edge. The middle,
                // inside the crown, keeps the plate's own shading.
                foreach (var facet in new[] { Polygon([rim[i], rim[next], crown[i]]), Polygon([crown[i], rim[next], crown[next]]) })
                {
                    // A facing of 1 gives 0.12 to 0.42, painted in white; a facing of -1 gives
                    // -0.56 to -0.26, painted dark with up to 0.73 opacity.
                    var light = 0.34f * facing + 0.3f * dice.NextSingle() - 0.22f;
                    aCell.Fill(facet, light > 0 ? SKColors.White.Opacity(light) : Recess.Opacity(-1.3f * light));
                }
            }

            for (var pit = 0; pit < radius; pit++)
            {
                // The square root spreads the specks evenly over the disc; a plain roll would
                // crowd them in the middle.
                var speck = Circle(0, 0, 0.6f + dice.NextSingle()).Moved(Polar(dice.Next(360), radius * MathF.Sqrt(dice.NextSingle())));
                aCell.Fill(speck, Recess.Opacity(0.22f));
            }

            // Veins of hot ore keep a grey rock plain against a steel sky.
            for (var i = 1; i < rim.Length - 1; i += 4)
            {
                // A vein enters at one corner, crosses the crown and leaves two corners on. The
                // loop bounds keep i - 1 and i + 1 inside the rim: 12 corners give veins at 1, 5
                // and 9.
                var vein = Line([rim[i - 1], crown[i - 1], crown[i], rim[i + 1]]);
                aCell.Stroke(vein, Recess.Opacity(0.8f), 3.6f);
                aCell.Stroke(vein, Colours.Orange, 3, 2);
                aCell.Stroke(vein, Colours.Yellow.Lighter(0.3f), 1.4f);
            }
        });
        foreach (var (at, size) in aRock.Craters)
        {
            var lip = Polygon(new Rock((int)(7 * size), size).Rim).Thickened(0.3f * size);
            // Thickening makes a band of the rough outline, and the union with the disc closes its
            // middle.
            var bowl = lip.Op(Circle(0, 0, 0.8f * size), SKPathOp.Union).Moved(at);
            aCell.Stroke(bowl.Moved(0.5f, 1), s_stone.Lighter(0.45f), 2.5f, 0.6f);
            aCell.Fill(bowl, s_stone.Darker(0.7f));
            // The lighter floor is shifted down and right, which leaves the upper left wall in
            // shadow: by 2 and 3.36 for a size of 8.
            aCell.Inside(bowl, () => aCell.Fill(bowl.Moved(0.25f * size, 0.42f * size), s_stone.Darker(0.3f), size / 9));
        }
    }

    protected override void Capsule(Cell aCell, SKPath aLetter, SKColor aColour)
    {
        aCell.Fill(Box(38, 24, 16), aColour.Opacity(0.6f + 0.4f * aCell.Beat), 3.5f);
        aCell.Plates(Svg("M24 -24 H36 L46 -12 V12 L36 24 H24Z"), Hull, 2);
        aCell.Lamp(Box(1.6f, 6 + 4 * aCell.Beat, 1.6f).Moved(38, 0).Paired(), aColour);
        aCell.Plate(Chamfer(31, 28, 7), aColour, 2.5f);
        // The floor brightens with the beat, in step with the glow and the side lamps.
        aCell.Well(Chamfer(25, 22.5f, 5), aColour.Darker(0.5f - 0.15f * aCell.Beat));
        aCell.Stroke(aLetter.Scaled(1.12f), aColour, 9, 2.5f);
        aCell.Stroke(aLetter.Scaled(1.12f), SKColors.White, 6.5f);
    }

    protected override void Coin(Cell aCell)
    {
        var gold = Colours.Yellow;
        aCell.Plate(Circle(0, 0, 60), gold, 4);
        aCell.Stroke(Ray(0, 52, 56).Ringed(24), s_bronze.Opacity(0.8f), 2.4f);
        aCell.Fill(Circle(1, 2, 47), gold.Lighter(0.7f));
        aCell.Fill(Circle(0, 0, 47), Downward(Circle(0, 0, 47), s_bronze, gold.Mixed(s_bronze, 0.35f)));
        aCell.Plate(Star(5, 40, 19).Moved(0, 2), gold.Lighter(0.25f), 2);
        // Shades one half of each point of the star. The corner (11.2, -15.4) is the star's inner
        // radius of 19 at 36 degrees, so this path has to follow any change to the star or its
        // shift.
        aCell.Fill(Svg("M0 0 L0 -40 L11.2 -15.4Z").Ringed(5).Moved(0, 2), s_bronze.Opacity(0.4f));
        aCell.Fill(Star(4, 17, 3).Moved(-33, -38), SKColors.White, 0.5f);
    }

    protected override void Shield(Cell aCell)
    {
        var teal = Colours.Cyan.Darker(0.3f);
        aCell.Plate(Whole("M0 -36 H56 L68 44 H0"), Gunmetal, 2);
        foreach (var (x, y) in new[] { (43, -14), (43, 16), (17, -29), (17, 1) })
        {
            var tile = Regular(6, 15.5f).Turned(30).Moved(x - 0.5f, y);
            aCell.Plates(tile, y > 0 ? teal.Darker(0.2f) : teal, 2.5f);
        }

        aCell.Plates(Svg("M50 -46 L62 -42 L74 26 V48 H50 L58 20Z"), Hull, 2.5f);
        aCell.Lamp(Svg("M58 -32 L65 16").Thickened(3).Paired(), Colours.Cyan);
        aCell.Plates(Svg("M4 -48 H28 L49 -38 L50 -28 L27 -38 H4Z"), Steel, 2);
        aCell.Plate(Whole("M0 -49 H6 L9 -20 L5 22 H0"), Hull, 2);
        aCell.Plate(Whole("M0 17 H26 L38 30 H54 L48 48 H0"), Steel, 2.5f);
        aCell.Core(new(0, -13), 7, Colours.Cyan);
        aCell.Seam(Svg("M-16 25 H16"), 2);
        aCell.Seam(Svg("M60 35 H69 M58 41 H69").Paired(), 2);
        var (band, stripe) = (Box(42, 4.5f).Moved(0, 39.5f), Svg("M0 35 H7 L15 44 H8Z"));
        aCell.Fill(band, Colours.Yellow);
        // Range takes a start and a count, so i runs from -4 to 3. The stripes reach from -56 to
        // 57, past both ends of the band, and are clipped to it.
        aCell.Inside(band, () => aCell.Fill(Group(Enumerable.Range(-4, 8).Select(i => stripe.Moved(14 * i, 0))), Recess));
    }
}
