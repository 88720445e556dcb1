/*
 * Turns formulas into runs of points and draws them on a Skia canvas. Polygon and Oval get their
 * points from Trace, and Stroke and Fill turn such runs into a path that they dispose after
 * drawing.
 */
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Lines;

/// <summary>Lines as runs of points.</summary>
internal static class Curves
{
    /// <summary>Samples a curve from 0 to 1.</summary>
    public static Vector2[] Trace(int aSteps, Func<float, Vector2> aPointAt) =>
        [.. Enumerable.Range(0, aSteps + 1).Select(step => aPointAt((float)step / aSteps))];

    /// <summary>
    /// Six sides give seven points: t reaches 1, a full turn, so the last point lands on the first
    /// and closes the outline that Path leaves open.
    /// </summary>
    public static Vector2[] Polygon(Vector2 aCentre, float aRadius, int aSides, float aDegrees = 0) =>
        Trace(aSides, t => aCentre + Turn(new Vector2(aRadius, 0), aDegrees + 360 * t));

    /// <summary>
    /// The radii are applied before the lean, so they follow the oval's own axes. A short arc still
    /// gets 90 steps.
    /// </summary>
    public static Vector2[] Oval(Vector2 aCentre, Vector2 aRadii, float aLean = 0, float aFrom = 0, float aTo = 360) =>
        Trace(90, t => aCentre + Turn(Turn(Vector2.UnitX, float.Lerp(aFrom, aTo, t)) * aRadii, aLean));

    /// <summary>
    /// The caller owns the returned path and has to dispose it.
    /// </summary>
    public static SKPath Path(Vector2[] aPoints)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(aPoints, point => new SKPoint(point.X, point.Y)), false);
        return builder.Detach();
    }

    public static void Stroke(this SKCanvas aCanvas, Vector2[] aPoints, SKColor aColour, float aWidth)
    {
        using var path = Path(aPoints);
        using var paint = new SKPaint { Color = aColour, IsAntialias = true, IsStroke = true, StrokeWidth = aWidth };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        aCanvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas aCanvas, Vector2[] aPoints, SKColor aColour)
    {
        using var path = Path(aPoints);
        using var paint = new SKPaint { Color = aColour, IsAntialias = true };
        aCanvas.DrawPath(path, paint);
    }

    /// <summary>An opaque drawing colour from an amount of light.</summary>
    public static SKColor Ink(Vector3 aLight)
    {
        // The square root gives dark tones more of the 255 steps, and the casts round down: 0.25
        // becomes 127. The clamp keeps the result within a byte.
        var stored = Vector3.SquareRoot(Vector3.Clamp(aLight, Vector3.Zero, Vector3.One)) * 255;
        return new SKColor((byte)stored.X, (byte)stored.Y, (byte)stored.Z);
    }
}
