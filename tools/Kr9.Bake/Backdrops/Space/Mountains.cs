using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>A range seen from the side and a little above, lit from one side, with mist in its valleys.</summary>
/// <param name="Foot">The row where the nearest ground lies.</param>
/// <param name="PeakAt">How tall the range may grow at each column, in pixels.</param>
internal sealed record Mountains(int Seed, float Foot, Func<float, float> PeakAt, uint Shadow, uint Lit, uint Mist)
{
    private const int kDepth = 620;
    private const float kSlant = 0.16f;

    /// <summary>The colour and cover of every pixel. Below the foot all is mist.</summary>
    public Vector4[] Render()
    {
        var sun = Vector3.Normalize(new Vector3(0.8f, -0.25f, 0.42f));
        var heights = new Field(false, ground => ground.Y > kDepth + 1 ? 0
            : PeakAt(ground.X) * Bell(ground.Y - kDepth * 0.4f, kDepth * 0.33f)
                * (0.12f + Noise.Crests(Noise.Stir(ground, 5, 30, Seed, 2), 3, 7, Seed, 0.47f)));

        var pixels = new Vector4[Painting.kWidth * Painting.kHeight];
        Parallel.For(0, Painting.kWidth, x =>
        {
            // Front to back: ground shows only where it rises above all that is nearer.
            var skyline = (float)Painting.kHeight;
            for (var depth = kDepth; depth >= 0; depth--)
            {
                var ground = new Vector2(x, depth);
                var top = MathF.Max(0, Foot - (kDepth - depth) * kSlant - heights[ground]);
                var light = Vector3.Dot(Vector3.Normalize(new Vector3(-heights.Slope(ground), 1)), sun);
                var colour = Mix(Rgb(Mist), Ramp(Ease(-0.1f, 1.05f, light), Shadow, Lit), Ease(12, 150, heights[ground]));
                for (var y = (int)top; top < skyline && y < skyline; y++)
                {
                    pixels[y * Painting.kWidth + x] += new Vector4(colour, 1) * (MathF.Min(y + 1, skyline) - MathF.Max(y, top));
                }

                skyline = MathF.Min(skyline, top);
            }
        });

        return [.. pixels.Select(pixel => pixel.W > 0 ? (pixel / pixel.W) with { W = pixel.W } : pixel)];
    }

    public void Paint(Painting aPainting)
    {
        var pixels = Render();
        aPainting.Shade((pixel, under) =>
        {
            var rock = pixels[(int)pixel.Y * Painting.kWidth + (int)pixel.X];
            return Mix(under, rock.AsVector3(), rock.W);
        });
    }
}
