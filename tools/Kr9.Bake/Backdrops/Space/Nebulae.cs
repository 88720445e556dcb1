using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>Gas and dust. The caller gives the large shape, 0 to 1 for each pixel; these give it its grain and its light.</summary>
internal static class Nebulae
{
    /// <summary>Shining gas, coloured by its thickness from the first stop to the last.</summary>
    public static void Gas(this Painting aPainting, Func<Vector2, float> aShape, params uint[] aColours)
    {
        var seed = aPainting.NextSeed();
        uint[] stops = [0, .. aColours];
        aPainting.Add(pixel =>
        {
            var stirred = Noise.Stir(pixel, 2, 130, seed);
            var shape = aShape(stirred);
            if (shape < 0.004f)
            {
                return Vector3.Zero;
            }

            var at = Vector2.Lerp(pixel, stirred, 0.6f);
            var grain = 0.5f + 0.5f * Noise.Cloud(at, 3, 7, seed, 0.62f) + 0.42f * Noise.Crests(at, 3, 6, seed + 1, 0.62f);
            return Ramp(shape * grain, stops);
        });
    }

    /// <summary>Thin shock fronts, like smoke seen edge on.</summary>
    public static void Veil(this Painting aPainting, Func<Vector2, float> aShape, uint aColour)
    {
        var (seed, colour) = (aPainting.NextSeed(), Rgb(aColour));
        aPainting.Add(pixel =>
        {
            var stirred = Noise.Stir(pixel, 4, 70, seed, 5);
            var shape = aShape(stirred);
            return shape < 0.004f ? Vector3.Zero : colour * shape * MathF.Pow(Noise.Crests(stirred, 4, 5, seed, 0.65f), 4);
        });
    }

    /// <summary>Ragged lanes of dust that redden and then hide what is behind them.</summary>
    public static void Dust(this Painting aPainting, Func<Vector2, float> aShape)
    {
        var seed = aPainting.NextSeed();
        aPainting.Shade((pixel, under) =>
        {
            var stirred = Noise.Stir(pixel, 3, 90, seed);
            var shape = aShape(stirred);
            if (shape < 0.004f)
            {
                return under;
            }

            var depth = shape * Ease(-0.25f, 0.7f, shape * 0.35f - 0.15f + Noise.Cloud((pixel + stirred) / 2, 5, 6, seed, 0.66f));
            return under * Vector3.Exp(new Vector3(-3.2f, -3.8f, -4f) * depth);
        });
    }

    /// <summary>A solid bank of cloud whose billows catch the light of a star. Its edge lies where the shape is 0.5.</summary>
    public static void Bank(this Painting aPainting, Func<Vector2, float> aShape, Vector2 aStar, uint aShadow, uint aBody, uint aRim)
    {
        const int kSteps = 14;
        var seed = aPainting.NextSeed();
        var density = new Field(aPainting.Tiles, pixel =>
        {
            var stirred = Noise.Stir(pixel, 5, 36, seed, 3);
            return aShape(stirred) - 0.5f + 0.42f * Noise.Cloud(stirred, 4, 7, seed, 0.58f);
        });

        aPainting.Shade((pixel, under) =>
        {
            var here = density[pixel];
            if (here < -0.3f)
            {
                return under;
            }

            // A tiling picture cannot have a star at one height, so its light is level.
            var way = aPainting.Tiles ? new Vector2(MathF.Sign(aStar.X - pixel.X), -0.5f) : aStar - pixel;
            way /= way.Length() + 0.001f;
            var (depth, relief) = (0f, 0f);
            for (var step = 1; step <= kSteps; step++)
            {
                var there = density[pixel + way * (step * (1.5f + step * 0.3f))];
                depth += Math.Clamp(there + 0.03f, 0, 0.4f);
                relief += (here - there) / (1 + step * 0.4f);
            }

            var lit = 0.6f * Fade(depth, 0.7f) + 0.42f * Ease(-0.5f, 0.9f, relief) * Fade(MathF.Max(0, here), 0.6f);
            var mist = Rgb(aBody) * 0.3f * Ease(-0.3f, 0.1f, here);
            return Mix(under + mist, Ramp(lit, aShadow, aBody, aRim), Ease(-0.04f, 0.13f, here));
        });
    }

    /// <summary>A round patch for use as a shape.</summary>
    public static float Patch(this Painting aPainting, Vector2 aPixel, float aX, float aY, float aRadius) =>
        Bell(aPainting.Offset(aPixel, new Vector2(aX, aY)).Length(), aRadius);

    /// <summary>A straight band through a point, for use as a shape.</summary>
    public static float Band(Vector2 aPixel, float aX, float aY, float aDegrees, float aWidth) =>
        Bell(Turn(aPixel - new Vector2(aX, aY), -aDegrees).Y, aWidth);

    /// <summary>Swings from -1 to 1 a whole number of times down the picture.</summary>
    public static float Meander(Vector2 aPixel, int aTurns, float aPhase = 0) =>
        MathF.Sin(aPixel.Y / Painting.kHeight * MathF.Tau * aTurns + aPhase);
}
