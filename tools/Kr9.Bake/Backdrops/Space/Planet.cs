/*
 * Shades a globe with its relief, air and rings over what the painting already holds. Paint turns
 * each pixel into a normal on the unit sphere, asks Face for the ground there, and keeps the
 * answer in grounds while heights takes its relief. The shading pass reads both, so a pixel must
 * have been sampled by the field before Shade reaches it. Rings go on last, and RingDensity serves
 * both their own look and the shadow they throw on the globe.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>A lit globe with its air and rings. <paramref name="Sun"/> points at the light: x right, y down, z at the viewer.</summary>
internal sealed record Planet(Vector2 Centre, float Radius, Vector3 Sun, Surface Face)
{
    private const float kRingsFrom = 1.28f;
    private const float kRingsTo = 2.25f;

    public uint Air { get; init; }

    /// <summary>The pixels over which the air thins out.</summary>
    public float AirDepth { get; init; } = 4 + Radius * 0.012f;

    public uint Rings { get; init; }

    /// <summary>The lean of the axis across the picture, in degrees.</summary>
    public float Roll { get; init; }

    /// <summary>How far the pole is tipped towards the viewer, in degrees; it opens the rings.</summary>
    public float Tip { get; init; } = 16;

    public float Brightness { get; init; } = 0.6f;

    public void Paint(Painting aPainting)
    {
        var sun = Vector3.Normalize(Sun);
        var toBody = Matrix4x4.CreateRotationZ(float.DegreesToRadians(-Roll)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(Tip));
        // The body's y axis as seen in the picture: the second column, since the matrix is a pure
        // rotation. Its z is -sin(Tip), by which WithRings divides, so rings need a Tip other than
        // 0.
        var pole = new Vector3(toBody.M12, toBody.M22, toBody.M32);
        var (grounds, air) = (new Ground[Painting.kWidth * Painting.kHeight], Rgb(Air));
        var heights = new Field(aPainting.Tiles, pixel =>
        {
            var disc = aPainting.Offset(pixel, Centre) / Radius;
            // The 3 pixels of margin give ground to the blended rim, which reads up to 1 pixel
            // outside the disc, and keep a false step out of the slopes there.
            return disc.Length() > 1 + 3 / Radius ? 0 : (grounds[Index(pixel)] = Face(Vector3.Transform(Normal(disc), toBody))).Height;
        });

        aPainting.Shade((pixel, colour) =>
        {
            var disc = aPainting.Offset(pixel, Centre) / Radius;
            var (normal, altitude) = (Normal(disc), (disc.Length() - 1) * Radius);
            var day = Vector3.Dot(normal, sun);
            if (altitude < 1)
            {
                var ground = grounds[Index(pixel)];
                // Heights are in radii but slopes are per pixel, so Radius turns them into a plain
                // ratio; normal.Z flattens the bumps towards the limb.
                var bumped = Vector3.Normalize(normal - new Vector3(heights.Slope(pixel) * Radius * normal.Z, 0));
                var light = MathF.Pow(MathF.Max(0, Vector3.Dot(bumped, sun) + 0.05f), 1.3f) * Ease(-0.1f, 0.12f, day);
                // The distance along the sunbeam to the ring plane, where (normal + sun * t) has
                // no part along the pole. Only a positive one lies sunward and can cast a shadow.
                var toRings = -Vector3.Dot(normal, pole) / Vector3.Dot(sun, pole);
                light *= Rings != 0 && toRings > 0 ? 1 - 0.85f * RingDensity((normal + sun * toRings).Length()) : 1;
                var lit = ground.Colour * (light * Brightness + 0.003f) + ground.Glow * Ease(0.35f, -0.1f, day);
                lit += air * (0.002f + (0.02f + 0.45f * MathF.Pow(1 - normal.Z, 3)) * Ease(-0.3f, 0.6f, day));
                // Half a pixel inside the edge the globe covers fully, on the edge by half, and
                // half a pixel outside not at all.
                colour = Mix(colour, lit, 0.5f - altitude);
            }

            var haze = 0.55f * Fade(altitude, AirDepth * 0.6f) + 0.07f * Fade(altitude, AirDepth * 4);
            colour += air * haze * (0.015f + Ease(-0.35f, 0.6f, day));
            return Rings == 0 ? colour : WithRings(colour, disc, pole, sun, Math.Clamp(0.5f - altitude, 0, 1));
        });
    }

    private static int Index(Vector2 aPixel) => (int)aPixel.Y * Painting.kWidth + (int)aPixel.X;

    private static Vector3 Normal(Vector2 aDisc) =>
        Vector3.Normalize(new Vector3(aDisc, MathF.Sqrt(MathF.Max(0, 1 - aDisc.LengthSquared()))));

    private static float RingDensity(float aRadius)
    {
        var extent = Ease(kRingsFrom, kRingsFrom + 0.2f, aRadius) * Ease(kRingsTo, kRingsTo - 0.03f, aRadius);
        var gaps = Ease(0.018f, 0.036f, MathF.Abs(aRadius - 1.9f)) * Ease(0.002f, 0.014f, MathF.Abs(aRadius - 2.15f));
        return extent == 0 ? 0 : extent * gaps * Math.Clamp(0.68f + 0.55f * Noise.Solid(new(aRadius * 7, 0.3f, 0.6f), 4, 5, 0.8f), 0, 1);
    }

    private Vector3 WithRings(Vector3 aUnder, Vector2 aDisc, Vector3 aPole, Vector3 aSun, float aGlobeCover)
    {
        // The disc gives x and y; z is whatever puts the point in the plane square to the pole.
        var point = new Vector3(aDisc, -(aDisc.X * aPole.X + aDisc.Y * aPole.Y) / aPole.Z);
        var density = RingDensity(point.Length()) * (point.Z < 0 ? 1 - aGlobeCover : 1);
        var along = Vector3.Dot(point, aSun);
        // Behind the centre, the globe's shadow is a cylinder of radius 1 along the sunbeam,
        // softened between 0.96 and 1.04.
        var light = along > 0 ? 1 : 0.03f + 0.97f * Ease(0.96f, 1.04f, (point - aSun * along).Length());
        return Mix(aUnder, Rgb(Rings) * light * Brightness * (0.25f + 0.75f * density), density * 1.1f);
    }
}
