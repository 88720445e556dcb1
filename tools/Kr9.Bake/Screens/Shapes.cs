namespace Kr9.Bake.Screens;

/// <summary>The outlines that the menus are cut from.</summary>
internal static class Shapes
{
    public static SKPath Svg(string aData)
    {
        var path = SKPath.ParseSvgPathData(aData);
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    /// <summary>Closed loops as one path; a loop inside another is a hole.</summary>
    public static SKPath Polygon(params Vector2[][] aLoops) =>
        Svg(string.Concat(aLoops.Select(loop => $"M{string.Join('L', loop.Select(Coordinates))}Z")));

    public static SKPath Line(IEnumerable<Vector2> aPoints) => Svg($"M{string.Join('L', aPoints.Select(Coordinates))}");

    public static SKPath Oval(float aX, float aY, float aRadiusX, float aRadiusY) => Svg(FormattableString.Invariant(
        $"M{aX - aRadiusX} {aY}a{aRadiusX} {aRadiusY} 0 1 0 {2 * aRadiusX} 0a{aRadiusX} {aRadiusY} 0 1 0 {-2 * aRadiusX} 0Z"));

    public static SKPath Circle(float aX, float aY, float aRadius) => Oval(aX, aY, aRadius, aRadius);

    /// <summary>Corners from a flat list: x, y, x, y...</summary>
    public static Vector2[] Corners(params float[] aCoordinates) => [.. aCoordinates.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>The house shape, clockwise: deep cuts at the top left and bottom right, nicks at the other two corners.</summary>
    public static Vector2[] Plate(SKRect aBox, float aCut)
    {
        var (left, top, right, bottom, nick) = (aBox.Left, aBox.Top, aBox.Right, aBox.Bottom, aCut * 0.35f);
        return Corners(
            left + aCut, top, right - nick, top, right, top + nick, right, bottom - aCut,
            right - aCut, bottom, left + nick, bottom, left, bottom - nick, left, top + aCut);
    }

    public static Vector2[] Star(float aX, float aY, float aOuter, float aInner, int aPoints) =>
    [
        .. Enumerable.Range(0, aPoints * 2).Select(i =>
            new Vector2(aX, aY) + Heading(i * 180f / aPoints) * (i % 2 == 0 ? aOuter : aInner)),
    ];

    /// <summary>The unit vector so many degrees clockwise from straight up.</summary>
    public static Vector2 Heading(float aDegrees) => new(float.SinPi(aDegrees / 180), -float.CosPi(aDegrees / 180));

    /// <summary>The normal of a clockwise loop's edge that points away from the solid.</summary>
    public static Vector2 Outward(Vector2[] aLoop, int aEdge)
    {
        var along = Vector2.Normalize(aLoop[(aEdge + 1) % aLoop.Length] - aLoop[aEdge]);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>A clockwise loop with every edge moved inwards, its corners mitred.</summary>
    public static Vector2[] Inset(Vector2[] aLoop, float aDepth) =>
    [
        .. aLoop.Select((corner, i) =>
        {
            var (before, after) = (Outward(aLoop, (i + aLoop.Length - 1) % aLoop.Length), Outward(aLoop, i));
            return corner - (before + after) * aDepth / (1 + Vector2.Dot(before, after));
        }),
    ];

    private static string Coordinates(Vector2 aPoint) => FormattableString.Invariant($"{aPoint.X:F2} {aPoint.Y:F2}");
}
