/*
 * Gives each face its look as a function from a place and a seed to a colour, which takes the
 * light, and a glow, which does not depend on it. Nothing is stored: the same place and seed give
 * the same answer, so a pattern holds together across separate samples. Places are expected to be
 * zero or more, because several casts truncate towards zero.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Structures;

/// <summary>What a face is made of: its colour and its own light at a place on it, in pixels.</summary>
internal delegate (Vector3 Colour, Vector3 Glow) Finish(Vector2 aPlace, int aSeed);

/// <summary>The materials of orbital engineering.</summary>
internal static class Finishes
{
    public static readonly Finish Steel = Plated(0x8EA2B4);
    public static readonly Finish Iron = Plated(0x4C5C6E);
    public static readonly Finish Teal = Plated(0x3C8C94);
    public static readonly Finish Rust = Plated(0x9C7450);
    public static readonly Finish Lamp = (_, _) => (Vector3.Zero, Rgb(0x2494A4));

    public static readonly Finish Cabins = (place, seed) =>
    {
        var cell = place / new Vector2(6, 11);
        var isWindow = Fraction(cell.X) > 0.35f && Fraction(cell.Y) is > 0.45f and < 0.7f;
        // Halving the column makes neighbours share a draw, so cells 0 and 1 light up together.
        var isLit = isWindow && Noise.Chance((int)(cell.X / 2), (int)cell.Y, seed) > 0.55f;
        return (Steel(place, seed).Colour * (isWindow ? 0.2f : 0.75f), isLit ? Rgb(0x58A8B4) : Vector3.Zero);
    };

    public static readonly Finish Solar = (place, seed) =>
    {
        var isWire = ToLine(place.X, 12) < 0.6f || ToLine(place.Y, 12) < 0.6f;
        // The first draw is the same all over the face and sets its general tone; the second
        // varies by cell.
        var sheen = 0.6f * Noise.Chance(0, 0, seed) + 0.4f * Noise.Chance((int)(place.X / 12), (int)(place.Y / 12), seed);
        return (isWire ? Rgb(0x587C9C) : Ramp(sheen, 0x142C58, 0x285C90), Rgb(0x06101E));
    };

    /// <summary>Plates of uneven size and shade, with dark seams.</summary>
    private static Finish Plated(uint aColour) => (place, seed) =>
    {
        var (size, shade) = (new Vector2(72, 48), 1f);
        for (var split = 0; split < 3; split++, size /= 2)
        {
            var draw = Noise.Chance((int)MathF.Floor(place.X / size.X), (int)MathF.Floor(place.Y / size.Y), seed + split);
            // Reuses the draw for a shade from 0.82 to 1.18: a draw of 0.2 gives 3.4, hence 0.4
            // and a shade of 0.964. Shades multiply through the splits.
            shade *= 0.82f + 0.36f * Fraction(draw * 17);
            if (draw < 0.45f || split == 2)
            {
                // Leaving here skips the halving, so size is still that of the chosen plate when
                // the seams are measured: 72 by 48, 36 by 24 or 18 by 12.
                break;
            }
        }

        var isSeam = ToLine(place.X, size.X) < 0.55f || ToLine(place.Y, size.Y) < 0.55f;
        return (Rgb(aColour) * shade * (isSeam ? 0.45f : 1), Vector3.Zero);
    };
}
