namespace Kr9.Bake.Backdrops.Paint;

/// <summary>Colours as amounts of light (the square of what a file stores), and the curves that shape them.</summary>
internal static class Tone
{
    public static Vector3 Rgb(uint aHex) => Ramp(0, aHex, aHex);

    /// <summary>A colour from evenly spaced stops, blended as the eye would expect.</summary>
    public static Vector3 Ramp(float aAt, params ReadOnlySpan<uint> aStops)
    {
        var place = Math.Clamp(aAt, 0, 1) * (aStops.Length - 1);
        var index = Math.Min((int)place, aStops.Length - 2);
        var stored = Vector3.Lerp(Channels(aStops[index]), Channels(aStops[index + 1]), place - index);
        return stored * stored;
    }

    public static Vector3 Mix(Vector3 aFrom, Vector3 aTo, float aAmount) => Vector3.Lerp(aFrom, aTo, Math.Clamp(aAmount, 0, 1));

    /// <summary>Eases from 0 at <paramref name="aFrom"/> to 1 at <paramref name="aTo"/>, in either direction.</summary>
    public static float Ease(float aFrom, float aTo, float aAt)
    {
        var t = Math.Clamp((aAt - aFrom) / (aTo - aFrom), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Bell(float aDistance, float aWidth) => Fade(aDistance * aDistance, aWidth * aWidth);

    public static float Fade(float aDistance, float aLength)
    {
        // Cut off before the result turns denormal, which is very slow.
        var lengths = MathF.Abs(aDistance) / aLength;
        return lengths > 20 ? 0 : MathF.Exp(-lengths);
    }

    public static float Fraction(float aValue) => aValue - MathF.Floor(aValue);

    /// <summary>The distance to the nearest multiple of a spacing.</summary>
    public static float ToLine(float aAt, float aSpacing) => MathF.Abs(Fraction(aAt / aSpacing + 0.5f) - 0.5f) * aSpacing;

    public static Vector2 Turn(Vector2 aPoint, float aDegrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(aDegrees));
        return new Vector2(aPoint.X * cos - aPoint.Y * sin, aPoint.X * sin + aPoint.Y * cos);
    }

    public static float Between(this Random aDice, float aLow, float aHigh) => float.Lerp(aLow, aHigh, aDice.NextSingle());

    /// <summary>A straight-alpha picture from a function of the texel's place, 0 to 1 each way.</summary>
    public static SKBitmap Bitmap(int aWidth, int aHeight, Func<Vector2, Vector4> aColourAt)
    {
        var texels = new SKColor[aWidth * aHeight];
        Parallel.For(0, aHeight, y =>
        {
            for (var x = 0; x < aWidth; x++)
            {
                var light = Vector4.Clamp(aColourAt(new Vector2((x + 0.5f) / aWidth, (y + 0.5f) / aHeight)), Vector4.Zero, Vector4.One);
                var stored = (Vector4.SquareRoot(light) with { W = light.W }) * 255 + new Vector4(0.5f);
                texels[y * aWidth + x] = new SKColor((byte)stored.X, (byte)stored.Y, (byte)stored.Z, (byte)stored.W);
            }
        });

        var bitmap = new SKBitmap(aWidth, aHeight, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        System.Runtime.InteropServices.MemoryMarshal.AsBytes<SKColor>(texels).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    private static Vector3 Channels(uint aHex) => new Vector3((aHex >> 16) & 255, (aHex >> 8) & 255, aHex & 255) / 255;
}
