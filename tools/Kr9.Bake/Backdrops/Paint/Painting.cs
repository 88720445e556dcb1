using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Paint;

/// <summary>A background in the making. Places are pixels, y down; a painting that tiles joins its bottom to its top.</summary>
internal sealed class Painting(int aSeed, bool aTiles)
{
    public const int kWidth = 1920;
    public const int kHeight = 1080;

    public static readonly Vector2 s_size = new(kWidth, kHeight);
    public static readonly Vector2 s_centre = s_size / 2;

    private readonly Vector3[] myLight = new Vector3[kWidth * kHeight];

    public bool Tiles => aTiles;

    public Random Dice { get; } = new(aSeed);

    public static void EachPixel(Action<int, Vector2> aVisit) => Parallel.For(0, kHeight, y =>
    {
        for (var x = 0; x < kWidth; x++)
        {
            aVisit(y * kWidth + x, new Vector2(x, y));
        }
    });

    public int NextSeed() => Dice.Next(1000);

    public Vector2 Anywhere() => new(Dice.Between(0, kWidth), Dice.Between(0, kHeight));

    /// <summary>The shortest way from a centre to a pixel, across the seam if there is one.</summary>
    public Vector2 Offset(Vector2 aPixel, Vector2 aCentre)
    {
        var offset = aPixel - aCentre;
        return aTiles ? offset with { Y = offset.Y - kHeight * MathF.Round(offset.Y / kHeight) } : offset;
    }

    /// <summary>Repaints every pixel from its place and what lies there now.</summary>
    public void Shade(Func<Vector2, Vector3, Vector3> aShader) =>
        EachPixel((index, pixel) => myLight[index] = aShader(pixel, myLight[index]));

    public void Add(Func<Vector2, Vector3> aLightAt) => EachPixel((index, pixel) => myLight[index] += aLightAt(pixel));

    /// <summary>Adds light near one place only; the function is given the offset from it.</summary>
    public void Dab(Vector2 aCentre, float aReach, Func<Vector2, Vector3> aLightAt)
    {
        for (var y = (int)(aCentre.Y - aReach); y <= aCentre.Y + aReach; y++)
        {
            var row = aTiles ? (y + kHeight) % kHeight : y;
            for (var x = Math.Max(0, (int)(aCentre.X - aReach)); row is >= 0 and < kHeight && x <= aCentre.X + aReach && x < kWidth; x++)
            {
                myLight[row * kWidth + x] += aLightAt(new Vector2(x, y) - aCentre);
            }
        }
    }

    /// <summary>Lays a line drawing over the painting.</summary>
    public void Draw(Action<SKCanvas> aDrawing)
    {
        var layer = Layer(aDrawing, 0);
        EachPixel((index, _) =>
        {
            var stored = Vector3.SquareRoot(myLight[index]) * (1 - layer[index].Alpha / 255f) + Premultiplied(layer[index]);
            myLight[index] = stored * stored;
        });
    }

    /// <summary>Adds the bloom that a drawing would have if it shone.</summary>
    public void Bloom(Action<SKCanvas> aDrawing, float aBlur, float aStrength)
    {
        var layer = Layer(aDrawing, aBlur);
        EachPixel((index, _) =>
        {
            var stored = Vector3.SquareRoot(myLight[index]) + Premultiplied(layer[index]) * aStrength;
            myLight[index] = stored * stored;
        });
    }

    public Vector3 LightAt(Vector2 aPixel) =>
        myLight[Math.Clamp((int)aPixel.Y, 0, kHeight - 1) * kWidth + Math.Clamp((int)aPixel.X, 0, kWidth - 1)];

    /// <summary>The finished picture, with a trace of grain that keeps dark gradients from banding.</summary>
    public SKBitmap Develop(float aExposure) => Bitmap(kWidth, kHeight, place =>
    {
        const float kGrain = 2.5f / 255;
        var pixel = place * s_size;
        var stored = Vector3.SquareRoot(Vector3.Max(LightAt(pixel) * aExposure, Vector3.Zero));
        stored = Vector3.Max(stored + new Vector3((Noise.Chance((int)pixel.X, (int)pixel.Y) - 0.5f) * kGrain), Vector3.Zero);
        return new Vector4(stored * stored, 1);
    });

    private static Vector3 Premultiplied(SKColor aColour) => new Vector3(aColour.Red, aColour.Green, aColour.Blue) / 255;

    private SKColor[] Layer(Action<SKCanvas> aDrawing, float aBlur)
    {
        // Recorded once, so that a drawing that throws dice is the same on both sides of the seam.
        using var recorder = new SKPictureRecorder();
        aDrawing(recorder.BeginRecording(new SKRect(-kWidth, -kHeight, 2 * kWidth, 2 * kHeight)));
        using var picture = recorder.EndRecording();

        using var bitmap = new SKBitmap(kWidth, kHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = new SKPaint { ImageFilter = aBlur > 0 ? SKImageFilter.CreateBlur(aBlur, aBlur) : null };
        canvas.Clear();
        canvas.SaveLayer(blur);
        foreach (var shift in aTiles ? [-kHeight, 0, kHeight] : (int[])[0])
        {
            canvas.DrawPicture(picture, 0, shift);
        }

        canvas.Restore();
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()).ToArray();
    }
}
