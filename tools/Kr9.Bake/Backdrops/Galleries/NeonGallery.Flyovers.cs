/*
 * Paints the five neon patterns that fill a whole picture: circuit tracks, contour lines,
 * honeycombs, ribbons and a warped grid. Burn and HueAcross give them a shared scheme, dim in the
 * middle and changing hue from left to right. Circuit, Honeycomb and Ribbons stroke their lines on
 * a canvas through Shine. Contours and GravityWells work out each pixel instead, dividing the
 * distance to a line by the local slope before TubeLight turns it into brightness.
 */
using Kr9.Bake.Backdrops.Lines;
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>The scrolling pictures: patterns that burn at the sides and die down where the fight is.</summary>
internal sealed partial class NeonGallery
{
    /// <summary>
    /// Brightness by column: 0.33 within 200 pixels of the centre, rising to 0.75 from 800 pixels
    /// outwards.
    /// </summary>
    private static float Burn(float aX) => 0.33f + 0.42f * Ease(200, 800, MathF.Abs(aX - 960));

    private static float HueAcross(float aX) => Ease(300, 1620, aX);

    /// <summary>The light of a tube at a distance from it, for lines that are shaded rather than drawn.</summary>
    private static float TubeLight(float aPixels) => Bell(aPixels, 1.2f) + 0.1f * Fade(aPixels, 5);

    private static void Circuit(Painting aSky)
    {
        const int kPitch = 24;
        const int kRows = Painting.kHeight / kPitch;
        aSky.Add(p => Ramp(p.X / Painting.kWidth, 0x14041E, 0x060312, 0x03101E));
        aSky.Shine((canvas, dice) =>
        {
            // Holds the half-pitch cells in use, so that the midpoint of a step has a cell of its
            // own. Rows wrap at 90, which makes a track leaving the bottom meet those at the top:
            // grid row 45 gives 90 and falls on row 0. Adding 8 * kRows keeps the remainder
            // positive for tracks that climb above row 0.
            var taken = new HashSet<(int, int)>();
            (int, int) Cell(Vector2 aAt) => ((int)(aAt.X * 2), ((int)(aAt.Y * 2) + 8 * kRows) % (2 * kRows));
            // Chips go first, so that their bodies and pins are already in taken when the loose
            // tracks look for a way through.
            foreach (var (x, y) in new[] { (12, 6), (4, 22), (17, 32), (62, 14), (71, 29), (59, 38) })
            {
                Chip(x, y);
            }

            for (var i = 0; i < 330; i++)
            {
                Track(new Vector2(dice.Next(81), dice.Next(kRows)), Vector2.UnitY, dice.Next(8, 30));
            }

            void Chip(int aX, int aY)
            {
                var centre = new Vector2(aX, aY);
                // Claims the 7 by 7 grid points around the centre. The outer square below has a
                // corner radius of 102, a half side of 72 pixels, which is the same three cells.
                taken.UnionWith(Enumerable.Range(0, 49).Select(i => Cell(centre + new Vector2(i % 7 - 3, i / 7 - 3))));
                for (var pin = 0; pin < 20; pin++)
                {
                    // Pins come five to a side. Rounding removes the tiny errors of the turn,
                    // which could otherwise make the cast in Cell cut a whole number down to the
                    // cell before it.
                    var way = Vector2.Round(Turn(Vector2.UnitX, pin / 5 * 90));
                    Track(centre + way * 3 + new Vector2(way.Y, way.X) * (pin % 5 - 2), way, dice.Next(3, 14));
                }

                canvas.Fill(Polygon(centre * kPitch, 102, 4, 45), Tubes.Hue(HueAcross(aX * kPitch), 0.12f));
                foreach (var radius in (int[])[102, 84, 40])
                {
                    canvas.Stroke(Polygon(centre * kPitch, radius, 4, 45), Tubes.Hue(HueAcross(aX * kPitch), radius / 160f), 2);
                }
            }

            void Track(Vector2 aAt, Vector2 aWay, int aLength)
            {
                // Pins start on cells their chip has claimed, so a taken start cannot rule out
                // every track. Pin lengths stop at 13 and pass this test.
                if (aLength > 14 && taken.Contains(Cell(aAt)))
                {
                    return;
                }

                List<Vector2> points = [aAt * kPitch];
                var step = aWay;
                // HashSet.Add both tests and claims, so a track stops at the first cell in use.
                // The midpoint is claimed before the end point because two crossing diagonals
                // share no grid point: (0,0) to (1,1) and (1,0) to (0,1) meet only in the middle.
                for (taken.Add(Cell(aAt)); points.Count < aLength && taken.Add(Cell(aAt + step / 2)) && taken.Add(Cell(aAt + step));)
                {
                    points.Add((aAt += step) * kPitch);
                    var isStraight = step == aWay;
                    if (dice.Next(isStraight ? 7 : 2) == 0)
                    {
                        // A diagonal keeps the forward part of aWay and returns to aWay at its
                        // next change, so a track never turns back on itself.
                        step = isStraight ? aWay + new Vector2(aWay.Y, aWay.X) * (dice.Next(2) * 2 - 1) : aWay;
                    }
                }

                var colour = Tubes.Hue(HueAcross(points[0].X), Burn(points[0].X) * dice.Between(0.55f, 0.95f));
                if (points.Count > 2)
                {
                    canvas.Stroke([.. points], colour, 2);
                    canvas.Fill(Polygon(points[^1], 4, 12), colour);
                }
            }
        });
    }

