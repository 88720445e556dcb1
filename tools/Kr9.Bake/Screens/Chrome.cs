/*
 * Draws the menus' panels, buttons, wells, slider parts, meters and other plain pieces, and hands
 * them to a sheet under fixed names. AddTo drives it: a private method makes an Easel, paints it
 * in layers from the back forwards, and returns it to be added. The colours of the button-like
 * pieces come from the s_buttons table. Framed and FocusFrame stand apart, for callers that place
 * the result themselves.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The stretchable furniture of the menus: panels, buttons, sliders and frames.</summary>
internal static class Chrome
{
    private sealed record Face(string Name, SKColor Top, SKColor Bottom, SKColor Lit, SKColor Shaded);

#pragma warning disable format
    /// <summary>
    /// The press rows give Lit the dark colour and Shaded the bright one, so the bevel reads as
    /// sunk instead of raised; switch_off does the same.
    /// </summary>
    private static readonly Face[] s_buttons =
    [
        new("button_rest",   new(0xFF24418C), new(0xFF111F50), new(0xFF6F9BE8), new(0xFF16275C)),
        new("button_focus",  new(0xFF2C6BD0), new(0xFF153A8C), Ice,             new(0xFF1E8FD0)),
        new("button_press",  new(0xFF0B1840), new(0xFF1A4A9C), new(0xFF0A1433), Cyan),
        new("primary_rest",  new(0xFF17A9DE), new(0xFF0A55A8), new(0xFFA8F3FF), new(0xFF0A3F86)),
        new("primary_focus", new(0xFF27C4F2), new(0xFF0B6CCB), White,           new(0xFF1595DB)),
        new("primary_press", new(0xFF08478F), new(0xFF139BD4), new(0xFF06306A), Ice),
        new("switch_off",    new(0xFF0A122E), new(0xFF111D45), new(0xFF1B2A58), new(0xFF34508F)),
        new("card_rest",     new(0xFF1D3474), new(0xFF0D1840), new(0xFF5479C6), new(0xFF16275C)),
    ];
#pragma warning restore format

    public static void AddTo(SheetBuilder aSheet)
    {
        foreach (var face in s_buttons)
        {
            // The border of 28 must cover the margin of 2 and the cut of 20, so that stretching
            // leaves the corners alone.
            Button(face).AddTo(aSheet, face.Name, 28);
        }

        Panel().AddTo(aSheet, "panel", 64);
        Well(96, 16).AddTo(aSheet, "well", 24);
        Well(28, 8).AddTo(aSheet, "slider_track", 12);
        Flat().AddTo(aSheet, "plate", 28);
        Rim().AddTo(aSheet, "rim", 28);
        SliderFill().AddTo(aSheet, "slider_fill", 12);
        SliderKnob().AddTo(aSheet, "slider_knob");
        Meter(6).AddTo(aSheet, "meter_6");
        Meter(3).AddTo(aSheet, "meter_3");
        Rule().AddTo(aSheet, "rule");
        new Easel(128, 128).Light(64, 64, 64, White).AddTo(aSheet, "glow");
    }

    /// <summary>Draws a picture inside a tile's bevelled frame.</summary>
    public static Easel Framed(this Easel aEasel, float aCut, SKColor aRim, Action aDraw)
    {
        // The bevel goes on last and covers the clipped edge. The dark line spans 2.5 to 5.5 units
        // in from the plate and the bevel hides the first 3.5, so 2 units of it show.
        var plate = Plate(aEasel.Within(1), aCut);
        return aEasel.Inside(Polygon(plate), aDraw)
            .Stroke(Polygon(Inset(plate, 4)), Night.Opacity(0.8f), 3)
            .Bevel(plate, 3.5f, aRim.Mixed(White, 0.35f), aRim.Mixed(Night, 0.5f));
    }

    private static Easel Button(Face aFace)
    {
        var easel = new Easel(96, 96);
        var plate = Plate(easel.Within(2), 20);
        // The fill hides the inner half of the stroke, so 2 units of dark rim remain, just filling
        // the margin. The gloss ends at 26, inside the 28-unit border, so it does not stretch down
        // the button.
        return easel.Stroke(Polygon(plate), Night.Opacity(0.85f), 4)
            .Fill(Polygon(plate), aFace.Top, aFace.Bottom)
            .Inside(Polygon(plate), () => easel.Fill(SKRect.Create(96, 26), White.Opacity(0.13f), White.Opacity(0)))
            .Bevel(plate, 3.5f, aFace.Lit, aFace.Shaded);
    }

    private static Easel Panel()
    {
        var easel = new Easel(192, 192);
        var plate = Plate(easel.Within(4), 36);
        // The Cyan marks trace two opposite cut corners and end 58 units along, within the border
        // of 64.
        return easel.Stroke(Polygon(plate), Night.Opacity(0.7f), 6)
            .Fill(Polygon(plate), new SKColor(0xF0122150), new SKColor(0xF0090F2B))
            .Bevel(plate, 3, Steel, Slate)
            .Stroke(Svg("M5.5 58V40.5L40.5 5.5H58M186.5 134V151.5L151.5 186.5H134"), Cyan, 3.5f);
    }

    private static Easel Well(int aSize, float aCut)
    {
        var easel = new Easel(aSize, aSize);
        var plate = Plate(easel.Within(1), aCut);
        // Slate stands on the lit side here and on the shaded side in Panel, which turns the same
        // bevel into a hollow.
        return easel.Fill(Polygon(plate), Night.Opacity(0.88f)).Bevel(plate, 2, Slate, Steel.Mixed(Slate, 0.4f));
    }

    private static Easel Flat()
    {
        var easel = new Easel(96, 96);
        return easel.Fill(Polygon(Plate(easel.Within(2), 20)), White);
    }

    private static Easel Rim()
    {
        var easel = new Easel(96, 96);
        return easel.Bevel(Plate(easel.Within(2), 20), 3.5f, White, White.Mixed(Night, 0.3f));
    }

    /// <summary>Its line runs 16 units inside the sprite's edge; the rest is its glow.</summary>
    public static Easel FocusFrame()
    {
        var easel = new Easel(128, 128);
        var outline = Polygon(Plate(easel.Within(16), 24));
        return easel.Stroke(outline, Gold, 10, 5).Stroke(outline, Gold, 6).Stroke(outline, Cream, 3);
    }

    private static Easel SliderFill()
    {
        var easel = new Easel(28, 28);
        return easel.Fill(Polygon(Plate(easel.Within(4), 6)), Ice, Cyan, new SKColor(0xFF1279D0));
    }

    private static Easel SliderKnob()
    {
        var easel = new Easel(44, 64, 1.5f);
        var plate = Plate(easel.Within(4), 12);
        return easel.Stroke(Polygon(plate), Night, 6).Fill(Polygon(plate), Ice, Cyan).Bevel(plate, 4, White, Steel)
            .Stroke(Svg("M18 22V42M26 22V42"), Slate, 2.5f);
    }

    /// <summary>White cells that end where the meter stops at each level: the first at a fifth, the others evenly after.</summary>
    private static Easel Meter(int aLevels)
    {
        const float kWidth = 220;
        var easel = new Easel(kWidth, 24, 1.5f);
        var left = 0f;
        for (var level = 0; level < aLevels; level++)
        {
            // Six levels end at 44, 79.2, 114.4, 149.6, 184.8 and 220; three end at 44, 132 and
            // 220. aLevels must be 2 or more, as one level would divide zero by zero.
            var right = kWidth * (0.2f + 0.8f * level / (aLevels - 1));
            easel.Fill(Polygon(Plate(new SKRect(left + 2, 1, right - 2, 23), 7)), White, White.Mixed(Night, 0.3f));
            left = right;
        }

        return easel;
    }

    private static Easel Rule()
    {
        var easel = new Easel(512, 8);
        // The line is 4 units thick from 200 to 312 and tapers to a point at both ends.
        return easel.Fill(Svg("M0 4L200 2H312L512 4L312 6H200Z"), White);
    }
}
