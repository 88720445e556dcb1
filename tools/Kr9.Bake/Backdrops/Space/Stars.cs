using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>Stars, kept to pinpoints so that none is taken for a shot.</summary>
internal static class Stars
{
    /// <summary>A dark sky, shading from top to bottom, with layers of stars.</summary>
    public static void Night(this Painting aPainting, uint aTop, uint aBottom, int aStars = 5000)
    {
        aPainting.Add(pixel => Ramp(pixel.Y / Painting.kHeight, aTop, aBottom));
        aPainting.Sprinkle(aStars, _ => 1);
    }

    /// <summary>Many faint stars and a few bright ones, each kept with the chance that its place gives.</summary>
    public static void Sprinkle(this Painting aPainting, int aCount, Func<Vector2, float> aChanceAt)
    {
        for (var i = 0; i < aCount; i++)
        {
            var place = aPainting.Anywhere();
            if (aPainting.Dice.NextSingle() < aChanceAt(place))
            {
                aPainting.Star(place, MathF.Pow(aPainting.Dice.NextSingle(), 14));
            }
        }
    }

    public static void Star(this Painting aPainting, Vector2 aPlace, float aRank)
    {
        var faintest = aPainting.Dice.Between(0.015f, 0.1f);
        var colour = Ramp(aPainting.Dice.NextSingle(), 0x9DB8FF, 0xD5E2FF, 0xFFFFFF, 0xFFD9B0) * (faintest + 0.5f * aRank);
        aPainting.Dab(aPlace, 3, offset => colour * Bell(offset.Length(), 0.7f + 0.55f * aRank));
    }

    /// <summary>A near star with a halo and hair-thin spikes.</summary>
    public static void Beacon(this Painting aPainting, Vector2 aPlace, float aSize, uint aColour)
    {
        var (colour, reach) = (Rgb(aColour), aSize * 5);
        aPainting.Dab(aPlace, reach, offset =>
        {
            var (distance, turned) = (offset.Length(), Turn(offset, 20));
            var spikes = Bell(turned.X, 0.8f) + Bell(turned.Y, 0.8f);
            var halo = 0.3f * Fade(distance, aSize * 0.16f) + 0.04f * Fade(distance, aSize) + 0.3f * spikes * Fade(distance, aSize * 0.45f);
            return (colour * halo + new Vector3(0.7f * Bell(distance, aSize * 0.06f))) * Ease(reach, reach / 2, distance);
        });
    }

    /// <summary>A wide, soft pool of light, squashed by the ratio of its radii.</summary>
    public static void Glow(this Painting aPainting, Vector2 aCentre, Vector2 aRadii, uint aColour)
    {
        var colour = Rgb(aColour);
        aPainting.Add(pixel => colour * Fade(MathF.Pow((aPainting.Offset(pixel, aCentre) / aRadii).LengthSquared(), 0.65f), 0.5f));
    }
}
