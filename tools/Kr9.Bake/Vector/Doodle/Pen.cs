using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

/// <summary>Ballpoint and crayon in an unsteady hand. Each frame rolls its own dice, so that lines and hatching boil.</summary>
internal static class Pen
{
    public const float kFine = 2.2f;

    private const float kBold = 3.3f;
    private const float kHatchGap = 4.4f;

    public static readonly SKColor Black = 0xFF191A38;
    public static readonly SKColor Paper = 0xFFFFFDF4;

    /// <summary>Follows a line roughly, with a pressure that comes and goes.</summary>
    public static void Ink(this Cell aCell, SKPath aLine, float aWidth = kBold, SKColor? aColour = null)
    {
        foreach (var stroke in Wobble(aLine, aCell.Dice, 0.9f))
        {
            var press = aCell.Dice.NextSingle() * MathF.Tau;
            for (var i = 1; i < stroke.Length; i++)
            {
                aCell.Stroke(Line([stroke[i - 1], stroke[i]]), aColour ?? Black, aWidth * (0.95f + 0.18f * MathF.Sin(press + 0.21f * i)));
            }
        }
    }

    /// <summary>Blanks a shape to clean paper, colours it in and draws round it twice, the second time carelessly.</summary>
    public static void Figure(this Cell aCell, SKPath aShape, SKColor aColour, float aWidth = kBold)
    {
        aCell.Fill(aShape, Paper);
        aCell.Crayon(aShape, aColour);
        aCell.Stroke(Group(Wobble(aShape, aCell.Dice, 2.1f).Select(Line)), Black.Opacity(0.6f), 0.28f * aWidth);
        aCell.Ink(aShape, aWidth);
    }

    /// <summary>A shape too small to hatch: pressed in solid.</summary>
    public static void Blob(this Cell aCell, SKPath aShape, SKColor aColour, float aWidth = kFine)
    {
        aCell.Fill(aShape, aColour);
        aCell.Ink(aShape, aWidth);
    }

    /// <summary>Scribbles to and fro across a shape, a little out of register, and cross-hatches its shaded side.</summary>
    public static void Crayon(this Cell aCell, SKPath aShape, SKColor aColour)
    {
        var (box, dice) = (aShape.TightBounds, aCell.Dice);
        var reach = new Vector2(box.Width, box.Height).Length() / 2;
        var slant = -44 + 18 * dice.NextSingle();
        SKPath Across(SKPath aPath) => aPath.Turned(slant).Moved(box.MidX, box.MidY);

        void Scribble(SKColor aWax, float aGap, float aWidth, float aTurn)
        {
            var from = new SKPoint(-reach, -reach);
            while (from.Y < reach)
            {
                var to = new SKPoint(-from.X, from.Y + aGap * (0.55f + 0.9f * dice.NextSingle()));
                var wax = aWax.Opacity(0.75f + 0.4f * dice.NextSingle());
                aCell.Stroke(Across(Line([from, to]).Turned(aTurn)), wax, aWidth * (0.7f + 0.6f * dice.NextSingle()));
                from = to;
            }
        }

        aCell.Inside(aShape.Moved(2.4f * dice.NextSingle() - 0.4f, 2.4f * dice.NextSingle() - 0.4f), () =>
        {
            aCell.Fill(aShape, aColour.Opacity(0.3f));
            Scribble(aColour, kHatchGap, 3.3f, 0);
            aCell.Outside(aShape.Moved(-0.12f * reach, -0.26f * reach), () => Scribble(aColour.Darker(0.35f), 0.7f * kHatchGap, 1.1f, 75));

            // The wax skips over the tooth of the paper.
            var skips = Enumerable.Range(0, (int)(reach * reach / 2.5f)).Select(_ =>
                Oval(reach * (2 * dice.NextSingle() - 1), reach * (2 * dice.NextSingle() - 1), 0.3f + dice.NextSingle(), 0.28f));
            aCell.Fill(Across(Group(skips)), Paper.Opacity(0.55f));
        });
    }

    /// <summary>A round eye whose pupil wanders with the loop.</summary>
    public static void Eye(this Cell aCell, float aX, float aY, float aRadius)
    {
        var (x, y) = (aX + 0.28f * aRadius * aCell.Sway(), aY + 0.16f * aRadius);
        aCell.Blob(Circle(aX, aY, aRadius), Paper);
        aCell.Fill(Circle(x, y, 0.42f * aRadius), Black);
        aCell.Fill(Circle(x - 0.14f * aRadius, y - 0.16f * aRadius, 0.11f * aRadius), Paper);
    }

    /// <summary>Points along each stroke of a path, pushed off course by slow waves. A closed one overshoots its start.</summary>
    private static List<SKPoint[]> Wobble(SKPath aPath, Random aDice, float aSlip)
    {
        const float kStep = 1.3f;
        var strokes = new List<SKPoint[]>();
        using var measure = new SKPathMeasure(aPath, false, 4);
        do
        {
            var (length, isClosed) = (measure.Length, measure.IsClosed);
            var (a, b) = (aDice.NextSingle() * MathF.Tau, aDice.NextSingle() * MathF.Tau);
            var slip = aSlip * Math.Clamp(length / 90, 0.35f, 1.2f);
            var (steps, travel) = ((int)(length / kStep) + 2, isClosed ? length + 4 : length);
            strokes.Add([.. Enumerable.Range(0, steps + 1).Select(i =>
            {
                var along = travel * i / steps;
                var x = 0.7f * MathF.Sin(a + along / 9) + 0.3f * MathF.Sin(b + along / 3.7f);
                var y = 0.7f * MathF.Sin(b + along / 11) + 0.3f * MathF.Sin(a + along / 4.3f);
                return measure.GetPosition(isClosed ? along % length : along) + new SKPoint(slip * x, slip * y);
            })]);
        }
        while (measure.NextContour());
        return strokes;
    }
}
