using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Lines;

/// <summary>Lit lines for the neon skies. They have no white core, which is what sets the cast apart from them.</summary>
internal static class Tubes
{
    public const uint kMagenta = 0xB82CA8;
    public const uint kViolet = 0x5C34C8;
    public const uint kCyan = 0x1C9CBC;

    private const float kLens = 620;

    public static SKColor Dark { get; } = new(7, 3, 20);

    /// <summary>Magenta at 0, cyan at 1.</summary>
    public static SKColor Hue(float aAt, float aBrightness) => Ink(Ramp(aAt, kMagenta, kViolet, kCyan) * aBrightness * aBrightness);

    /// <summary>Lays a drawing on with a tight and a wide bloom.</summary>
    public static void Shine(this Painting aPainting, Action<SKCanvas, Random> aDrawing)
    {
        var seed = aPainting.NextSeed();
        void Drawing(SKCanvas aCanvas) => aDrawing(aCanvas, new Random(seed));
        aPainting.Draw(Drawing);
        aPainting.Bloom(Drawing, 4, 0.45f);
        aPainting.Bloom(Drawing, 24, 0.6f);
    }

    /// <summary>Turns all below the horizon into dark, rippled glass that mirrors the sky.</summary>
    public static void Mirror(this Painting aPainting, int aHorizon, float aRipple) => aPainting.Shade((pixel, sky) =>
    {
        var below = pixel.Y - aHorizon;
        if (below <= 0)
        {
            return sky;
        }

        var sway = aRipple * (0.2f + below / 200) * Noise.Cloud(new Vector2(pixel.X * 0.06f, 900 * MathF.Log(below + 40)), 20, 3, 1);
        var sum = Vector3.Zero;
        for (var tap = 0; tap < 8; tap++)
        {
            sum += aPainting.LightAt(new Vector2(pixel.X + sway, aHorizon - below * (1 + tap * 0.012f)));
        }

        return Rgb(0x060312) + sum / 8 * 0.4f * Fade(below, 260);
    });

    /// <summary>Ground as a net of lit squares running to the horizon. Heights are in squares, by distance across and away.</summary>
    public static void WireGround(this Painting aPainting, float aHorizon, Func<Vector2, float> aHeightAt, Func<float, float> aHueAt) =>
        aPainting.Shine((canvas, _) =>
        {
            const int kRows = 34;
            const float kEye = 2.4f;
            for (var row = kRows; row >= 3; row--)
            {
                // From the sides inwards, so that nearer slopes cover those behind them.
                var reach = (int)(row * 1.6f) + 3;
                foreach (var column in Enumerable.Range(-reach, 2 * reach).OrderByDescending(column => MathF.Abs(column + 0.5f)))
                {
                    Vector2[] square = [Seen(column, row), Seen(column + 1, row), Seen(column + 1, row - 1), Seen(column, row - 1),
                        Seen(column, row)];
                    var height = aHeightAt(new(column, row));
                    var facing = Ease(0, 1.6f, (aHeightAt(new(column + 1, row)) - height) * MathF.Sign(column + 0.5f));
                    canvas.Fill(square, Ink(Rgb(0x070314) + Rgb(0x180C34) * facing));
                    canvas.Stroke(square, Hue(aHueAt(height), 0.3f + 0.4f * Ease(kRows, 4, row)), 1 + 5f / row);
                }
            }

            Vector2 Seen(int aColumn, int aRow) =>
                new Vector2(960, aHorizon) + new Vector2(aColumn, kEye - aHeightAt(new(aColumn, aRow))) * kLens / aRow;
        });
}
