/*
 * Builds stationery on a Painting from per-pixel functions. Sheet adds light and so goes first:
 * Print multiplies what is there, and black would stay black. The rules, grids, dots and cup ring
 * go through Print, while Punched replaces the paper and so belongs after any print it should cut
 * through.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Lines;

/// <summary>Stationery. Spacings divide the picture's height, so every kind can scroll.</summary>
internal static class Paper
{
    public const uint kBlueRule = 0xB4D2F0;

    /// <summary>A blank sheet with fibres and the soft creases of a school bag.</summary>
    public static void Sheet(this Painting aPage, uint aColour, float aCrumple = 0.5f)
    {
        var seed = aPage.NextSeed();
        var creases = new Field(aPage.Tiles, p => Noise.Crests(p, 2, 3, seed, 0.45f));
        aPage.Add(p => Rgb(aColour)
            * (0.99f + 0.014f * Noise.Cloud(p, 160, 2, seed, 0.9f) + 3.5f * aCrumple * Vector2.Sum(creases.Slope(p))));
    }

    /// <summary>Prints in a colour wherever the function gives cover.</summary>
    public static void Print(this Painting aPage, uint aColour, Func<Vector2, float> aCoverAt) =>
        aPage.Shade((pixel, paper) => paper * Mix(Vector3.One, Rgb(aColour), aCoverAt(pixel)));

    public static float Rule(float aAt, float aSpacing) => Bell(ToLine(aAt, aSpacing), 1.2f);

    public static void Ruled(this Painting aPage, float aSpacing, float aMargin)
    {
        // With a spacing of 40 the lines fall at 20, 60 and so on to 1060; the next, 1100, is 20
        // again across the seam.
        aPage.Print(kBlueRule, p => Rule(p.Y - 20, aSpacing));
        aPage.Print(0xF4A0A8, p => Bell(p.X - aMargin, 1.4f) + Bell(p.X - aMargin + 7, 1));
    }

    /// <summary>
    /// Bold lines fall on fine ones and add to them, 0.45 + 0.4 against 0.45. Taking the larger
    /// direction, not the sum, keeps crossings no darker than lines.
    /// </summary>
    public static void Squared(this Painting aPage, float aSpacing, uint aColour, int aBoldEvery = 1) => aPage.Print(aColour, p =>
        0.45f * MathF.Max(Rule(p.X, aSpacing), Rule(p.Y, aSpacing))
        + 0.4f * MathF.Max(Rule(p.X, aSpacing * aBoldEvery), Rule(p.Y, aSpacing * aBoldEvery)));

    public static void Dotted(this Painting aPage, float aSpacing) =>
        aPage.Print(0xB8BCC8, p => Bell(float.Hypot(ToLine(p.X, aSpacing), ToLine(p.Y, aSpacing)), 2));

    /// <summary>A column of holes, through which the next sheet shows in shadow.</summary>
    public static void Punched(this Painting aPage, float aX, float aSpacing, float aRadius) => aPage.Shade((pixel, paper) =>
    {
        var offset = new Vector2(pixel.X - aX, (Fraction(pixel.Y / aSpacing) - 0.5f) * aSpacing);
        // The light patch is shifted right and down, which leaves the shadow along the upper left
        // rim.
        var below = Ramp(Ease(aRadius * 1.1f, aRadius * 0.5f, (offset - new Vector2(aRadius * 0.2f)).Length()), 0x9C988C, 0xDCD8CC);
        return Mix(paper, below, aRadius - offset.Length());
    });

    public static void CupRing(this Painting aPage, float aX, float aY) => aPage.Print(0xDCBC90, pixel =>
    {
        var outside = aPage.Offset(Noise.Stir(pixel, 12, 4, 3, 3), new(aX, aY)).Length() - 125;
        // Cloud swings the width between about -1 and 15; near -1 the ring breaks.
        var width = 7 + 16 * Noise.Cloud(pixel, 5, 3, 6);
        return Ease(1, -1, MathF.Abs(outside) - width) * (0.3f + 0.4f * Ease(width - 4, width, MathF.Abs(outside)))
            + 0.07f * Ease(1, -1, outside);
    });
}
