/*
 * Builds the title picture, and an emblem and a silhouette from its last letter. Draw paints one
 * part of the orbit, then the letters, then the rest of the orbit, so that the ring passes behind
 * and in front of them. Letters slants the canvas and stacks its layers through Each: haze,
 * outline, extruded sides, then the bright face. All three pictures share the outline in s_nine.
 */
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The title: slanted, bevelled letters of chrome and gold, with an orbit swung round them.</summary>
internal static class Logo
{
    private const float kSlant = -0.2f;
    private const int kThickness = 20;

    /// <param name="Loops">The outline clockwise, then any hole anticlockwise; 200 high.</param>
    private sealed record Letter(float X, Metal Metal, params Vector2[][] Loops);

    private sealed record Metal(SKColor[] Face, SKColor Lit, SKColor Shaded, SKColor Side);

    /// <summary>
    /// One stop for each of Metal's six face colours. The step from 0.52 to 0.525 is almost a hard
    /// edge and makes the horizon, about 104 units down a 200-unit letter.
    /// </summary>
    private static readonly float[] s_horizon = [0, 0.28f, 0.52f, 0.525f, 0.8f, 1];
    private static readonly Metal s_chrome = new(
        [White, Ice, new(0xFF55C4F5), new(0xFF123C9E), new(0xFF1C9BEA), new(0xFF8FF6FF)], White, new(0xFF1746A8), new(0xFF14307E));
    private static readonly Metal s_gold = new(
        [White, Cream, Gold, new(0xFFC2410C), new(0xFFFF9420), new(0xFFFFE680)], new(0xFFFFFBE0), new(0xFFA23C08), new(0xFF7A2A10));

    private static readonly Letter s_nine = new(556, s_gold,
        Corners(36, 0, 156, 0, 192, 36, 192, 164, 156, 200, -22, 200, 22, 154, 126, 154, 136, 144, 136, 128, 36, 128, 0, 92, 0, 36),
        Corners(66, 44, 56, 54, 56, 74, 66, 84, 136, 84, 136, 54, 126, 44));

    private static readonly Letter[] s_letters =
    [
        new(0, s_chrome,
            Corners(-34, 0, 56, 0, 56, 72, 78, 72, 140, 0, 212, 0, 128, 98, 214, 200, 142, 200, 80, 126, 56, 126, 56, 200, 0, 200, 0, 36)),
        new(232, s_chrome,
            Corners(0, 0, 152, 0, 190, 38, 190, 96, 160, 126, 206, 200, 140, 200, 98, 132, 56, 132, 56, 200, 0, 200),
            Corners(56, 46, 56, 88, 124, 88, 134, 78, 134, 56, 124, 46)),
        new(446, s_chrome, Corners(0, 80, 88, 80, 88, 126, 0, 126)),
        s_nine,
    ];

    public static Easel Draw()
    {
        var easel = new Easel(1120, 360, 1.5f);
        Orbit(easel, 90, 270);
        easel.At(208, 68, 1.04f, 0, () => Letters(easel, s_letters));
        Orbit(easel, 270, 450);
        return easel.Glint(232, 70, 44).Glint(948, 72, 30);
    }

    /// <summary>The nine alone on a plate: it still reads at the size of a task bar.</summary>
    public static Easel Emblem(int aTexels)
    {
        var easel = new Easel(320, 320, aTexels / 320f);
        var plate = Plate(easel.Within(6), 64);
        easel.Fill(Polygon(plate), Slate, Night).Light(160, 150, 150, Cyan.Opacity(0.5f)).Bevel(plate, 12, Cyan, Steel);
        // X is set to 0 because 556 is the nine's place in the title, far off this canvas.
        return easel.At(88, 54, 1, 0, () => Letters(easel, [s_nine with { X = 0 }]));
    }

    /// <summary>The same nine as a white silhouette, for a status bar.</summary>
    public static Easel Silhouette(int aTexels)
    {
        var easel = new Easel(260, 260, aTexels / 260f);
        // Set before At, so the slant also moves the offset: (66, 30) lands at x 60.
        easel.Canvas.Skew(kSlant, 0);
        return easel.At(66, 30, 1, 0, () => easel.Fill(Polygon(s_nine.Loops), White));
    }