    private static void Contours(Painting aSky)
    {
        const float kInterval = 0.055f;
        var land = new Field(true, p => 0.55f * Noise.Cloud(p, 2, 4, 12, 0.42f) + Ease(0, 1100, MathF.Abs(p.X - 960 - 130 * Meander(p, 1))));
        aSky.Add(p =>
        {
            // The tiny addend prevents a division by zero on level ground. Height difference over
            // steepness is a distance in pixels, which keeps lines equally thin on steep and
            // gentle land.
            var (height, steepness) = (land[p], land.Slope(p).Length() + 1e-5f);
            // Every fourth contour is a main line: at multiples of 0.22 the faint and the strong
            // term add up.
            var lines = 0.35f * TubeLight(ToLine(height, kInterval) / steepness) + TubeLight(ToLine(height, kInterval * 4) / steepness);
            var terrace = MathF.Max(0, MathF.Floor(height / kInterval)) * 0.0013f;
            return Rgb(0x050312) + Ramp(height, Tubes.kCyan, Tubes.kViolet, Tubes.kMagenta) * (lines * Burn(p.X) * Burn(p.X) + terrace);
        });
    }

    private static void Honeycomb(Painting aSky)
    {
        aSky.Night(0x060312, 0x060312, 1500);
        aSky.Gas(p => 0.6f * Bell(p.X - 960, 500), 0x0C0628, 0x180C48);
        Comb(24, 0, 0.6f);
        Comb(8, 480, 1.1f);

        void Comb(int aRows, float aClearing, float aBrightness) => aSky.Shine((canvas, dice) =>
        {
            var pitch = (float)Painting.kHeight / aRows;
            var radius = pitch / MathF.Sqrt(3);
            // Cells run down one column and then the next. Columns stand 1.5 radii apart and odd
            // ones sit half a pitch lower, which makes the hexagons interlock. With 8 rows the
            // pitch is 135 and the radius about 78. Two spare columns carry the pattern past the
            // right edge.
            for (var cell = 0; cell < aRows * (Painting.kWidth / radius / 1.5f + 2); cell++)
            {
                var centre = new Vector2(cell / aRows * radius * 1.5f, (cell % aRows + cell / aRows % 2 / 2f) * pitch);
                if (MathF.Abs(centre.X - 960) + 330 * Noise.Cloud(centre, 3, 2, aRows) > aClearing + 130)
                {
                    var (hue, brightness) = (0.5f + 0.6f * Meander(centre, 1, centre.X / 400), Burn(centre.X) * aBrightness);
                    var lit = Ink(Rgb(0x0A0520) + Ramp(hue, 0x280A28, 0x081E2C) * brightness);
                    canvas.Fill(Polygon(centre, radius * 0.92f, 6), dice.Next(4) == 0 ? lit : Tubes.Dark);
                    canvas.Stroke(Polygon(centre, radius * 0.92f, 6), Tubes.Hue(hue, brightness * dice.Between(0.55f, 1)), aBrightness * 2);
                    canvas.Stroke(Polygon(centre, radius * 0.74f, 6), Tubes.Hue(hue, brightness * 0.3f), 1);
                }
            }
        });
    }

