/*
 * Paints backgrounds that look like drawings on exercise paper. Bake loads the handwriting font
 * into myHand before it calls the base class, and Pictures ties each name to a painter. The
 * painters here lay the sheet, rule it, and then call Sketch, which hands their drawing code a
 * Sketcher holding the page's dice, the font and one lead colour. Later shapes go over earlier
 * ones, so the order of calls in a painter is also the depth of its picture.
 */
using Kr9.Bake.Backdrops.Lines;
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Lines.Motifs;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>Pages of an exercise book, near white so that they are still paper under the game's tint.</summary>
internal sealed partial class DoodleGallery() : Gallery("Doodle")
{
    private const uint kPencil = 0x686C7C;
    private const uint kBallpoint = 0x5870B8;
    private const uint kRedPen = 0xB85868;

    /// <summary>
    /// Usable only while Bake runs, because Bake disposes of the loaded typeface as it returns.
    /// Sketch reads the field when a picture is drawn, so painting has to happen inside that call.
    /// </summary>
    private SKTypeface myHand = SKTypeface.Empty;

#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("bg_doodle01",    61, MoonBase),
        ("bg_doodle02",    62, Orbits),
        ("bg_doodle03",    63, LiftOff),
        ("bg_doodle04",    64, Daydream),
        ("bg_doodle05",    65, Rooftops),
        ("bg_doodle_SP01", 66, StarChart),
        ("bg_doodle_SP02", 67, Mazes),
        ("bg_doodle_SP03", 68, Airways),
        ("bg_doodle_SP04", 69, Blocks),
        ("bg_doodle_SP05", 70, Beanstalks),
    ];