    private static void Letters(Easel aEasel, Letter[] aLetters)
    {
        // Goes over all the letters at one depth before the next layer, so a letter's outline
        // cannot cover its neighbour's face. Depth 20 shifts a shape 12 right and 20 down, before
        // the slant.
        void Each(float aDepth, Action<Letter, SKPath> aDraw) => Array.ForEach(aLetters, letter =>
            aEasel.At(letter.X + aDepth * 0.6f, aDepth, 1, 0, () => aDraw(letter, Polygon(letter.Loops))));

        // The slant is not undone here, so call this inside At, which restores the canvas.
        aEasel.Canvas.Skew(kSlant, 0);
        Each(kThickness / 2f, (letter, shape) => aEasel.Stroke(shape, letter.Metal.Face[4].Opacity(0.75f), 34, 17));
        for (var depth = 0; depth <= kThickness; depth++)
        {
            Each(depth, (_, shape) => aEasel.Stroke(shape, Night, 13));
        }

        // Works from the back forwards, so nearer slices cover darker ones: the mix with Night
        // falls from 0.65 at depth 20 to about 0.03 at 1.
        for (var depth = kThickness; depth > 0; depth--)
        {
            var shade = 0.65f * depth / kThickness;
            Each(depth, (letter, shape) => aEasel.Fill(shape, letter.Metal.Side.Mixed(Night, shade)));
        }

        Each(0, (letter, shape) =>
        {
            aEasel.Stroke(shape, Night, 4).Inside(shape, () =>
            {
                // Fill spans its gradient over the shape's bounds, so the letters share one
                // 200-unit box. Filling the dash itself would squeeze the whole gradient into 46
                // units.
                aEasel.Fill(Svg("M-40 0H220V200H-40Z"), letter.Metal.Face, s_horizon);
                for (var y = 112; y < 200; y += 11)
                {
                    aEasel.Fill(SKRect.Create(-40, y, 260, (200 - y) / 28f), Night.Opacity(0.3f));
                }
            });
            Array.ForEach(letter.Loops, loop => aEasel.Bevel(loop, 6.5f, letter.Metal.Lit, letter.Metal.Shaded));
        });
    }

    /// <summary>Part of a tilted ring whose trail thickens towards its head; the near half passes under the letters' feet.</summary>
    private static void Orbit(Easel aEasel, int aFrom, int aTo)
    {
        const int kTail = 120;
        const int kHead = 436;
        static Vector2 Point(float aDegrees, float aOut) => -Heading(aDegrees) * new Vector2(522 + aOut * 1.6f, 128 + aOut);
        static float Width(int aDegrees) => 6.5f * MathF.Pow((aDegrees - kTail) / (float)(kHead - kTail), 1.2f);

        // Both parts include 270, so they join without a gap. Angles below kTail must go, because
        // Width would raise a negative number to a fractional power and get NaN.
        var angles = Enumerable.Range(aFrom, aTo - aFrom + 1).Where(angle => angle is >= kTail and <= kHead).ToArray();
        // Runs out along one side and back along the other. The half-width grows from 0 at 120
        // degrees through about 2.7 at 270 to 6.5 at 436.
        var trail = Polygon(
            [.. angles.Select(angle => Point(angle, Width(angle))), .. angles.Reverse().Select(angle => Point(angle, -Width(angle)))]);
        aEasel.At(560, 182, 1, -5, () =>
        {
            aEasel.Blur(trail, Cyan, 7).Fill(trail, Cyan.Mixed(Ice, 0.55f));
            // The part that stops at 270 has no head; the one that runs to 450 does.
            if (aTo >= kHead)
            {
                var head = Point(kHead, 0);
                aEasel.Light(head.X, head.Y, 44, Cyan).Glint(head.X, head.Y, 42);
            }
        });
    }
}
