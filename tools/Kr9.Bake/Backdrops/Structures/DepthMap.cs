/*
 * Rasterises faces into a grid that keeps, for each cell, the greatest z and the index of the face
 * it came from. The constructor does all the work by passing triangles to Fill; afterwards the map
 * is only read through the indexer.
 */
namespace Kr9.Bake.Backdrops.Structures;

/// <summary>For each cell of a grid, the face nearest to an eye that looks down z.</summary>
internal sealed class DepthMap
{
    private readonly (float Depth, int Face)[] myCells;
    private readonly int myWidth;
    private readonly int myHeight;

    public DepthMap(IReadOnlyList<Face> aFaces, Matrix4x4 aToGrid, int aWidth, int aHeight)
    {
        (myWidth, myHeight) = (aWidth, aHeight);
        myCells = new (float, int)[aWidth * aHeight];
        // Must come before any Fill: the lowest possible depth lets the first face to reach a cell
        // win it.
        Array.Fill(myCells, Nothing);
        for (var face = 0; face < aFaces.Count; face++)
        {
            var corners = Array.ConvertAll(aFaces[face].Corners, corner => Vector3.Transform(corner, aToGrid));
            for (var i = 2; i < corners.Length; i++)
            {
                // A fan from the first corner, which holds only for convex faces: a quad becomes
                // 0-1-2 and 0-2-3.
                Fill(corners[0], corners[i - 1], corners[i], face);
            }
        }
    }

    private static (float Depth, int Face) Nothing => (float.MinValue, -1);

    /// <summary>
    /// The range is tested before the cast, as -0.5 would otherwise truncate into cell 0.
    /// </summary>
    public (float Depth, int Face) this[float aX, float aY] =>
        aX < 0 || aY < 0 || aX >= myWidth || aY >= myHeight ? Nothing : myCells[(int)aY * myWidth + (int)aX];

    private void Fill(Vector3 aFirst, Vector3 aSecond, Vector3 aThird, int aFace)
    {
        const float kOverlap = 1e-4f;
        var (u, v) = (aSecond - aFirst, aThird - aFirst);
        var area = u.X * v.Y - u.Y * v.X;
        // Skips faces seen edge on, whose area would be a near-zero divisor. The sign of the area
        // cancels in s and t, so either winding fills.
        if (MathF.Abs(area) < 0.01f)
        {
            return;
        }

        var low = Vector3.Max(Vector3.Min(aFirst, Vector3.Min(aSecond, aThird)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(aFirst, Vector3.Max(aSecond, aThird)), new Vector3(myWidth - 1, myHeight - 1, 0));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var (right, down) = (x + 0.5f - aFirst.X, y + 0.5f - aFirst.Y);
                var (s, t) = ((right * v.Y - down * v.X) / area, (down * u.X - right * u.Y) / area);
                var depth = aFirst.Z + s * u.Z + t * v.Z;
                // The small overlap closes pinholes along shared edges. On equal depth the earlier
                // face stays.
                if (s >= -kOverlap && t >= -kOverlap && s + t <= 1 + kOverlap && depth > myCells[y * myWidth + x].Depth)
                {
                    myCells[y * myWidth + x] = (depth, aFace);
                }
            }
        }
    }
}
