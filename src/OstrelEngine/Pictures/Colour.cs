/*
 * Holds colours as four floats and blends them. Lerp, the operators and Clamped work on all four
 * channels at once, alpha included, and may leave 0..1 until Clamped is called, as DrawList does
 * for each vertex. ColourGradient picks two neighbouring keys and leaves the blend to Lerp.
 */
namespace OstrelEngine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Grey(float aLevel, float aAlpha = 1) => new(aLevel, aLevel, aLevel, aAlpha);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int aRgb, float aAlpha = 1) =>
        new((aRgb >> 16 & 0xFF) / 255f, (aRgb >> 8 & 0xFF) / 255f, (aRgb & 0xFF) / 255f, aAlpha);

    public static Colour Lerp(Colour aFrom, Colour aTo, float aAmount) => From(Vector4.Lerp(aFrom.Channels, aTo.Channels, aAmount));

    public static Colour operator *(Colour aOne, Colour aOther) => From(aOne.Channels * aOther.Channels);

    public static Colour operator +(Colour aOne, Colour aOther) => From(aOne.Channels + aOther.Channels);

    private Vector4 Channels => new(R, G, B, A);

    public Colour WithAlpha(float aAlpha) => this with { A = aAlpha };

    public Colour Clamped() => From(Vector4.Clamp(Channels, Vector4.Zero, Vector4.One));

    private static Colour From(Vector4 aChannels) => new(aChannels.X, aChannels.Y, aChannels.Z, aChannels.W);
}

/// <summary>Colours at rising positions, blended in between and held beyond the ends.</summary>
public sealed class ColourGradient(params (float Position, Colour Colour)[] aKeys)
{
    public ColourGradient(Colour aAtZero, Colour aAtOne) : this((0, aAtZero), (1, aAtOne))
    {
    }

    /// <summary>
    /// Blends towards the first key at or past the position. With keys at 0 and 0.5, position 0.1
    /// gives an amount of 0.2. Two keys at one position make a hard step: the earlier colour holds
    /// there, the later one just beyond.
    /// </summary>
    public Colour Evaluate(float aPosition)
    {
        var before = aKeys[0];
        foreach (var key in aKeys)
        {
            if (aPosition <= key.Position)
            {
                // At or before the first key, both keys are the same one, so the span is 0 and
                // must not divide.
                var span = key.Position - before.Position;
                return span > 0 ? Colour.Lerp(before.Colour, key.Colour, (aPosition - before.Position) / span) : key.Colour;
            }

            before = key;
        }

        return before.Colour;
    }
}
