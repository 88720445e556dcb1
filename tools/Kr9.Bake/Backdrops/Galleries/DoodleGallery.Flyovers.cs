/*
 * Draws the pages by one pattern: lay the paper and its printed lines on the Painting, then let
 * Sketch run a callback that draws over them with a pen. The drawings keep to the left and right
 * margins. What crosses the top or bottom edge is built to meet itself there, so a change to a
 * period, row count or wrap can open a seam.
 */
using Kr9.Bake.Backdrops.Lines;
using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Lines.Curves;
using static Kr9.Bake.Backdrops.Lines.Motifs;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>The scrolling pages, whose margins run on for ever.</summary>
internal sealed partial class DoodleGallery
{
    private void StarChart(Painting aPage)
    {
        aPage.Sheet(0xFFFDF6);
        aPage.Ruled(45, 150);
        aPage.Punched(50, 90, 13);
        Sketch(aPage, kBallpoint, pen =>
        {
            // The last point repeats the third, which closes a loop with a tail; the other
            // constellation stays open.
            pen.Constellation(new(230, 90), new(330, 150), new(370, 250), new(290, 350), new(400, 420), new(480, 320), new(370, 250));
            pen.Constellation(new(1500, 620), new(1620, 560), new(1740, 640), new(1640, 740), new(1700, 860), new(1830, 900));
            pen.Draw(Moon, 310, 660, 1.3f, 8);
            pen.Draw(RingedPlanet, 1670, 320, 1.7f, 20);
            pen.Draw(Astronaut, 290, 950, 0.95f, -30);
            pen.Write("384 400 km", 1540, 1050);
        });
    }

