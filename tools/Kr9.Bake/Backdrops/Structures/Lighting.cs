/*
 * Renders a model's faces over the painting by way of two depth maps: view finds the face each
 * sample sees, and shadows tells whether something stands between it and the sun. Both are built
 * from the same list of faces before shading starts. Lit then joins finish, sunlight, shine and
 * haze, and Openness reads view again to darken crowded places.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Structures;

/// <summary>Paints a model in hard sunlight with cast shadows, teal planet-shine from below, and haze with depth.</summary>
internal sealed record Lighting(Vector3 Sun, float Brightness = 0.8f)
{
    private const int kSamples = 2;
    private const int kShadowCells = 3000;

    public uint Haze { get; init; } = 0x0A2230;

    /// <summary>The depths between which the haze closes in.</summary>
    public (float Clear, float Lost) HazeRange { get; init; } = (300, -1500);

    public void Paint(Painting aPainting, Model aModel)
    {
        // A tiling picture needs the copies above and below, so that parts and shadows crossing
        // one edge come in at the other.
        var copies = aPainting.Tiles ? [0, -Painting.kHeight, Painting.kHeight] : (int[])[0];
        Face[] faces = [.. copies.SelectMany(shift => aModel.Faces.Select(face => Shifted(face, shift)))];
        var sun = Vector3.Normalize(Sun);
        // Looking along -sun makes z grow towards the sun, so the greatest depth is the face the
        // light meets first. Sun must not lie along y, which serves as the up direction.
        var toShadow = Matrix4x4.CreateLookTo(new Vector3(Painting.s_centre, 0), -sun, Vector3.UnitY)
            * Matrix4x4.CreateTranslation(kShadowCells / 2, kShadowCells / 2, 0);
        var shadows = new DepthMap(faces, toShadow, kShadowCells, kShadowCells);
        var view = new DepthMap(faces, Matrix4x4.CreateScale(kSamples, kSamples, 1), Painting.kWidth * kSamples, Painting.kHeight * kSamples);

        aPainting.Shade((pixel, under) =>
        {
            var sum = Vector3.Zero;
            for (var sample = 0; sample < kSamples * kSamples; sample++)
            {
                var at = pixel + new Vector2(sample % kSamples + 0.5f, sample / kSamples + 0.5f) / kSamples;
                var (depth, index) = view[at.X * kSamples, at.Y * kSamples];
                // The remainder leads from a shifted copy back to its own face, so both get the
                // same seed and their patterns agree.
                sum += index < 0 ? under : Lit(faces[index], new Vector3(at, depth), index % aModel.Faces.Count);
            }

            return sum / (kSamples * kSamples);
        });

        Vector3 Lit(Face aFace, Vector3 aPoint, int aSeed)
        {
            var (onFace, normal) = (aPoint - aFace.Corners[0], aFace.Normal);
            var place = new Vector2(Vector3.Dot(onFace, aFace.Along), Vector3.Dot(onFace, Vector3.Cross(normal, aFace.Along)));
            // Places can be negative on either axis, depending on the corners and the normal;
            // finishes count from zero up.
            var (colour, glow) = aFace.Finish(Vector2.Abs(place), aSeed);

            var inSun = Vector3.Transform(aPoint + normal * 2, toShadow);
            // The push of 2 along the normal and the margin of 1 keep a face from shadowing
            // itself. Beyond the map the depth is the lowest possible, so the point counts as
            // sunlit.
            var sunlight = shadows[inSun.X, inSun.Y].Depth > inSun.Z + 1 ? 0 : MathF.Max(0, Vector3.Dot(normal, sun));
            var shine = Rgb(0x3C7C94) * (0.3f + 0.25f * normal.Y + 0.12f * normal.Z);
            var light = (Rgb(0xF4F4F0) * sunlight * Brightness + shine) * Openness(view, aPoint, normal);
            return Mix(colour * light + glow, Rgb(Haze), Ease(HazeRange.Clear, HazeRange.Lost, aPoint.Z));
        }
    }

    private static Face Shifted(Face aFace, int aRows) =>
        new(Array.ConvertAll(aFace.Corners, corner => corner + new Vector3(0, aRows, 0)), aFace.Finish);

    /// <summary>Less light reaches a point that has other things standing close over it.</summary>
    private static float Openness(DepthMap aView, Vector3 aPoint, Vector3 aNormal)
    {
        const int kProbes = 10;
        // A different first direction for each sample breaks up banding into fine grain.
        var (open, step) = (1f, Turn(Vector2.UnitX, 360 * Noise.Chance((int)(aPoint.X * kSamples), (int)(aPoint.Y * kSamples))));
        for (var probe = 1; probe <= kProbes; probe++)
        {
            // Turns by about 138 degrees, so the ten probes spiral outwards from 1.6 to 16 pixels.
            step = new Vector2(-0.74f * step.X - 0.67f * step.Y, 0.67f * step.X - 0.74f * step.Y);
            var near = aPoint + new Vector3(step * probe * 1.6f, 0);
            near.Z = aView[near.X * kSamples, near.Y * kSamples].Depth;
            // Below 2 is the surface itself, and from 70 up is too far off to count. Each hit
            // takes 0.08, so at least 0.2 stays open.
            open -= Vector3.Dot(near - aPoint, aNormal) is > 2 and < 70 ? 0.8f / kProbes : 0;
        }

        return open;
    }
}
