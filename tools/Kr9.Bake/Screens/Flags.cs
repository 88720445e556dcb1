/*
 * Paints eight small flags and adds them to a sheet as language_0 to language_7. AddTo walks a
 * list of drawing methods, gives each a new framed easel and lays the same sheen over the result.
 * Striped flags share Columns and Rows, while the others paint their own shapes on the same 120 by
 * 80 canvas.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>A flag for each language, in the order of the language index.</summary>
internal static class Flags
{
    private const float kWidth = 120;
    private const float kHeight = 80;

    private static readonly SKColor s_red = new(0xFFDC2638);
    private static readonly SKColor s_blue = new(0xFF16409A);
    private static readonly SKColor s_black = new(0xFF16161C);

    public static void AddTo(SheetBuilder aSheet)
    {
        // The position in this list is the number in the sprite's name, so inserting an entry
        // renumbers the flags after it.
        Action<Easel>[] flags =
        [
            English,
            flag => Columns(flag, s_blue, White, s_red),
            flag => Rows(flag, s_black, s_red, Gold),
            Korean,
            flag => flag.Fill(flag.Box, White).Fill(Circle(60, 40, 23), s_red),
            Chinese,
            flag => Columns(flag, new SKColor(0xFF12934C), White, s_red),
            flag => Rows(flag, s_red, Gold, Gold, s_red),
        ];
        foreach (var (language, draw) in flags.Index())
        {
            var easel = new Easel(kWidth, kHeight, 1.25f);
            easel.Framed(14, Steel, () =>
            {
                draw(easel);
                easel.Fill(easel.Box, White.Opacity(0.12f), Night.Opacity(0), Night.Opacity(0.2f));
            }).AddTo(aSheet, $"language_{language}");
        }
    }

    private static void Columns(Easel aFlag, params SKColor[] aColours)
    {
        foreach (var (i, colour) in aColours.Index())
        {
            // Bands run on to the right edge and the next one covers the surplus, so no seam shows
            // between them: three colours start at 0, 40 and 80.
            aFlag.Fill(new SKRect(i * kWidth / aColours.Length, 0, kWidth, kHeight), colour);
        }
    }

    private static void Rows(Easel aFlag, params SKColor[] aColours)
    {
        foreach (var (i, colour) in aColours.Index())
        {
            // A repeated colour makes a wider band: red, gold, gold, red gives gold from 20 to 60.
            aFlag.Fill(new SKRect(0, i * kHeight / aColours.Length, kWidth, kHeight), colour);
        }
    }

    private static void English(Easel aFlag)
    {
        var (saltire, cross) = (Svg("M0 0L120 80M120 0L0 80"), Svg("M60 0V80M0 40H120"));
        // Narrow red over wide white leaves white edges of 5 units on the saltire and 5.5 on the
        // cross, which comes last to cover the saltire's middle.
        aFlag.Fill(aFlag.Box, s_blue).Stroke(saltire, White, 15).Stroke(saltire, s_red, 5).Stroke(cross, White, 25).Stroke(cross, s_red, 14);
    }

    private static void Korean(Easel aFlag)
    {
        aFlag.Fill(aFlag.Box, White).At(60, 40, 1, 34, () =>
            aFlag.Fill(Circle(0, 0, 19), s_blue).Fill(Svg("M-19 0A19 19 0 0 1 19 0A9.5 9.5 0 0 0 0 0A9.5 9.5 0 0 1 -19 0Z"), s_red));
        // The characters stand for bars from the centre outwards, ':' broken and '=' whole; the
        // degrees turn the group clockwise from straight up.
        foreach (var (degrees, bars) in new[] { (-56, "==="), (56, ":=:"), (124, ":::"), (236, "=:=") })
        {
            aFlag.At(60, 40, 1, degrees, () =>
            {
                foreach (var (i, bar) in bars.Index())
                {
                    aFlag.Fill(SKRect.Create(-10, -31 - i * 5, 20, 3.4f), s_black);
                    // The break is white paint over the bar's middle; at opacity 0 it leaves the
                    // bar whole.
                    aFlag.Fill(SKRect.Create(-1, -31.5f - i * 5, 2, 4.4f), White.Opacity(bar == ':' ? 1 : 0));
                }
            });
        }
    }

    private static void Chinese(Easel aFlag)
    {
        aFlag.Fill(aFlag.Box, s_red);
        foreach (var (x, y, size) in new[] { (26, 28, 13f), (46, 13, 4.5f), (54, 22, 4.5f), (54, 34, 4.5f), (46, 43, 4.5f) })
        {
            aFlag.Fill(Polygon(Star(x, y, size, size * 0.39f, 5)), Gold);
        }
    }
}