    private void Mazes(Painting aPage)
    {
        const int kSquare = 45;
        const int kRows = Painting.kHeight / kSquare;
        aPage.Sheet(0xFCFEFF);
        aPage.Squared(kSquare, 0xCCE2F6);
        Sketch(aPage, kRedPen, pen =>
        {
            // The walls grow like a hedge from each edge of the page, never touching themselves.
            var reached = new HashSet<(int, int)>();
            Grow(0, 0);
            Grow(43, 0);
            pen.Draw(Cat, 290, 300, 1.25f, -5);
            pen.Draw(Rocket, 1640, 780, 1.15f, -8);

            // Walks at random from a grid point, drawing a wall to each new point and going on
            // from there. The middle columns are out of bounds, so each margin needs its own
            // start.
            void Grow(int aX, int aY)
            {
                (int X, int Y)[] ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];
                pen.Dice.Shuffle(ways);
                foreach (var way in ways)
                {
                    // Rows wrap from top to bottom; adding kRows first keeps the remainder from
                    // going negative above row 0. Columns do not wrap.
                    var (x, y) = (aX + way.X, (aY + way.Y + kRows) % kRows);
                    var inland = MathF.Min(x, 43 - x);
                    // Leaves the walls out around the cat on the left and the rocket on the right.
                    var isClearing = x is > 3 and < 20 && y is > 2 and < 11 || x is > 20 and < 39 && y is > 13 and < 22;
                    // Add comes last, so a point is claimed only once it has passed the other
                    // tests. It returns false for a claimed point, which ends the recursion.
                    if (inland is >= 0 and < 10 && !isClearing && reached.Add((x, y)))
                    {
                        // Uses the unwrapped row, so a wall over the edge is one square long
                        // instead of running the height of the page.
                        pen.Line(new Vector2(aX, aY) * kSquare, new Vector2(aX + way.X, aY + way.Y) * kSquare);
                        Grow(x, y);
                    }
                }
            }
        });
    }

    private void Airways(Painting aPage)
    {
        aPage.Sheet(0xF6FCFF, 0.9f);
        aPage.Print(Paper.kBlueRule, p => Paper.Rule(p.Y, 60));
        Sketch(aPage, kBallpoint, pen =>
        {
            // Two loops on the way down. The path ends exactly 1080 below its start at the same x,
            // so the copies join.
            pen.Dashes(Trace(200, t =>
                new Vector2(1640 + 150 * MathF.Sin(t * MathF.Tau * 2), 1080 * t + 150 * MathF.Cos(t * MathF.Tau * 2))));
            (float, float, float)[] clouds =
                [(150, 130, 1.5f), (400, 640, 1.2f), (130, 790, 1), (330, 1000, 1.4f), (1800, 520, 1.3f), (1540, 960, 1.1f)];
            foreach (var (x, y, size) in clouds)
            {
                pen.Draw(Cloud, x, y, size);
            }

            pen.Draw(Balloon, 270, 400, 1.5f, -5);
            pen.Draw(Balloon, 1810, 900, 0.9f, 6);
            pen.Draw(Dart, 1600, 170, 1.1f, -165);
        });
    }

    private void Blocks(Painting aPage)
    {
        const float kEdge = 60;
        // Half the width of a hexagon with a side of kEdge, as 0.866 is about half the root of 3.
        const float kColumn = kEdge * 0.866f;
        aPage.Sheet(0xFFFEFA);
        aPage.Print(0xD0D0EC, p => 0.7f * MathF.Max(
            Paper.Rule(p.X, kColumn),
            MathF.Max(Paper.Rule(p.Y + p.X * kEdge / 2 / kColumn, kEdge), Paper.Rule(p.Y - p.X * kEdge / 2 / kColumn, kEdge))));
        Sketch(aPage, kPencil, pen =>
        {
            for (var row = 0; row < 12; row++)
            {
                // Odd rows start one column in, which fits their hexagons between those above.
                // Twelve rows of 90 fill 1080, and the even count keeps the stagger right across
                // the seam.
                for (var column = row % 2; column < 39; column += 2)
                {
                    var centre = new Vector2(column * kColumn, row * kEdge * 1.5f);
                    // Leaves the middle of the page free: the border lies about 660 from the
                    // centre line, wanders with Meander and is roughened by up to 60 for each
                    // block.
                    if (MathF.Abs(centre.X - 960) > 660 + 110 * Meander(centre, 2, column / 9) + pen.Dice.Between(-60, 60))
                    {
                        var corners = Polygon(centre, kEdge, 6, -90);
                        // Three four-sided faces share the centre and make the hexagon look like a
                        // cube: a blank top around corner 0, a grey side and a side of random
                        // colour.
                        pen.Shape([centre, corners[5], corners[0], corners[1]], kBlank);
                        pen.Shape([centre, corners[1], corners[2], corners[3]], kGrey);
                        pen.Shape([centre, corners[3], corners[4], corners[5]],
                            pen.Dice.GetItems([kBlank, kBlue, kYellow, kRed, kGreen], 1)[0]);
                    }
                }
            }
        });
    }

    /// <summary>Vines up a page of music paper.</summary>
    private void Beanstalks(Painting aPage)
    {
        aPage.Sheet(0xFFFBEC);
        aPage.Print(0xD4D0C8, p => p.Y % 180 is > 45 and < 135 ? Paper.Rule(p.Y, 18) : 0);
        Sketch(aPage, kPencil, pen =>
        {
            foreach (var (x, phase) in new[] { (240, 0f), (1680, 2f) })
            {
                // The sway makes two whole waves down the page, so the stem leaves the bottom at
                // the x where it enters the top.
                Vector2 Stem(float aDown, float aSide = 0) =>
                    new(x + aSide + 60 * MathF.Sin(aDown * MathF.Tau * 2 + phase), aDown * Painting.kHeight);
                pen.Line(Trace(90, t => Stem(t, -7)));
                pen.Line(Trace(90, t => Stem(t, 7)));
                for (var node = 0; node < 12; node++)
                {
                    // Even nodes go left (-1) and odd ones right (1). The half step in the next
                    // line keeps nodes off the page's edges.
                    var side = node % 2 * 2 - 1;
                    var at = Stem((node + 0.5f) / 12, side * 7);
                    if (node % 3 == 0)
                    {
                        // A tendril that coils about a point 70 to the side of the stem; the
                        // factor (side, 1) mirrors it for the left.
                        pen.Line(Trace(80, t =>
                            at + new Vector2(side, 1) * (new Vector2(70, 0) - Turn(new Vector2(70 * Fade(t, 0.42f), 0), 760 * t))));
                    }
                    else
                    {
                        pen.Draw(Leaf, at.X, at.Y, pen.Dice.Between(1, 1.4f), -90 + side * pen.Dice.Between(50, 85));
                    }
                }

                // The sign points to the middle of the page, so the notes stand at x 470 and 1450,
                // at heights 270 and 810.
                pen.Draw(Quavers, x + MathF.Sign(960 - x) * 230, 270 + phase * 270, 0.55f, -8);
            }
        });
    }
}
