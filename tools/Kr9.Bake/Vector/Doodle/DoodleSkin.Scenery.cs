/*
 * Draws asteroids, capsules, coins and the brick shield. Asteroid builds on the corners and
 * craters of the Rock it is given, while the others start from fixed shapes, with Capsule rocking
 * over its loop. The two colours declared here also serve the rock explosion and the store icon.
 */
using static Kr9.Bake.Vector.Doodle.Pen;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

// Asteroids, barricades and things to collect.
internal sealed partial class DoodleSkin
{
    private static readonly SKColor s_clay  = 0xFFB0733C;
    private static readonly SKColor s_slate = 0xFF7C76A8;

    protected override void Asteroid(Cell aCell, Rock aRock)
    {
        var outline = Polygon(aRock.Rim).Scaled(0.94f);
        var lump = outline.Thickened(0.1f * aRock.Radius).Op(outline, SKPathOp.Union);
        aCell.Figure(lump, s_slate, 3.4f + aRock.Radius / 60);
        foreach (var dent in aRock.Rim.Where((_, i) => i % 3 == 1))
        {
            // The crack is drawn running down from the origin, so it turns by the corner's angle
            // clockwise from the top: 0 at the top, and 90 at the right, where it then points
            // left, to the centre.
            var inward = float.RadiansToDegrees(MathF.Atan2(dent.X, -dent.Y));
            aCell.Ink(Svg("M0 0 L4 8 L-3 13 L2 24").Scaled(aRock.Radius / 90).Turned(inward).Moved(dent), kFine);
        }

        foreach (var (at, size) in aRock.Craters)
        {
            var bowl = Oval(0, 0, size, 0.8f * size).Turned(31 * size).Moved(at);
            aCell.Fill(bowl, s_slate.Darker(0.6f));
            // The lighter copy is shifted right and down but clipped to the bowl, so a dark
            // crescent stays at the upper left.
            aCell.Inside(bowl, () => aCell.Fill(bowl.Moved(0.25f * size, 0.35f * size), s_slate.Lighter(0.55f)));
            aCell.Ink(bowl, 2.8f);
            aCell.Ink(Arc(size + 4, 100, 80).Moved(at), 1.6f);
        }
    }

    protected override void Capsule(Cell aCell, SKPath aLetter, SKColor aColour)
    {
        var tilt = 3 * aCell.Sway();
        aCell.Figure(Box(44, 27, 26).Turned(tilt), aColour, 3.6f);
        aCell.Fill(Oval(0, 0, 24, 22), Paper);
        aCell.Ink(aLetter.Turned(2 * tilt - 3).Scaled(1.08f), 6, aColour.Darker(0.72f));
    }

    protected override void Coin(Cell aCell)
    {
        aCell.Figure(Circle(0, 0, 58), Colours.Yellow, 6);
        aCell.Ink(Arc(46, 20, 250), 3, s_clay);
        aCell.Ink(Arc(46, -70, 60), 6, Paper);
        aCell.Figure(Star(5, 34, 16).Turned(8).Moved(0, 1), Colours.Orange, 4.5f);
    }

    protected override void Shield(Cell aCell)
    {
        // A toy fort: three courses of bricks under three merlons.
        void Brick(float aLeft, float aRight, int aCourse, SKColor aColour) =>
            aCell.Figure(Box((aRight - aLeft) / 2, 11.5f, 2).Moved((aLeft + aRight) / 2, 35 - 23 * aCourse), aColour, 3);

        float[][] courses = [[-71, -36, 0, 36, 71], [-71, -53, -18, 18, 53, 71], [-71, -36, 0, 36, 71]];
        aCell.Fill(Box(71, 34).Moved(0, 12), Paper);
        foreach (var (course, joints) in courses.Index())
        {
            for (var i = 1; i < joints.Length; i++)
            {
                // Steps through mixes of 0, 0.3 and 0.6, so neighbours in a course differ.
                // Doubling the course number shifts the pattern: the lowest course starts at 0.3
                // and the next at 0.
                Brick(joints[i - 1], joints[i], course, Colours.Orange.Mixed(Colours.Red, (i + 2 * course) % 3 * 0.3f));
            }
        }

        foreach (var left in new[] { -71, -18, 35 })
        {
            Brick(left, left + 36, 3, Colours.Orange);
        }
    }
}
