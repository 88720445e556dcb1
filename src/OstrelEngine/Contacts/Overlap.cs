/*
 * Tells whether two placed colliders touch. Between picks a test by the colliders' types, taking
 * anything that is not a polygon as a circle from its bounds. Both polygon tests look for contact
 * along the outlines first and fall back on Contains, which catches one shape lying wholly within
 * the other.
 */
namespace OstrelEngine;

/// <summary>Exact overlap tests between placed colliders.</summary>
internal static class Overlap
{
    public static bool Between(Collider aOne, Collider aOther) => (aOne, aOther) switch
    {
        (PolygonCollider one, PolygonCollider other) => Polygons(one.WorldCorners, other.WorldCorners),
        (PolygonCollider polygon, _) => PolygonAndCircle(polygon.WorldCorners, aOther.Bounds),
        (_, PolygonCollider polygon) => PolygonAndCircle(polygon.WorldCorners, aOne.Bounds),
        _ => Vector2.Distance(aOne.Bounds.Centre, aOther.Bounds.Centre) <= aOne.Bounds.Extents.X + aOther.Bounds.Extents.X,
    };

    /// <summary>Two polygons overlap when their edges cross or one lies inside the other.</summary>
    private static bool Polygons(Vector2[] aOne, Vector2[] aOther)
    {
        // Starting from the last corner brings in the closing edge: a triangle yields 2-0, 0-1 and
        // 1-2.
        for (int i = 0, beforeI = aOne.Length - 1; i < aOne.Length; beforeI = i++)
        {
            for (int j = 0, beforeJ = aOther.Length - 1; j < aOther.Length; beforeJ = j++)
            {
                // One check alone would accept an edge that meets only the extension of the other,
                // so each must straddle the other's line.
                if (Straddles(aOne[beforeI], aOne[i], aOther[beforeJ], aOther[j])
                    && Straddles(aOther[beforeJ], aOther[j], aOne[beforeI], aOne[i]))
                {
                    return true;
                }
            }
        }

        // With no edges crossing, a polygon is entirely inside or outside the other, so one corner
        // decides.
        return Contains(aOne, aOther[0]) || Contains(aOther, aOne[0]);
    }

    private static bool PolygonAndCircle(Vector2[] aPolygon, Rect aCircle)
    {
        var (centre, radius) = (aCircle.Centre, aCircle.Extents.X);
        for (int i = 0, before = aPolygon.Length - 1; i < aPolygon.Length; before = i++)
        {
            var edge = aPolygon[i] - aPolygon[before];
            // The nearest point as a fraction of the edge. From (0,0) to (4,0) with the centre at
            // (6,1), 24/16 is clamped to 1, the far corner. An edge of no length would divide zero
            // by zero.
            var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(centre - aPolygon[before], edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(centre, aPolygon[before] + edge * along) <= radius * radius)
            {
                return true;
            }
        }

        return Contains(aPolygon, centre);
    }

    /// <summary>Whether two points lie on different sides of a line.</summary>
    private static bool Straddles(Vector2 aLineFrom, Vector2 aLineTo, Vector2 aOne, Vector2 aOther) =>
        Vector2.Cross(aLineTo - aLineFrom, aOne - aLineFrom) > 0 != Vector2.Cross(aLineTo - aLineFrom, aOther - aLineFrom) > 0;

    /// <summary>A ray from a point inside crosses the outline an odd number of times.</summary>
    private static bool Contains(Vector2[] aPolygon, Vector2 aPoint)
    {
        var inside = false;
        for (int i = 0, before = aPolygon.Length - 1; i < aPolygon.Length; before = i++)
        {
            var (from, to) = (aPolygon[before], aPolygon[i]);
            // A level edge fails the first comparison, so the division never meets a zero height.
            inside ^= from.Y > aPoint.Y != to.Y > aPoint.Y && aPoint.X < float.Lerp(from.X, to.X, (aPoint.Y - from.Y) / (to.Y - from.Y));
        }

        return inside;
    }
}
