/*
 * Paints neon scenes built round a horizon or a vanishing point. Dusk lays the sky and the horizon
 * glow for four of the five painters here, and Tunnel sets its own. Each scene is then built from
 * back to front, since later fills hide what they cover. Where Mirror is used it comes after the
 * things to be reflected and before lines that should stay out of the reflection. Pictures also
 * lists the pattern painters that fill the whole frame.
 */
using Kr9.Bake.Backdrops.Lines;
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Space.Surfaces;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>Dark horizons and grids in magenta and cyan.</summary>
internal sealed partial class NeonGallery() : Gallery("Neon")
{
    protected override float Exposure => 1.6f;

#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("bg_neon01",    51, Sundown),
        ("bg_neon02",    52, Harbour),
        ("bg_neon03",    53, Tunnel),
        ("bg_neon04",    54, WireWorld),
        ("bg_neon05",    55, Pyramids),
        ("bg_neon_SP01", 56, Circuit),
        ("bg_neon_SP02", 57, Contours),
        ("bg_neon_SP03", 58, Honeycomb),
        ("bg_neon_SP04", 59, Ribbons),
        ("bg_neon_SP05", 60, GravityWells),
    ];
#pragma warning restore format

    private static void Dusk(Painting aSky, float aHorizon, uint aGlow)
    {
        aSky.Night(0x05020F, 0x0C0424, 2500);
        aSky.Glow(new(960, aHorizon), new(2000, 260), aGlow);
    }

    private static void Sundown(Painting aSky)
    {
        const float kRadius = 270;
        var sun = new Vector2(960, 610);
        Dusk(aSky, 720, 0x50145C);
        aSky.Gas(p => 0.6f * Bell(p.Y - 330, 260) * Ease(200, 800, MathF.Abs(p.X - 960)), 0x10062C, 0x280C50, 0x48186C);
        aSky.Glow(sun, new(520), 0x40103C);
        aSky.Shade((pixel, under) =>
        {
            // Zero at the top of the disc and 1 at 1.6 radii below it, so the lower edge of the
            // full circle would be at 1.25.
            var down = (pixel.Y - sun.Y + kRadius) / (kRadius * 1.6f);
            // Solid down to 0.3, because the subtracted term is not yet positive. Below that a
            // dark gap opens round each 30-pixel line and widens: at down = 1 it takes 9.1 pixels
            // on either side.
            var slat = Math.Clamp(ToLine(pixel.Y, 30) - 13 * (down - 0.3f), 0, 1);
            return Mix(under, Ramp(down, 0x8C4840, 0x80205C, 0x501470), slat * Math.Clamp(kRadius - Vector2.Distance(pixel, sun), 0, 1));
        });
        // The disc reaches down to y = 880, so the ground is painted after it. Heights are zero
        // while at.X is within 4 of the middle, which leaves a flat valley with mountains on both
        // sides.
        aSky.WireGround(700, at => Ease(4, 17, MathF.Abs(at.X)) * (1.5f + 9 * Noise.Crests(at * 30, 4, 3, 4)), height => Ease(0, 4, height));
    }

    private static void Harbour(Painting aSky)
    {
        const int kShore = 800;
        Dusk(aSky, kShore, 0x541868);
        new Planet(new(1480, 300), 200, new(0.8f, -0.4f, -0.35f), Giant(4, 0x184C78, 0x38A8C0, 0x5848A8))
        { Air = Tubes.kCyan, Roll = 25 }.Paint(aSky);
        // Rows go from far to near, so that nearer towers hide those behind.
        foreach (var nearness in (float[])[0.35f, 0.62f, 1])
        {
            aSky.Shine((canvas, dice) =>
            {
                for (float x = -20, width; x < Painting.kWidth; x += width + dice.Between(0, 50) * nearness * nearness)
                {
                    width = dice.Between(50, 115) * (0.3f + 0.7f * nearness);
                    // The far row keeps some height in the middle while the near one opens up: the
                    // base is 151 at nearness 0.35 but 80 at 1. The share added towards the sides
                    // grows from 241 to 410. The dice then keep 35 to 100 percent of the sum.
                    var height = dice.Between(0.35f, 1)
                        * (190 - 110 * nearness + (150 + 260 * nearness) * Ease(250, 850, MathF.Abs(x - 930)));
                    Tower(canvas, dice, SKRect.Create(x, kShore - height, width, height), nearness);
                }
            });
        }

        // Reflects what has been painted so far, so it has to follow the towers. The shore line
        // comes afterwards and is drawn once.
        aSky.Mirror(kShore, 34);
        aSky.Shine((canvas, _) => canvas.Stroke([new(0, kShore), new(Painting.kWidth, kShore)], Tubes.Hue(1, 0.55f), 2));
    }

    private static void Tower(SKCanvas aCanvas, Random aDice, SKRect aBox, float aNearness)
    {
        // A cut of 0.3 widths slants the roof down to the left, and a cut of 0 leaves it flat. It
        // has to stay under the 0.45 widths used for the eaves, or the left corner would drop
        // below them.
        var (hue, step, cut) = (aDice.Next(3) / 2f, aBox.Width * aDice.Between(0, 0.3f), aDice.Next(2) * aBox.Width * 0.3f);
        var (eaves, left, right) = (aBox.Top + aBox.Width * 0.45f, aBox.Left + step, aBox.Right - step);
        Vector2[] outline =
        [
            new(aBox.Left, aBox.Bottom), new(aBox.Left, eaves), new(left, eaves), new(left, aBox.Top + cut),
            new(right, aBox.Top), new(right, eaves), new(aBox.Right, eaves), new(aBox.Right, aBox.Bottom),
        ];
        aCanvas.Fill(outline, Ink(Ramp(aNearness, 0x200A38, 0x05020E)));
        aCanvas.Stroke(outline, Tubes.Hue(hue, 0.25f + 0.55f * aNearness), 1.6f);
        // Half of the towers get a mast. For the others the dice give 0 and both ends of the line
        // coincide.
        aCanvas.Stroke([new(right, aBox.Top), new(right, aBox.Top - aDice.Next(2) * aBox.Height * 0.16f)],
            Tubes.Hue(hue, 0.5f * aNearness), 1.4f);
        // Lit floors are 12 pixels apart in the near row and about 7.5 in the far one. Each stroke
        // starts in the left half and ends right of its start. The dice are shared, so one draw
        // more or less changes all later towers in the row.
        for (var y = eaves + 10; y < aBox.Bottom - 4; y += 5 + 7 * aNearness)
        {
            var from = aDice.Between(aBox.Left + 6, aBox.MidX);
            aCanvas.Stroke([new(from, y), new(aDice.Between(from, aBox.Right - 6), y)], Tubes.Hue(hue, aDice.Between(0.15f, 0.55f)), 2);
        }
    }

    private static void Tunnel(Painting aSky)
    {
        const int kHoops = 30;
        aSky.Night(0x06020F, 0x06020F, 900);
        aSky.Glow(new(1190, 450), new(420), 0x0C3858);
        aSky.Shine((canvas, dice) =>
        {
            // Counts down from the deepest hoop, so that the large near ones are painted last.
            for (var i = kHoops; i >= 0; i--)
            {
                var (hoop, next) = (Hoop(i), Hoop(i + 1));
                var (hue, brightness) = (Ease(2, 17, i), 0.42f + 0.36f * Ease(kHoops * 0.8f, 0, i));
                // Stops one short of the hoop's points because each panel also needs point side +
                // 1. The panel joins that edge to the same edge of the next deeper hoop.
                for (var side = 0; side < hoop.Length - 1; side++)
                {
                    var panel = Tubes.Hue(hue, brightness).WithAlpha((byte)(dice.Next(4) == 0 ? 36 : 6));
                    canvas.Fill([hoop[side], hoop[side + 1], next[side + 1], next[side]], panel);
                    canvas.Stroke([hoop[side], next[side]], Tubes.Hue(hue, brightness * 0.6f), 1.4f);
                }

                canvas.Stroke(hoop, Tubes.Hue(hue, brightness * (i % 3 == 0 ? 1.1f : 0.6f)), 1.2f + 3 * Fade(i, 5));
            }
        });

        // Deeper hoops shrink while their centres slide towards (1200, 445), which bends the
        // tunnel towards its glow. The extra 2.2 degrees for each hoop slants the panels.
        static Vector2[] Hoop(int aIndex) =>
            Polygon(Vector2.Lerp(new(820, 600), new(1200, 445), Ease(-6, 26, aIndex)), 1450 * Fade(aIndex, 7.2f), 8, 22.5f + aIndex * 2.2f);
    }

    private static void WireWorld(Painting aSky)
    {
        const float kRadius = 250;
        const float kLean = 18;
        var centre = new Vector2(430, 390);
        Dusk(aSky, 780, 0x0C385C);
        aSky.Gas(p => 0.7f * Band(p, 1500, 300, -20, 220) * Ease(700, 1500, p.X), 0x14062C, 0x340C50, 0x5C186C);
        aSky.Shine((canvas, _) =>
        {
            // The far halves of the rings come first, the filled disc then hides the part behind
            // the globe, and the second call lays the near halves over it.
            Rings(180);
            canvas.Fill(Polygon(centre, kRadius, 90), new SKColor(20, 5, 34));
            canvas.Stroke(Polygon(centre, kRadius, 90), Tubes.Hue(0, 0.8f), 3);
            for (var degrees = -75; degrees <= 75; degrees += 15)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                var colour = Tubes.Hue(0.3f + 0.3f * sin, 0.55f);
                // The width follows the sine, so 0 degrees gives a straight line and negative
                // angles bulge to the other side. With the half turn from -90 to 90, one formula
                // draws all the meridians.
                canvas.Stroke(Oval(centre, new(kRadius * sin, kRadius), kLean, -90, 90), colour, 1.5f);
                canvas.Stroke(Oval(centre + Turn(new(0, kRadius * sin), kLean), new(kRadius * cos, kRadius * cos * cos * 0.2f), kLean,
                    0, 180), colour, 1.5f);
            }

            Rings(0);

            void Rings(float aFrom)
            {
                foreach (var radius in (int[])[350, 385, 400, 415, 460, 475, 530])
                {
                    canvas.Stroke(Oval(centre, new(radius, radius * 0.2f), kLean, aFrom, aFrom + 180), Tubes.Hue(1, 1.1f - radius / 800f), 2);
                }
            }
        });
        aSky.WireGround(760, at => 0.55f * MathF.Sin(at.X * 0.42f + at.Y * 0.3f) + 0.5f * MathF.Sin(at.Y * 0.55f - at.X * 0.15f),
            height => 0.75f + 0.3f * height);
    }

    private static void Pyramids(Painting aSky)
    {
        const int kHorizon = 790;
        Dusk(aSky, kHorizon, 0x301058);
        foreach (var (row, seed, colour) in new[] { (330, 1, 0x0A4A58u), (470, 2, 0x501460u) })
        {
            aSky.Add(pixel =>
            {
                // Y is dropped after it has shifted X, so the noise is constant along slanted
                // lines and the rays lean.
                var along = new Vector2(pixel.X + 0.15f * pixel.Y, 0);
                var above = row + 230 * Noise.Cloud(along, 1, 3, seed, 0.45f) - pixel.Y;
                var rays = MathF.Exp(0.9f * Noise.Cloud(along, 9, 5, seed, 0.7f));
                // Each curtain has a fairly sharp lower edge, from 26 pixels below its line to 16
                // above, and dies away upwards. Brighter rays also reach higher.
                return Rgb(colour) * Ease(-26, 16, above) * Fade(above, 75 * rays) * (0.6f + 0.4f * rays);
            });
        }

        aSky.Shine((canvas, _) =>
        {
            (float, float, float)[] pyramids =
                [(800, 70, 0.5f), (1180, 110, 0.5f), (1800, 230, 0.5f), (1500, 300, 1), (90, 240, 0.5f), (380, 400, 0)];
            foreach (var (x, size, hue) in pyramids)
            {
                Vector2 apex = new(x, kHorizon - size), left = new(x - size, kHorizon), right = new(x + size, kHorizon);
                // The front edge is moved towards the middle of the page by 0.35 sizes: for x =
                // 380 and size 400 it stands at 520. The face on that side is the one that gets
                // the tint.
                var corner = new Vector2(x + size * (x < 960 ? 0.35f : -0.35f), kHorizon);
                canvas.Fill([left, apex, right], Tubes.Dark);
                canvas.Fill([corner, apex, x < 960 ? right : left], Tubes.Hue(hue, 0.15f));
                for (var course = 22f; course < size; course += 22)
                {
                    canvas.Stroke([Vector2.Lerp(apex, left, course / size), Vector2.Lerp(apex, right, course / size)],
                        Tubes.Hue(hue, 0.3f), 1.2f);
                }

                // Goes down to the corner and back to the apex, so the three edges fit into a
                // single path.
                canvas.Stroke([left, apex, corner, apex, right], Tubes.Hue(hue, 0.4f + size / 1000f), 2.4f);
            }
        });
        // Comes between the pyramids and the floor grid, so the pyramids are reflected and the
        // grid is not.
        aSky.Mirror(kHorizon, 0);
        aSky.Shine((canvas, _) =>
        {
            for (var i = -40; i <= 40; i++)
            {
                canvas.Stroke([new(960 + i * 34, kHorizon), new(960 + i * 250, 1080)], Tubes.Hue(0.6f, 0.55f), 1.3f);
            }

            // Spacing by 1 / row gives the perspective: row 22 falls on the horizon at 790 and row
            // 3 at 1075. The 45 matches the columns, which would also meet at about y = 745 if
            // drawn on upwards.
            for (var row = 3; row <= 22; row++)
            {
                canvas.Stroke([new(0, kHorizon - 45 + 990f / row), new(1920, kHorizon - 45 + 990f / row)], Tubes.Hue(0.6f, 0.55f), 1.3f);
            }
        });
    }
}
