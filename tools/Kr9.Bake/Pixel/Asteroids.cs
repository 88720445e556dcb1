/*
 * Computes the rocks from their records with arithmetic and a seeded Random. Draw places the
 * facets first, then visits the pixels row by row: it leaves those beyond a wavy rim clear, shades
 * the rest by their nearest facet and hands that ink to Pitted for the craters. Rim, facets and
 * grit share one dice, so an added, dropped or reordered throw changes what follows it.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Pixel;

/// <summary>Chipped boulders: a ball of flat facets, lit from the top left and pitted with craters.</summary>
internal static class Asteroids
{
    /// <param name="Craters">Centre and radius of each, as fractions of the rock's radius.</param>
    public sealed record Rock(string Name, Vector2 Size, int Side, Ramp Ramp, int Seed, (float X, float Y, float Radius)[] Craters);

#pragma warning disable format
    public static readonly Rock[] All =
    [
        new("big",    SkinSprites.BigAsteroid,    46, Ramp.Stone, 14, [(-0.28f, -0.25f, 0.25f), (0.38f, 0.15f, 0.19f),
                                                                       (-0.25f,  0.45f, 0.14f), (0.25f, -0.5f, 0.11f)]),
        new("med1",   SkinSprites.MediumAsteroid, 25, Ramp.Stone, 5,  [(-0.25f, -0.20f, 0.30f), (0.35f, 0.25f, 0.20f)]),
        new("med2",   SkinSprites.MediumAsteroid, 25, Ramp.Slate, 8,  [( 0.20f, -0.35f, 0.26f), (-0.4f, 0.20f, 0.20f)]),
        new("small1", SkinSprites.SmallAsteroid,  15, Ramp.Stone, 2,  [(-0.15f, -0.15f, 0.34f)]),
        new("small2", SkinSprites.SmallAsteroid,  15, Ramp.Slate, 6,  [( 0.10f, -0.10f, 0.30f)]),
    ];
#pragma warning restore format

    /// <summary>
    /// Y runs down and z towards the viewer, so this points up, left and out of the picture.
    /// </summary>
    private static readonly Vector3 s_light = Vector3.Normalize(new Vector3(-0.55f, -0.65f, 0.55f));

    public static Grid Draw(Rock aRock)
    {
        var dice = new Random(aRock.Seed);
        // Outlined adds a pixel all round, hence a grid two smaller than Side. For Side 46 the
        // radius is 22.
        var radius = aRock.Side / 2f - 1;
        var phases = new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * MathF.Tau;
        var facets = Facets(aRock.Side / 2, dice);
        return new Grid(aRock.Side - 2, aRock.Side - 2).Paint(pixel =>
        {
            var at = pixel / radius;
            // Whole numbers of waves let the rim meet itself where Atan2 jumps from pi to -pi.
            var waves = Vector3.Sin(new Vector3(3, 5, 8) * MathF.Atan2(at.Y, at.X) + phases);
            var edge = 0.92f + Vector3.Dot(waves, new Vector3(0.055f, 0.045f, 0.025f));
            if (at.Length() > edge)
            {
                return null;
            }

            var facet = facets.MinBy(centre => Vector2.Distance(centre, at));
            var slope = Vector2.Lerp(facet, at / edge, 0.4f);
            var normal = new Vector3(slope, MathF.Sqrt(MathF.Max(0, 1 - slope.LengthSquared())));
            var grit = dice.NextSingle() < 0.05f ? -0.7f : 0;
            // A surface facing the light gets 2.4 + 2.75 = 5.15, cut to shade 5. The lower limit
            // of 1 leaves shade 0 to the outline.
            var shade = Math.Max(1, (int)(2.4f + 2.75f * Vector3.Dot(normal, s_light) + grit));
            return Pitted(aRock.Ramp[shade].Of(1 + Array.IndexOf(facets, facet)), at, radius, aRock.Craters);
        }).Outlined();
    }

    /// <summary>Spread as a sunflower's seeds are, then shaken.</summary>
    private static Vector2[] Facets(int aCount, Random aDice) =>
    [
        .. Enumerable.Range(0, aCount).Select(index =>
        {
            const float kGoldenAngle = 2.39996f;
            var (sin, cos) = MathF.SinCos(index * kGoldenAngle + 0.6f * aDice.NextSingle());
            return new Vector2(cos, sin) * MathF.Sqrt((index + 0.5f) / aCount);
        }),
    ];

    /// <summary>A crater's near wall is in shadow and its far lip catches the light.</summary>
    private static Ink Pitted(Ink aGround, Vector2 aAt, float aPixelsPerUnit, (float X, float Y, float Radius)[] aCraters)
    {
        // The first crater to claim a pixel wins, so the order of the list decides overlaps.
        foreach (var crater in aCraters)
        {
            var local = (aAt - new Vector2(crater.X, crater.Y)) / crater.Radius;
            if (local.Length() < 1)
            {
                var isShadowed = Vector2.Distance(local, new Vector2(0.35f, 0.4f)) > 0.95f;
                return aGround.Ramp[isShadowed ? 1 : Math.Max(2, aGround.Shade - 1)].Of(Ink.kUnlit);
            }

            // The lip is 1.1 pixels wide whatever the crater's size: a radius of 0.25 on the big
            // rock is 5.5 pixels, so it ends at 1.2 crater radii.
            if (local.Length() < 1 + 1.1f / (crater.Radius * aPixelsPerUnit) && local.X + local.Y > 0)
            {
                return aGround.Lit(1);
            }
        }

        return aGround;
    }
}
