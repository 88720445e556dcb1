/*
 * Paints a spiral galaxy onto a Painting, first its glow and dust, then a sprinkling that follows
 * the same arms. Both steps use InDisc to map a pixel to a flat disc of radius 1, and Phase to
 * turn that place into an angle whose cosine peaks on the arms.
 */
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>A two-armed spiral seen at a slant; <paramref name="Squash"/> is 1 face on.</summary>
internal sealed record Galaxy(Vector2 Centre, float Radius, float Degrees, float Squash)
{
    private const float kWinding = 5.2f;

    public uint Core { get; init; } = 0xC9A27A;

    public uint Arms { get; init; } = 0x5472C8;

    public void Paint(Painting aPainting)
    {
        var seed = aPainting.NextSeed();
        aPainting.Shade((pixel, under) =>
        {
            var disc = InDisc(aPainting, pixel);
            var radius = disc.Length();
            if (radius > 1.5f)
            {
                return under;
            }

            // Sampling in disc units makes clumps scale with the galaxy, and the turn growing with
            // radius trails them along the arms. The 0.08 keeps the logarithm finite at the
            // centre.
            var swept = Turn(disc, 70 * MathF.Log(radius + 0.08f)) * 600;
            var (clumps, rags) = (Noise.Cloud(swept, 9, 6, seed, 0.7f), Noise.Cloud(swept, 12, 5, seed + 1, 0.7f));
            var phase = Phase(disc) + 1.1f * Noise.Cloud(swept, 4, 3, seed + 2);
            var outer = Ease(0.04f, 0.3f, radius);
            var arm = MathF.Pow(0.5f + 0.5f * MathF.Cos(phase), 2.2f) * outer;
            // Dust runs beside the arm, 1.2 radians of phase off its crest, and the noise tears
            // it.
            var lane = Ease(0.45f, 1.3f, 0.5f + 0.4f * MathF.Cos(phase + 1.2f) + 0.8f * rags) * Ease(0.03f, 0.16f, radius);

            var light = Mix(Rgb(Core) * 0.6f, Rgb(Arms), Ease(0.05f, 0.5f, radius))
                * (0.2f + 1.3f * arm * MathF.Max(0, 1 + 1.2f * clumps)) * Bell(radius, 0.58f);
            light += Rgb(0xC85A9A) * 0.5f * arm * Ease(0.35f, 0.8f, clumps) * Bell(radius, 0.7f);
            light += Rgb(Core) * (0.7f * Fade(radius, 0.045f) + 0.45f * Fade(radius, 0.15f));
            // Dust reddens: a full lane passes about 0.18 of red but 0.07 of blue. The last factor
            // reaches 0 at the 1.5 cut-off, so no rim shows.
            return under + light * Vector3.Exp(new Vector3(-1.7f, -2.2f, -2.6f) * lane) * Ease(1.5f, 1, radius);
        });

        aPainting.Sprinkle((int)(Radius * 70), pixel =>
        {
            var disc = InDisc(aPainting, pixel);
            return MathF.Pow(0.5f + 0.5f * MathF.Cos(Phase(disc)), 4) * Bell(disc.Length(), 0.7f);
        });
    }

    /// <summary>
    /// Doubling the angle gives two arms and hides Atan2's jump of a full turn. Out to radius 1 the
    /// phase gains 5.2 * ln(1.04 / 0.04), about 17, so an arm winds some 1.35 turns.
    /// </summary>
    private static float Phase(Vector2 aDisc) => 2 * MathF.Atan2(aDisc.Y, aDisc.X) + kWinding * MathF.Log(aDisc.Length() + 0.04f);

    /// <summary>
    /// Offset goes the short way across the seam. Radius and Squash divide, so neither may be 0.
    /// </summary>
    private Vector2 InDisc(Painting aPainting, Vector2 aPixel) =>
        Turn(aPainting.Offset(aPixel, Centre), -Degrees) / new Vector2(Radius, Radius * Squash);
}