    private static void Ribbons(Painting aSky)
    {
        const int kThreads = 26;
        aSky.Night(0x060312, 0x060312, 3000);
        aSky.Shine((canvas, _) =>
        {
            (float, float, float, float)[] ribbons =
                [(960, 330, 1f, 0.5f), (250, 150, 3.4f, 0.75f), (1700, 130, 5f, 0.2f), (330, 170, 0f, 0), (1590, 180, 2f, 1)];
            foreach (var (x, sway, phase, hue) in ribbons)
            {
                for (var thread = 0; thread < kThreads; thread++)
                {
                    var across = (float)thread / kThreads - 0.5f;
                    // Both waves make whole turns over the height, so a thread leaves the bottom
                    // at the x where it entered the top. Where the second cosine passes zero the
                    // threads draw together and swap sides, which looks like a twist.
                    var line = Trace(160, t => new Vector2(
                        x + sway * MathF.Sin(t * MathF.Tau + phase + across * 1.2f)
                            + 190 * across * MathF.Cos(t * MathF.Tau * 2 + phase * 2 + across),
                        t * Painting.kHeight));
                    canvas.Stroke(line, Tubes.Hue(hue + across * 0.5f, Burn(x) * 1.1f).WithAlpha(170), 1.4f);
                }
            }
        });
    }

    private static void GravityWells(Painting aSky)
    {
        // Divides both 1920 and 1080 exactly, so the undisturbed grid also meets itself across the
        // picture's edges.
        const float kSpacing = 60;
        (Vector2 Centre, uint Colour)[] wells = [(new(380, 280), Tubes.kMagenta), (new(1540, 820), Tubes.kCyan)];
        Vector2 Warped(Vector2 aPixel) => wells.Aggregate(aPixel, (at, well) =>
        {
            // Measured from the pixel itself and not from the running sum, so the order of the
            // wells makes no difference. Beyond 540 pixels pull is zero and the well adds nothing.
            var offset = aSky.Offset(aPixel, well.Centre);
            var pull = Fade(offset.Length(), 190) * Ease(540, 260, offset.Length());
            return at + Turn(offset, 80 * pull) * (1 + 3.2f * pull) - offset;
        });

        aSky.Night(0x050312, 0x050312, 2000);
        aSky.Shade((p, colour) =>
        {
            var at = Warped(p);
            // One-pixel steps show how fast the warped grid changes here. Dividing by that rate
            // turns grid distance into screen distance, so lines keep their width where the grid
            // is stretched.
            Vector2 right = Warped(p + Vector2.UnitX) - at, down = Warped(p + Vector2.UnitY) - at;
            var lines = TubeLight(ToLine(at.X, kSpacing) / float.Hypot(right.X, down.X))
                + TubeLight(ToLine(at.Y, kSpacing) / float.Hypot(right.Y, down.Y));
            colour += Rgb(Tubes.kViolet) * lines * 0.11f;
            foreach (var well in wells)
            {
                var distance = aSky.Offset(p, well.Centre).Length();
                // The last factor blacks out everything within 20 pixels of the well, including
                // the light gathered so far, and leaves colours alone from 170 outwards.
                colour = (colour + Rgb(well.Colour) * (lines * 0.4f + 0.07f) * Bell(distance, 260)) * Ease(20, 170, distance);
            }

            return colour;
        });
    }
}