#pragma warning restore format

    public override void Bake(ContentFolder aContent)
    {
        using var hand = SKTypeface.FromFile(aContent.PathOf("fonts/gloria-hallelujah.ttf"));
        myHand = hand;
        base.Bake(aContent);
    }

    private void Sketch(Painting aPage, uint aLead, Action<Sketcher> aSketch) =>
        aPage.Draw(canvas => aSketch(new Sketcher(canvas, aPage.Dice, myHand, aLead)));

    private void LiftOff(Painting aPage)
    {
        aPage.Sheet(0xFFFDF4);
        aPage.Ruled(45, 270);
        aPage.Punched(60, 360, 22);
        Sketch(aPage, kBallpoint, pen =>
        {
            pen.Draw(Globe, 170, 1030, 2.5f, 15);
            pen.Dashes(Trace(60, t => new Vector2(250 - 70 * MathF.Sin(t * 3), 800 - 150 * t)));
            pen.Draw(Rocket, 310, 440, 1.6f, 16);
            pen.Draw(RingedPlanet, 1650, 300, 1.8f, -18);
            pen.Draw(Astronaut, 1630, 750, 1.3f, 20);
            // A tether that starts at the astronaut. The 45 cancels the cosine at t = 0, which
            // puts the first point at (1690, 790). Thirteen radians make about two turns, and
            // their swing outruns the steady drift of 260, so the line doubles back in loops.
            pen.Line(Trace(120, t => new Vector2(1690 + 260 * t + 50 * MathF.Sin(t * 13), 790 + 180 * t + 45 - 45 * MathF.Cos(t * 13))));
            pen.Stars(new(150, 250), new(470, 190), new(120, 640), new(1840, 520), new(1450, 150), new(1430, 960));
            pen.Write("3... 2... 1...", 420, 915, 38);
        });
    }

    private void Orbits(Painting aPage)
    {
        var sun = new Vector2(200, 330);
        aPage.Sheet(0xFCFEFF);
        aPage.Squared(36, Paper.kBlueRule);
        Sketch(aPage, kPencil, pen =>
        {
            foreach (var radius in (int[])[250, 390, 540])
            {
                pen.Dashes(Oval(sun, new(radius * 0.85f, radius), -12));
            }

            pen.Draw(Sun, sun.X, sun.Y, 1.6f, -8);
            pen.Draw(Globe, 340, 690, 0.75f);
            pen.Draw(RingedPlanet, 150, 865, 0.95f, 14);
            pen.Write("F = G m M / r²", 1490, 210, 42);
            pen.Write("v² = 2 g R", 1540, 285, 38);
            pen.Write("v = 11.2 km/s", 1600, 362, 38, -5);
            // The ring round the escape velocity runs to 385 degrees, so its end overlaps its
            // start by 25 degrees as a quick pen stroke would.
            pen.Line(Oval(new(1715, 340), new(155, 40), -5, 0, 385));
            pen.Shape([new(1620, 580), new(1850, 580), new(1850, 430)], kGreen);
            pen.Write("a² + b² = c²", 1630, 625, 30);
            pen.Draw(Telescope, 1600, 850, 1.4f);
            pen.Stars(new(1800, 700), new(1860, 790));
        });
    }

    private void MoonBase(Painting aPage)
    {
        aPage.Sheet(0xFFFEF8);
        aPage.Dotted(36);
        Sketch(aPage, kPencil, pen =>
        {
            // Far peaks, drawn before the ground so that it covers their feet. Ease removes the
            // random lift in the middle fifth of the page (t from 0.4 to 0.6) and allows all of
            // it, 20 to 230 pixels, in the outer tenths.
            pen.Shape(Below(26, t => Ground(t) - pen.Dice.Between(20, 230) * Ease(0.1f, 0.4f, MathF.Abs(t - 0.5f))), kLilac);
            pen.Shape(Below(80, Ground), kBlank);
            (float, float, float)[] craters =
                [(150, 1000, 80), (480, 1010, 50), (800, 1050, 70), (1240, 1030, 45), (1520, 990, 85), (1810, 1020, 50)];
            foreach (var (x, y, size) in craters)
            {
                pen.Shape(Oval(new(x, y), new(size, size * 0.24f)), kGrey);
                pen.Line(Oval(new(x, y + 3), new(size * 1.3f, size * 0.36f), 0, 10, 150));
            }

            pen.Draw(Dome, 270, 835, 1.5f, 4);
            pen.Draw(Dish, 1560, 800, 1.25f, -4);
            pen.Draw(Rocket, 1800, 740, 1.15f, 3);
            pen.Draw(Globe, 1640, 270, 1.4f, -20);
            pen.Constellation(new(110, 420), new(210, 320), new(320, 300), new(400, 210), new(500, 260), new(440, 360));
        });

        // Turns a skyline into a closed shape. The line runs from x = -10 to 1930 and the two
        // added corners lie at y = 1100, so the sides and the base of the outline fall outside the
        // 1920 by 1080 page.
        static Vector2[] Below(int aSteps, Func<float, float> aRowAt) =>
            [.. Trace(aSteps, t => new Vector2(1940 * t - 10, aRowAt(t))), new(1930, 1100), new(-10, 1100)];

        static float Ground(float aAcross) => 850 + 140 * MathF.Sin(aAcross * MathF.PI) + 8 * MathF.Sin(aAcross * 23);
    }

    private void Daydream(Painting aPage)
    {
        aPage.Sheet(0xFFFCE4, 0.9f);
        aPage.Ruled(54, 200);
        aPage.CupRing(1640, 830);
        Sketch(aPage, kBallpoint, pen =>
        {
            pen.Draw(Noughts, 350, 250, 1.05f, -7);
            pen.Draw(Cat, 310, 790, 1.6f, -4);
            pen.Draw(Bulb, 110, 490, 0.9f, -12);
            pen.Draw(Whale, 1630, 330, 1.8f, -10);
            pen.Stars(new(1420, 190), new(1850, 440), new(1790, 130));
            pen.Write("7 × 8 = 54", 1560, 610, 40, -1);
            // Strikes out the wrong 54, and the right answer is written beside it. Correcting the
            // sum above would leave this zigzag crossing out a good answer.
            pen.Line(new(1705, 606), new(1775, 580), new(1708, 590), new(1778, 596));
            pen.Write("56", 1790, 585, 40, 6);
            pen.Line(Trace(300, t => new Vector2(520 + 820 * t + 24 * MathF.Cos(t * 110), 1020 + 20 * MathF.Sin(t * 110))));
        });
    }

    private void Rooftops(Painting aPage)
    {
        aPage.Sheet(0xFAFFF8);
        aPage.Squared(18, 0xBCE0C8, 5);
        Sketch(aPage, kPencil, pen =>
        {
            // The body sets width before the loop's step reads it, so each house starts 6 pixels
            // after the one before, whatever its random width.
            for (float x = -10, width; x < Painting.kWidth; x += width + 6)
            {
                width = pen.Dice.Between(85, 135);
                // Houses grow towards the sides. Within 200 pixels of x = 960 the top stays at
                // 1050, almost off the page, while beyond 850 it rises by 210 to 420 pixels.
                var top = 1050 - pen.Dice.Between(0.5f, 1) * 420 * Ease(200, 850, MathF.Abs(x + width / 2 - 960));
                pen.Shape([new(x, 1090), new(x, top), new(x + width, top), new(x + width, 1090)], kBlank);
                pen.Shape([new(x - 7, top), new(x + width / 2, top - pen.Dice.Between(35, 80)), new(x + width + 7, top)],
                    pen.Dice.GetItems([kRed, kBlue, kOrange], 1)[0]);
                // Windows are counted in pairs: window / 2 is the row and window % 2 picks the
                // column at 0.3 or 0.7 of the width. With top at 800 the last row is 4, as 800 +
                // 224 is below 1040, giving ten windows. A house whose top is at 1050 gets none.
                for (var window = 0; top + window / 2 * 56 < 1040; window++)
                {
                    pen.Shape(Polygon(new(x + width * (0.3f + window % 2 * 0.4f), top + 36 + window / 2 * 56), 16, 4, 45),
                        pen.Dice.Next(3) == 0 ? kYellow : kBlank);
                }
            }

            pen.Draw(Moon, 300, 290, 1.6f, -10);
            pen.Draw(Cloud, 190, 440, 1.2f);
            pen.Draw(Cloud, 1760, 450, 1.1f);
            pen.Constellation(new(1440, 190), new(1530, 300), new(1620, 220), new(1720, 300), new(1820, 170));
        });
    }
}
