/*
 * Makes repeatable noise from a hash of cell coordinates and a seed; the only stored data is a
 * table of slopes. Flat and Lattice blend the slopes at the corners around a point, in the plane
 * and in space. Cloud and Crests sum octaves of Flat, Solid sums octaves of Lattice, and Stir uses
 * two Clouds as a displacement. Flat wraps its rows, which is what lets pictures tile; Lattice has
 * no such wrap.
 */
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Paint;

/// <summary>Gradient noise. The flat kinds repeat once per picture height, so whatever is made of them can scroll.</summary>
internal static class Noise
{
    private static readonly Vector3[] s_slopes = [.. Enumerable.Range(0, 256).Select(SlopeOnSphere)];

    /// <summary>An even draw from 0 to 1 that belongs to a cell.</summary>
    public static float Chance(int aX, int aY, int aSeed = 0) => (Hash(aX, aY, aSeed) >> 8) / (float)(1 << 24);

    /// <summary>Cloudy detail, about -0.5 to 0.5, whose largest lumps fit <paramref name="aCells"/> times in the height.</summary>
    public static float Cloud(Vector2 aPixel, int aCells, int aOctaves, int aSeed, float aRoughness = 0.55f)
    {
        var (sum, weight) = (0f, 1f);
        for (var octave = 0; octave < aOctaves; octave++, weight *= aRoughness)
        {
            // Doubling a whole number of cells keeps it whole, so each octave still wraps. Each
            // seed has sixteen numbers to itself, enough for 16 octaves before it runs into the
            // next seed's.
            sum += weight * Flat(aPixel, aCells << octave, aSeed * 16 + octave);
        }

        return sum;
    }

    /// <summary>Sharp crests with finer crests along them, 0 to about 1: mountain ranges and filaments of gas.</summary>
    public static float Crests(Vector2 aPixel, int aCells, int aOctaves, int aSeed, float aRoughness = 0.5f)
    {
        var (sum, weight, parent) = (0f, 0.55f, 1f);
        for (var octave = 0; octave < aOctaves; octave++, weight *= aRoughness)
        {
            // Crests lie where the noise crosses zero. Noise of 0.3 gives 0.46, squared 0.21; the
            // next octave is then scaled by 0.21 * 1.8 = 0.38, so fine crests die out away from
            // large ones.
            var crest = MathF.Max(0, 1 - 1.8f * MathF.Abs(Flat(aPixel, aCells << octave, aSeed * 16 + octave)));
            crest *= crest * parent;
            sum += weight * crest;
            parent = MathF.Min(1, crest * 1.8f);
        }

        return sum;
    }

    /// <summary>Pushes a point about by up to some pixels, as a current would.</summary>
    public static Vector2 Stir(Vector2 aPixel, int aCells, float aPixels, int aSeed, int aOctaves = 4) =>
        aPixel + aPixels * new Vector2(Cloud(aPixel, aCells, aOctaves, aSeed + 101), Cloud(aPixel, aCells, aOctaves, aSeed + 202));

    /// <summary>Cloudy detail in space, for the faces of planets.</summary>
    public static float Solid(Vector3 aPoint, int aOctaves, int aSeed, float aRoughness = 0.55f)
    {
        var (sum, weight) = (0f, 1f);
        for (var octave = 0; octave < aOctaves; octave++, weight *= aRoughness)
        {
            sum += weight * Lattice(aPoint, aSeed * 16 + octave);
            // Not quite doubling, plus a shift, keeps the lattice corners, where this noise is
            // zero, from lining up between octaves.
            aPoint = aPoint * 2.03f + new Vector3(0.37f);
        }

        return sum;
    }

    private static float Flat(Vector2 aPixel, int aCells, int aSeed)
    {
        var at = aPixel * (aCells / (float)Painting.kHeight) + new Vector2(Fraction(aSeed * 0.618f), Fraction(aSeed * 0.377f));
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (u, v) = (at.X - x, at.Y - y);
        // The second modulo handles negative rows: with 4 cells, row -1 becomes 3, whose lower
        // neighbour is 0. aCells must be at least 1.
        var top = (y % aCells + aCells) % aCells;
        var bottom = top + 1 == aCells ? 0 : top + 1;
        var across = Smooth(u);
        return 1.25f * float.Lerp(
            float.Lerp(Slope(x, top, aSeed, new(u, v, 0)), Slope(x + 1, top, aSeed, new(u - 1, v, 0)), across),
            float.Lerp(Slope(x, bottom, aSeed, new(u, v - 1, 0)), Slope(x + 1, bottom, aSeed, new(u - 1, v - 1, 0)), across),
            Smooth(v));
    }

    private static float Lattice(Vector3 aPoint, int aSeed)
    {
        var (x, y, z) = ((int)MathF.Floor(aPoint.X), (int)MathF.Floor(aPoint.Y), (int)MathF.Floor(aPoint.Z));
        var (u, v, w) = (aPoint.X - x, aPoint.Y - y, aPoint.Z - z);
        var (across, down) = (Smooth(u), Smooth(v));
        // Depth enters the hash as part of the seed, so neighbouring seeds share layers only 997
        // units apart.
        return 1.2f * float.Lerp(Face(aSeed * 997 + z, w), Face(aSeed * 997 + z + 1, w - 1), Smooth(w));

        float Face(int aLayer, float aDepth) => float.Lerp(
            float.Lerp(Slope(x, y, aLayer, new(u, v, aDepth)), Slope(x + 1, y, aLayer, new(u - 1, v, aDepth)), across),
            float.Lerp(Slope(x, y + 1, aLayer, new(u, v - 1, aDepth)), Slope(x + 1, y + 1, aLayer, new(u - 1, v - 1, aDepth)), across),
            down);
    }

    private static float Slope(int aX, int aY, int aSeed, Vector3 aOffset) => Vector3.Dot(s_slopes[Hash(aX, aY, aSeed) >> 24], aOffset);

    /// <summary>
    /// First and second derivatives are zero at 0 and 1, so slopes taken from the noise show no
    /// cell edges.
    /// </summary>
    private static float Smooth(float aAt) => aAt * aAt * aAt * (aAt * (aAt * 6 - 15) + 10);

    private static uint Hash(int aX, int aY, int aSeed)
    {
        // Relies on wrapping arithmetic, also for negative coordinates. Multiplying carries bits
        // upwards only, so the shifts feed high bits back down; callers use the top bits.
        var bits = (uint)aX * 0x8DA6B343 + (uint)aY * 0xD8163841 + (uint)aSeed * 0xCB1AB31F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        return (bits ^ (bits >> 13)) * 0x297A2D39;
    }

    private static Vector3 SlopeOnSphere(int aIndex)
    {
        const float kGoldenAngle = 137.508f;
        // Even steps in height, from -0.996 to 0.996, cut a sphere into bands of equal area, so
        // the unit slopes favour no direction.
        var z = (aIndex + 0.5f) / 128 - 1;
        return new Vector3(Turn(new Vector2(MathF.Sqrt(1 - z * z), 0), aIndex * kGoldenAngle), z);
    }
}
