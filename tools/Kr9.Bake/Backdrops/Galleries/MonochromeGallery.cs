/*
 * Paints five grey skies with planets, an eclipse, mountains and a comet. Each painter in Pictures
 * is wrapped by InGrey, which lets it finish and then turns every pixel to a compressed grey. The
 * painters work from back to front: night first, then gas, dust or light, and solid bodies over
 * them. Their colours therefore come out darker than the values written here.
 */
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Space.Surfaces;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>Skies in black and white, like plates from an old observatory.</summary>
internal sealed class MonochromeGallery() : Gallery("Black")
{
    protected override float Exposure => 1.7f;

#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("bg_bw_01", 41, InGrey(Moon)),
        ("bg_bw_02", 42, InGrey(Eclipse)),
        ("bg_bw_03", 43, InGrey(Highlands)),
        ("bg_bw_04", 44, InGrey(Comet)),
        ("bg_bw_05", 45, InGrey(RingPlane)),
    ];
#pragma warning restore format

    /// <summary>The cast is grey here too and has only its brightness to stand out by, so highlights are held down.</summary>
    private static Action<Painting> InGrey(Action<Painting> aPaint) => sky =>
    {
        // The painter has to run first, because the shading below works on the colours it leaves
        // behind.
        aPaint(sky);
        sky.Shade((_, colour) =>
        {
            // The weights add up to 1, so a colour that is already grey keeps its brightness at
            // this step.
            var light = Vector3.Dot(colour, new Vector3(0.3f, 0.55f, 0.15f));
            // Dark tones hardly change while bright ones are squeezed: 0.1 becomes 0.086, 1
            // becomes 0.385, and no input can reach 0.625. Brighter stays brighter throughout.
            return new Vector3(light / (1 + 1.6f * light));
        });
    };

    private static void Moon(Painting aSky)
    {
        aSky.Night(0x060606, 0x0A0A0A);
        aSky.Gas(p => 0.7f * Band(p, 400, 400, -50, 300), 0x141414, 0x2C2C2C, 0x505050);
        aSky.Dust(p => Band(p, 400, 420, -48, 100));
        new Planet(new(1640, 700), 600, new(0.8f, -0.55f, 0.16f), Cratered(2, 0x808080, 0xC8C8C8)) { Air = 0x404040 }.Paint(aSky);
    }

    private static void Eclipse(Painting aSky)
    {
        const float kRadius = 190;
        var centre = new Vector2(480, 400);
        aSky.Night(0x050505, 0x0C0C0C);
        aSky.Shade((pixel, under) =>
        {
            // The small offset keeps Normalize from dividing by zero at the centre. Height is the
            // distance above the rim, negative inside the disc.
            var (way, height) = (Vector2.Normalize(pixel - centre + new Vector2(0.01f)), Vector2.Distance(pixel, centre) - kRadius);
            // Sampling the noise by direction instead of by angle leaves no seam where a full turn
            // closes. Exp keeps the factor above zero, as it scales the fades below.
            var streamer = MathF.Exp(1.1f * Noise.Solid(new Vector3(way * 1.7f, height / 1400), 6, 3, 0.66f));
            var corona = 0.5f * Fade(height, 7) + 0.2f * Fade(height, 48 * streamer) + 0.03f * Fade(height, 170 * streamer);
            // The weight goes from 0 to 1 between half a pixel inside the rim and half a pixel
            // outside, which smooths the edge of the dark disc.
            return Mix(Rgb(0x050505), under + new Vector3(corona), height + 0.5f);
        });
        aSky.Beacon(centre + Turn(new Vector2(kRadius + 2, 0), -135), 100, 0xFFFFFF);
        aSky.Bank(p => Ease(620, 1250, p.Y + 0.13f * (p.X - 900)), centre, 0x0C0C0C, 0x303030, 0x686868);
        aSky.Bank(p => Ease(800, 1300, p.Y - 0.05f * (p.X - 900)), centre, 0x050505, 0x282828, 0x787878);
    }

    private static void Highlands(Painting aSky)
    {
        aSky.Night(0x040404, 0x121212);
        aSky.Glow(new(1400, 860), new(1300, 300), 0x383838);
        new Planet(new(480, 470), 280, new(0.85f, -0.35f, 0.1f), Living(17, 2, 0x383838, 0x888888)) { Air = 0x909090 }.Paint(aSky);
        // The far range comes first so that the near one can cover it. Both height functions dip
        // near the middle, to 170 here and to 130 in the next, and so open a valley.
        new Mountains(5, 930, x => 280 - 110 * Bell(x - 900, 500), 0x141414, 0x484848, 0x1E1E1E).Paint(aSky);
        new Mountains(8, 1130, x => 400 - 270 * Bell(x - 850, 600), 0x040404, 0x686868, 0x101010).Paint(aSky);
    }

    private static void Comet(Painting aSky)
    {
        var head = new Vector2(380, 760);
        aSky.Night(0x080808, 0x050505, 8000);
        aSky.Add(pixel =>
        {
            // Turning the pixel about the head lays the tail along the x axis, so X is the way
            // down the tail and Y the way across it.
            var tail = Turn(pixel - head, 27);
            var (length, distance) = (MathF.Max(0, tail.X), tail.Length());
            var ions = tail.Y / (14 + 0.06f * length);
            // The dust tail bends with the square of the length and spreads faster than the ions:
            // 500 pixels out it is shifted by 42.5 and its width is 101, against 44 for the ions.
            var dust = (tail.Y - 0.00017f * length * length) / (26 + 0.15f * length);
            var light = 0.14f * Bell(ions, 1) * MathF.Exp(1.5f * Noise.Solid(new(ions * 2.2f, length / 600, 0), 4, 1)) * Fade(length, 600)
                + 0.2f * Bell(dust, 1) * MathF.Exp(0.6f * Noise.Solid(new(dust * 2, length / 900, 0), 4, 2)) * Fade(length, 520);
            return new Vector3(light * Ease(-40, 30, tail.X) + 0.8f * Fade(distance, 14) + 0.06f * Fade(distance, 80));
        });
        new Planet(new(1750, 1420), 760, new(-0.85f, -0.3f, -0.3f), Giant(2, 0x585858, 0xB0B0B0, 0x787878))
        { Air = 0x909090, Roll = -30 }.Paint(aSky);
    }

    private static void RingPlane(Painting aSky)
    {
        aSky.Night(0x060606, 0x080808);
        new Planet(new(1560, 330), 520, new(-0.35f, -0.75f, 0.1f), Giant(7, 0x505050, 0x989898, 0xD0D0D0, 0x707070))
        { Air = 0x808080, Rings = 0x909090, Roll = -19, Tip = 17, Brightness = 0.5f }.Paint(aSky);
        new Galaxy(new(380, 260), 260, 20, 0.35f).Paint(aSky);
    }
}
