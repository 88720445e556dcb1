/*
 * Makes LcdSkin's explosion, blast and bubble from rings of cells worked out by formula. A frame
 * is a set of rings: Draw scales each place to fractions of the radius and paints it white if any
 * ring lights there. Play turns lists of rings into frames, and a ring listed in several frames
 * keeps its cells in place.
 */
namespace Kr9.Bake.Pixel;

/// <summary>Effects for a segment display, which cannot billow: rings of fixed cells that light in turn. Drawn texel by texel.</summary>
internal static class Starbursts
{
    private const int kSide = 3 * Sheets.SheetBuilder.kTexelsPerUnit / 2;
    private const int kBubbleSide = 180;
    /// <summary>
    /// Each frame turns the bubble's inner ring by a sixth of a cell, so after six a cell stands
    /// where its neighbour was and the loop closes.
    /// </summary>
    private const int kBubbleFrames = 6;

    /// <summary>Radii are fractions of the picture's; a cell's width is a fraction of its share of the circle.</summary>
    private sealed record Ring(int Cells, float Inner, float Outer, float InnerWidth, float OuterWidth, float Turn = 0)
    {
        public bool Lights(Vector2 aAt)
        {
            var along = (aAt.Length() - Inner) / (Outer - Inner);
            // Clockwise from the top, counted in cells, with whole numbers at cell centres: of 8
            // cells, straight right is 2. A Turn of 0.5 makes that 2.5, midway between two cells.
            var cell = MathF.Atan2(aAt.X, -aAt.Y) / MathF.Tau * Cells + Turn;
            // The distance from the nearest centre, doubled, runs from 0 to 1, so a width of 1 or
            // more lights the full circle.
            return along is >= 0 and <= 1 && 2 * MathF.Abs(cell - MathF.Round(cell)) <= float.Lerp(InnerWidth, OuterWidth, along);
        }
    }

#pragma warning disable format
    /// <summary>
    /// Solid to about a fifth of the radius, where the width has shrunk from 1.90 to 1, then eight
    /// points.
    /// </summary>
    private static readonly Ring s_core   = new(8,  0.00f, 0.42f, 1.90f, 0.00f);
    private static readonly Ring s_petals = new(8,  0.29f, 0.68f, 0.62f, 0.00f, 0.5f);
    private static readonly Ring s_rays   = new(8,  0.48f, 0.88f, 0.10f, 0.26f);
    private static readonly Ring s_shards = new(8,  0.73f, 0.98f, 0.30f, 0.00f, 0.5f);
    private static readonly Ring s_embers = new(16, 0.91f, 0.99f, 0.22f, 0.22f, 0.5f);

    private static readonly Ring s_hub    = new(6,  0.08f, 0.34f, 0.80f, 0.94f);
    private static readonly Ring s_inner  = new(12, 0.38f, 0.56f, 0.88f, 0.90f);
    private static readonly Ring s_middle = new(18, 0.60f, 0.74f, 0.86f, 0.88f);
    private static readonly Ring s_outer  = new(24, 0.78f, 0.87f, 0.84f, 0.86f);
    private static readonly Ring s_rim    = new(24, 0.90f, 0.99f, 0.60f, 0.00f);
#pragma warning restore format

    /// <summary>
    /// Each ring stays lit for three frames in a row; in Blast it is two.
    /// </summary>
    public static IEnumerable<Grid> Explosion() => Play(
        [s_core], [s_core, s_petals], [s_core, s_petals, s_rays], [s_petals, s_rays, s_shards],
        [s_rays, s_shards, s_embers], [s_shards, s_embers], [s_embers]);

    public static IEnumerable<Grid> Blast() => Play(
        [s_hub], [s_hub, s_inner], [s_inner, s_middle], [s_middle, s_outer], [s_outer, s_rim], [s_rim]);

    /// <summary>A dashed ring, inside which three longer cells go round.</summary>
    public static IEnumerable<Grid> Bubble() => Enumerable.Range(0, kBubbleFrames).Select(frame => Draw(kBubbleSide,
        [new Ring(18, 0.93f, 0.99f, 0.8f, 0.8f), new Ring(3, 0.85f, 0.89f, 0.46f, 0.46f, frame / (float)kBubbleFrames)]));

    private static IEnumerable<Grid> Play(params Ring[][] aFrames) => aFrames.Select(rings => Draw(kSide, rings));

    private static Grid Draw(int aSide, Ring[] aRings) =>
        new Grid(aSide, aSide).Paint(at => aRings.Any(ring => ring.Lights(at / (aSide / 2f))) ? Ink.White : null);
}
