/*
 * Paints the tiles of the mode list and adds them to the sheet: four game modes, a mystery tile
 * and one preview per entry of s_looks. Mode and Preview follow the same path: a backdrop, then a
 * posed Diorama, then dark strips over the finished scene. The mode tiles share the retro skin and
 * differ in a pose method passed as a delegate, while the previews share one pose and differ in
 * the data of their Look. Order matters throughout, since later layers cover earlier ones.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The tiles of the mode list: a scene from each game mode, and a fight in each visual mode.</summary>
internal sealed class TilePictures(ContentFolder aContent)
{
    /// <summary>
    /// Shared by both tile widths. The lowest cellophane band in Treat also ends at 324 as a plain
    /// number, so change them together.
    /// </summary>
    private const float kHeight = 324;
    private const float kModeWidth = 320;
    private const float kPreviewWidth = 432;
    private const float kCut = 26;

    /// <summary>
    /// Name is both the end of the sprite's name and the key that Treat compares, so renaming
    /// cellophane or lcd alone would drop its effect. A Tint of 0 means no tint, and OverlayTint
    /// counts only when Overlay is set.
    /// </summary>
    private sealed record Look(
        string Name, string Skin, string Background, bool Glows, uint Tint = 0, string? Overlay = null, uint OverlayTint = 0);

#pragma warning disable format
    private static readonly Look[] s_looks =
    [
        new("retro",         "retro",  "Retro/bg_retro_01",  Glows: true),
        new("tech",          "tech",   "Tech/bg_tech_01",    Glows: true),
        new("neon",          "neon",   "Neon/bg_neon01",     Glows: true),
        new("doodle",        "doodle", "Doodle/bg_doodle03", Glows: false),
        new("interlace",     "retro",  "Special/black",      Glows: false, 0,          "overlay_scanlines", 0xFFFFFFFF),
        new("cellophane",    "mono",   "Special/black",      Glows: false),
        new("lcd",           "lcd",    "Special/black",      Glows: false, 0xFFFF3524),
        new("green_screen",  "mono",   "Special/GreenBG",    Glows: true,  0xFF5CFF7A, "overlay_scanlines", 0x99FFFFFF),
        new("broken_screen", "mono",   "Black/bg_bw_01",     Glows: true,  0xFFE0E0E0, "overlay_static",    0xCCFFFFFF),
    ];
#pragma warning restore format

    /// <summary>
    /// The mode tiles draw from this one sheet; Preview opens the sheet of its own look instead.
    /// </summary>
    private readonly BakedSheet myRetro = new(aContent, "retro");
    private readonly BakedSheet myOverlays = new(aContent, "overlays");

    public void AddTo(SheetBuilder aSheet)
    {
        Mode("Retro/bg_retro_01", Cyan, Arcade).AddTo(aSheet, "mode_arcade");
        Mode("Retro/bg_retro_02", Green, Classic).AddTo(aSheet, "mode_classic");
        Mode("Retro/bg_retro_03", Red, Turbo).AddTo(aSheet, "mode_turbo");
        Mode("Retro/bg_retro_SP01", Gold, Bonus).AddTo(aSheet, "mode_bonus");
        Mystery().AddTo(aSheet, "mystery");
        foreach (var look in s_looks)
        {
            Preview(look).AddTo(aSheet, $"preview_{look.Name}");
        }
    }

    private static void Arcade(Diorama aScene) => aScene
        .Formation(160, 96, "01*23").Put("capsule_d_0", 268, 170).Put("saucer_0", 62, 160, 0.9f, -10)
        .Put("bullet_fast_0", 160, 138).Put("bullet_fast_0", 134, 144, 1, -16).Put("bullet_fast_0", 186, 144, 1, 16).Ship(160, 192);

    /// <summary>
    /// The with expression makes a copy, so the smaller Unit applies to this pose only and the
    /// given scene keeps its own.
    /// </summary>
    private static void Classic(Diorama aScene) => (aScene with { Unit = 48 })
        .Formation(160, 88, "222222", "11 111").Put("shield", 62, 192).Put("shield", 258, 192).Put("bullet_classic_0", 150, 158).Ship(150, 204);

    private static void Turbo(Diorama aScene)
    {
        // Kind, x and y of each invader. Its streaks are drawn first, so that the invader covers
        // their blunt ends.
        foreach (var (kind, x, y) in new[] { (0, 120, 90), (3, 262, 98), (0, 214, 150), (3, 84, 156) })
        {
            for (var streak = -1; streak <= 1; streak++)
            {
                // The middle streak is 120 long and the outer two 90, at 13 above and below. For
                // the invader at (120, 90) they start at x 0 and 30, and each widens from a point
                // to 6 high at x 120.
                var (tail, level) = (x - 120 + 30 * Math.Abs(streak), y + streak * 13);
                aScene.Easel.Fill(Polygon(Corners(tail, level, x, level - 3, x, level + 3)), Gold.Opacity(0.6f));
            }

            aScene.Invader(kind, x, y);
        }

        aScene.Put("bullet_classic_0", 160, 150).Put("bullet_classic_0", 172, 112).Ship(150, 200, "ship_left");
    }

    private static void Bonus(Diorama aScene) => aScene
        .Put("asteroid_big", 66, 122, 0.9f, 20).Put("asteroid_med1", 266, 190, 0.9f).Put("asteroid_small1", 142, 84)
        .Put("saucer_0", 240, 96, 1.2f, 10).Put("coin", 206, 150, 0.5f).Put("coin", 76, 206, 0.5f)
        .Put("bullet_super_0", 160, 138).Ship(160, 196);

    private static Easel Mystery()
    {
        var easel = new Easel(kPreviewWidth, kHeight);
        return easel.Framed(kCut, Steel, () =>
        {
            easel.Fill(easel.Box, Slate, Night).Light(216, 150, 220, Purple.Opacity(0.45f));
            for (var i = 0; i < 35; i++)
            {
                // Five rows of seven, with odd rows shifted left by half a step. Integer division
                // gives the row: i = 8 is column 1 of row 1, so x = 72 - 36 + 18 = 54 and y = 90.
                easel.At(i % 7 * 72 - i / 7 % 2 * 36 + 18, i / 7 * 72 + 18, 0.3f, -12, () => QuestionMark(easel, Ice.Opacity(0.13f)));
            }

            easel.At(96, 150, 0.9f, -12, () => QuestionMark(easel, White)).At(336, 150, 0.9f, 12, () => QuestionMark(easel, White));
        });
    }

    /// <summary>
    /// Drawn about its own origin, 132 high, so callers place, scale and tilt it with At. The
    /// second loop is the dot.
    /// </summary>
    private static void QuestionMark(Easel aEasel, SKColor aColour) => aEasel
        .Fill(Svg("M-44 -28V-46L-24 -66H24L44 -46V-16L13 10V26H-13V-2L18 -27V-36L12 -42H-12L-18 -36V-28ZM-13 40H13V66H-13Z"), aColour);

    /// <summary>The two modes whose look is a treatment of the whole picture.</summary>
    private static void Treat(Easel aEasel, string aLook)
    {
        if (aLook == "cellophane")
        {
            // The bands touch without gaps and together cover the full height.
            foreach (var (top, bottom, film) in new[] { (0, 78, Red), (78, 140, Gold), (140, 190, Cyan), (190, 324, Green) })
            {
                var band = new SKRect(0, top, kPreviewWidth, bottom);
                // Multiply turns white art into the film's colour but leaves black as it is, so
                // the faint normal fill below is what tints the black background.
                using var paint = new SKPaint { Color = film, BlendMode = SKBlendMode.Multiply };
                aEasel.Canvas.DrawRect(band, paint);
                aEasel.Fill(band, film.Opacity(0.2f));
            }
        }
        else if (aLook == "lcd")
        {
            // One counter serves as x for the upright lines and y for the level ones. It runs to
            // the width, the longer side, so both directions are covered.
            for (var line = 0; line < kPreviewWidth; line += 12)
            {
                aEasel.Fill(SKRect.Create(line, 0, 1, kHeight), Red.Opacity(0.12f)).Fill(SKRect.Create(0, line, kPreviewWidth, 1), Red.Opacity(0.12f));
            }
        }
    }

    private Easel Mode(string aBackground, SKColor aRim, Action<Diorama> aPose)
    {
        var easel = new Easel(kModeWidth, kHeight);
        return easel.Framed(kCut, aRim, () =>
        {
            Backdrop(easel, aBackground).Light(160, 150, 200, aRim.Opacity(0.3f));
            aPose(new Diorama(easel, myRetro, 62));
            // These strips go over the pose, so a pose must keep what matters between y 56 and
            // 216. The upper strip is opaque; the lower one fades in from clear.
            easel.Fill(new SKRect(0, 0, kModeWidth, 56), aRim.Mixed(White, 0.65f), aRim.Mixed(White, 0.15f))
                .Fill(new SKRect(0, 216, kModeWidth, kHeight), Night.Opacity(0), Night.Opacity(0.85f), Night.Opacity(0.9f), Night.Opacity(0.94f));
        });
    }

    private Easel Preview(Look aLook)
    {
        var easel = new Easel(kPreviewWidth, kHeight);
        // A Tint of 0 becomes null here, because as a colour it would be fully transparent.
        var scene = new Diorama(easel, new BakedSheet(aContent, aLook.Skin), 74, aLook.Tint == 0 ? null : new SKColor(aLook.Tint));
        return easel.Framed(kCut, Steel.Mixed(Cyan, 0.4f), () =>
        {
            Backdrop(easel, aLook.Background);
            (aLook.Glows ? scene : scene with { Glows = null })
                .Formation(216, 46, "03230", "12*21").Put("shield", 76, 218, 0.9f).Put("shield", 356, 218, 0.9f)
                .Put("shot_green_0", 134, 166).Put("shot_red_0", 292, 180).Put("bullet_classic_0", 216, 166).Ship(216, 220);
            // Comes after the scene, because films and grid must lie over the sprites as well as
            // the backdrop.
            Treat(easel, aLook.Name);
            if (aLook.Overlay is { } overlay)
            {
                // Scanlines keep their pitch; the band of static is squeezed into view.
                var picture = myOverlays[overlay];
                easel.Stretch(picture, SKRect.Create(kPreviewWidth, picture.Width < kPreviewWidth ? picture.Height : kHeight), aLook.OverlayTint);
            }

            // Painted last, so that films, grid and overlays stay beneath the strip.
            easel.Fill(new SKRect(0, 262, kPreviewWidth, kHeight), Navy.Opacity(0.94f), Night);
        });
    }

    private Easel Backdrop(Easel aEasel, string aName)
    {
        // The bitmap is disposed on return, so Stretch must be done with it by then.
        using var picture = SKBitmap.Decode(aContent.PathOf($"Backgrounds/{aName}.webp"));
        // Forces the picture to 16:9 at full height, 576 wide, and centres it. A tile 432 wide
        // thus loses 72 from each side, and one 320 wide loses 128.
        return aEasel.Stretch(picture, SKRect.Create(aEasel.Box.MidX - kHeight * 8 / 9, 0, kHeight * 16 / 9, kHeight));
    }
}
