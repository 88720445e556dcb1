using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Sheets;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops;

/// <summary>What the old-screen modes and the end of a level lay over the whole view. All of it wraps from bottom to top.</summary>
internal sealed class OverlaySheet : Recipe
{
    /// <summary>Four pixels a line at 720p, six at 1080p.</summary>
    private const int kLines = 180;
    private const int kRows = 1080;
    private const int kStreakColumns = 640;

    public override string Name => "overlays";

    public override void Bake(ContentFolder aContent)
    {
        var (sheet, view) = (new SheetBuilder(Name), new Vector2(17.78f, 10));
        sheet.AddAlone("overlay_scanlines", Bitmap(4, kRows, Scanlines), view);
        sheet.AddAlone("overlay_film", Bitmap(4, kRows, place => new Vector4(FilmBands.At(place.Y), 1)), view);
        sheet.AddAlone("overlay_cells", Bitmap(1920, kRows, Cells), view);
        sheet.AddAlone("overlay_tube", Bitmap(256, kRows, Tube), view);
        sheet.AddAlone("overlay_static", Bitmap(640, kRows / 2, Static), view);
        sheet.AddAlone("overlay_streaks", Bitmap(kStreakColumns, kRows / 2, Streaks), view);
        sheet.Save(aContent);
    }

    private static float Line(float aAt, int aCount) => 0.5f + 0.5f * MathF.Cos(aAt * aCount * MathF.Tau);

    /// <summary>A black shade with a pale glow over it, as one colour and alpha.</summary>
    private static Vector4 Layered(float aShade, Vector3 aGlow, float aGlowAlpha)
    {
        var alpha = aGlowAlpha + aShade * (1 - aGlowAlpha);
        var share = alpha > 0 ? aGlowAlpha / alpha : 0;
        return new Vector4(aGlow * share * share, alpha);
    }

    private static Vector4 Scanlines(Vector2 aPlace)
    {
        var (line, bar) = (Line(aPlace.Y, kLines), Bell(aPlace.Y - 0.5f, 0.08f));
        return Layered(line * (0.5f - 0.2f * bar), Rgb(0xC0D4FF), (0.035f + 0.06f * bar) * (1 - line));
    }

    private static Vector4 Cells(Vector2 aPlace)
    {
        var gap = MathF.Max(Line(aPlace.X, kLines * 16 / 9), Line(aPlace.Y, kLines));
        return Layered(0.34f * gap * gap, Rgb(0xFF5040), 0.07f * (1 - gap * gap));
    }

    private static Vector4 Tube(Vector2 aPlace)
    {
        var side = 0.5f * Ease(0.3f, 0.56f, MathF.Abs(aPlace.X - 0.5f));
        return new Vector4(Vector3.Zero, 1 - (1 - side) * (1 - 0.4f * Line(aPlace.Y, kLines)));
    }

    /// <summary>Stars drawn out by speed: a bright head with a tail above it, in about one column of eight.</summary>
    private static Vector4 Streaks(Vector2 aPlace)
    {
        var column = (int)(aPlace.X * kStreakColumns);
        var nearness = Noise.Chance(column, 0, 5);
        var behindHead = (1 + Noise.Chance(column, 0, 6) - aPlace.Y) % 1 / (0.03f + 0.16f * nearness);
        var tail = Noise.Chance(column, 0, 4) < 0.125f ? MathF.Max(1 - behindHead, 0) : 0;
        return new Vector4(Vector3.One, tail * tail * (0.2f + 0.5f * nearness));
    }

    private static Vector4 Static(Vector2 aPlace)
    {
        var (x, row) = ((int)(aPlace.X * 640), (int)(aPlace.Y * kRows / 2));
        var tear = row is 61 or 149 or 152 or 418 or 487 ? Ease(-0.3f, 0.4f, Noise.Cloud(new(x * 3, 0), 3, 4, row)) : 0;
        var band = Bell(aPlace.Y - 0.52f, 0.05f) * (0.55f + 0.45f * Noise.Chance(0, row, 1));
        var snow = 0.6f * Noise.Chance(x, row, 2) + 0.4f * Noise.Chance((x + row * 7) / 6, row, 3);
        var alpha = 0.3f * band + 0.26f * tear;
        return alpha < 0.004f ? Vector4.Zero : new Vector4(new Vector3(snow * snow), alpha);
    }
}
