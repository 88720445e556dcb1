/*
 * Draws the enemies of the doodle style and a shot, and sets the style's name, palette and invader
 * frame count. Each override paints one frame from back to front, so later calls cover earlier
 * ones. Limbs and wings are drawn for the right side and then mirrored, and their movement comes
 * from the cell's Beat and Sway, which return to their start with the loop. Moth, Beetle and
 * Mantis share the faces made by Glare and Fangs.
 */
using static Kr9.Bake.Vector.Doodle.Pen;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

/// <summary>The war as drawn in the back of an exercise book. This file holds the enemy.</summary>
internal sealed partial class DoodleSkin : VectorSkin
{
    public override string Name => "doodle";

    protected override Palette Colours { get; } = new(
        Red: 0xFFF02B32, Green: 0xFF22B23C, Blue: 0xFF2378F0, Yellow: 0xFFFFC800, Purple: 0xFF9B3FE0, Cyan: 0xFF1CC3E6, Orange: 0xFFFF7D14);

    /// <summary>Few enough that the boil looks like a flip book and not like noise.</summary>
    protected override int InvaderFrames => 4;

    protected override void Moth(Cell aCell, SKColor aColour)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Beat runs 0, 0.5, 1, 0.5 over four frames, so the wing turns by up to 8 degrees
            // about its root and narrows to 0.86 of its width.
            SKPath Wing(SKPath aPart) => aPart.Turned(8 * aCell.Beat, 6, 0).Scaled(side * (1 - 0.14f * aCell.Beat), 1);
            aCell.Figure(Wing(Svg("M5 2 C24 0 41 7 38 20 C36 30 30 36 23 31 C14 26 8 18 5 2Z")), aColour);
            aCell.Figure(Wing(Svg("M6 -8 C14 -28 32 -40 42 -36 C48 -28 45 -10 37 -2 C28 5 14 5 6 2Z")), aColour);
            aCell.Blob(Wing(Circle(33, -20, 5.5f)), Paper);
        }

        aCell.Ink(Svg("M3 -20 C4 -32 10 -40 15 -36 C18 -32 13 -29 11 -32").Paired(), kFine);
        aCell.Blob(Whole("M0 0 C13 2 10 26 0 38"), aColour.Lighter(0.75f), 3);
        aCell.Ink(Svg("M-8 15 Q0 19 8 15 M-5 24 Q0 27 5 24"), kFine);
        aCell.Blob(Oval(0, -7, 15, 15), aColour.Lighter(0.55f), 3);
        Glare(aCell, 7.5f, -11, 7);
        Fangs(aCell, 1, 6);
    }

    protected override void Beetle(Cell aCell, SKColor aColour)
    {
        foreach (var (leg, hip) in new[] { 2f, 14, 24 }.Index())
        {
            // The three pairs are splayed by -38, 0 and 38 degrees. Lags of nothing, half a loop
            // and a whole one make the middle pair swing against the outer two.
            aCell.Ink(Svg("M0 0 L13 -3 L17 3").Turned(38 * (leg - 1) + 14 * aCell.Sway(leg / 2f)).Moved(leg == 2 ? 27 : 29, hip).Paired());
        }

        aCell.Blob(Svg("M22 -11 C36 -19 35 -33 21 -39 C24 -30 22 -24 11 -20Z").Turned(10 * aCell.Beat, 12, -12).Paired(), Paper, 3);
        aCell.Figure(Whole("M0 -14 C26 -16 36 -2 35 14 C34 32 16 39 0 38"), aColour);
        aCell.Ink(Svg("M0 12 V37"));
        aCell.Fill(Group(Circle(22, 16, 4.2f), Circle(12, 27, 3.4f)).Paired(), Black);
        aCell.Figure(Oval(0, -5, 26, 17), aColour);
        Glare(aCell, 10, -9, 8.5f);
        Fangs(aCell, 5, 9);
    }

    protected override void Lantern(Cell aCell, SKColor aColour)
    {
        foreach (var x in new[] { -16, 0, 16 })
        {
            // Turning by -x splays the outer strings outward, and lags a quarter loop apart pass
            // the swing along the three. String and bob go through this same function, so the bob
            // stays on its end.
            SKPath Hung(SKPath aPart) => aPart.Turned(16 * aCell.Sway(x / 64f) - x).Moved(0.8f * x, 19);
            aCell.Ink(Hung(Svg("M0 0 C6 5 -6 8 0 13")));
            aCell.Blob(Hung(Circle(0, 15.5f, 4.2f)), aColour);
        }

        aCell.Ink(Circle(0, -32, 7));
        aCell.Figure(Oval(0, -2, 26, 21), aColour);
        aCell.Ink(Svg("M11 -19 C21 -10 21 7 11 16").Paired(), 1.4f);
        aCell.Blob(Box(13, 3.5f, 2).Moved(0, -23), Paper, 2.8f);
        aCell.Blob(Box(15, 3, 2).Moved(0, 19), Paper, 2.8f);
        aCell.Eye(0, -4, 11.5f);
        aCell.Ink(Svg("M-12 -15 L0 -11 L12 -15"));
        aCell.Ink(Svg("M-8 12 L-4 10 L0 13 L4 10 L8 12"), kFine);
    }

    protected override void Mantis(Cell aCell, SKColor aColour)
    {
        aCell.Ink(Svg("M6 18 L23 19 L26 34 H31").Turned(6 * aCell.Sway(), 8, 18).Paired());
        foreach (var side in new[] { -1, 1 })
        {
            // The pivot and the drop are given for the right arm, so mirroring has to come last;
            // done first, the left arm would turn about a point on the wrong side.
            SKPath Arm(string aPart) => Svg(aPart).Turned(-8 * aCell.Beat, 8, 12).Moved(0, 4 * aCell.Beat).Scaled(side, 1);
            aCell.Blob(Arm("M5 7 L32 -6 L36 2 L7 15Z"), aColour, 2.8f);
            aCell.Figure(Arm("M35 2 C49 -10 48 -32 38 -37 C31 -40 23 -37 18 -31 L29 -29 L26 -23 L32 -21 L27 -14 L32 -11 L29 -4Z"), aColour);
        }

        aCell.Figure(Whole("M0 2 C15 6 15 26 0 39"), aColour);
        aCell.Ink(Svg("M-10 17 Q0 22 10 17 M-7 26 Q0 30 7 26"), kFine);
        aCell.Ink(Svg("M2 -21 Q3 -31 9 -35").Paired(), kFine);
        aCell.Figure(Whole("M0 -22 C14 -24 23 -22 20 -13 C16 -4 7 7 0 9"), aColour);
        Glare(aCell, 11, -14, 7.5f);
        Fangs(aCell, -1, 5);
    }

    protected override void Saucer(Cell aCell)
    {
        aCell.Blob(Oval(0, 20, 24, 8), Colours.Orange, 3);
        aCell.Blob(Whole("M0 -29 C17 -29 26 -18 27 -2 H0"), Colours.Cyan.Lighter(0.7f), 3);
        aCell.Blob(Oval(0, -10, 13, 13), Colours.Green);
        aCell.Eye(0, -14, 6);
        aCell.Figure(Whole("M0 -4 C14 -4 22 -6 28 -9 C48 -6 62 0 67 7 C54 18 26 21 0 21"), Colours.Purple);
        for (var light = 0; light < 5; light++)
        {
            // Lights 0 and 3 are lit in frame 0, 1 and 4 in frame 1, 2 in frame 2, then 0 and 3
            // again: the pattern steps right and repeats after three frames.
            var (x, lit) = (22 * (light - 2), (light + 2 * aCell.Frame) % 3 == 0);
            aCell.Blob(Circle(x, 10 - x * x / 500f, lit ? 6.5f : 5), lit ? Colours.Yellow : Paper);
        }
    }

    protected override void Shot(Cell aCell, SKColor aColour)
    {
        var bomb = Star(7, 11.5f, 8.5f).Turned(26 * aCell.Frame).Moved(0, 9);
        // Frame 0 gives a factor of 1 and frame 1 gives -1, a mirrored zigzag. Frame 2 would
        // stretch it by -3, so this needs a clip of two frames.
        var trail = Svg("M0 -20 L5 -14 L-5 -8 L0 -1").Scaled(1 - 2 * aCell.Frame, 1);
        aCell.Stroke(trail, Paper, 7.5f);
        aCell.Stroke(Circle(0, 9, 10), Paper, 5);
        aCell.Ink(trail, 3.4f);
        aCell.Blob(bomb, aColour, 2.8f);
    }

    /// <summary>Two eyes under scowling brows.</summary>
    private static void Glare(Cell aCell, float aX, float aY, float aRadius)
    {
        aCell.Eye(-aX, aY, aRadius);
        aCell.Eye(aX, aY, aRadius);
        // The brow is measured in eye radii and scaled before the move, so it fits eyes of other
        // sizes. Its inner end is the lower one: for Beetle it runs from about (2.4, -14) to
        // (16.8, -20).
        aCell.Ink(Svg("M-0.9 -0.6 L0.8 -1.3").Scaled(aRadius).Moved(aX, aY).Paired(), 3);
    }

    private static void Fangs(Cell aCell, float aY, float aHalfWidth)
    {
        // Scales the width alone, so the teeth stay 4.5 long however wide the mouth. The line
        // inked next covers their roots.
        aCell.Blob(Svg("M0.25 0 L0.6 4.5 L0.9 0Z").Scaled(aHalfWidth, 1).Moved(0, aY).Paired(), Paper, 1.1f);
        aCell.Ink(Line([new(-aHalfWidth, aY), new(aHalfWidth, aY)]), 1.8f);
    }
}
