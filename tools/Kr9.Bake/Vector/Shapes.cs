/*
 * Builds the paths that the skins draw with. Makers such as Oval and Line go through Build, and
 * the transforms go through Mapped, which copies into a new path and leaves its source alone.
 * Calls can therefore be chained, and their order matters: Scaled and Ringed work about the
 * origin, so a shape moved first is carried along. Y grows downwards.
 */
namespace Kr9.Bake.Vector;

/// <summary>Makes paths, and new paths from old. Angles are degrees, clockwise from straight up.</summary>
internal static class Shapes
{
    /// <summary>
    /// The parser returns null for text it cannot read, which is turned into an exception here so
    /// that a typing error stops at once.
    /// </summary>
    public static SKPath Svg(string aData) => SKPath.ParseSvgPathData(aData) ?? throw new FormatException($"Bad path: {aData}");

    public static SKPath Circle(float aX, float aY, float aRadius) => Oval(aX, aY, aRadius, aRadius);

    public static SKPath Oval(float aX, float aY, float aHalfWidth, float aHalfHeight) =>
        Build(path => path.AddOval(Around(aHalfWidth, aHalfHeight), SKPathDirection.Clockwise)).Moved(aX, aY);

    public static SKPath Box(float aHalfWidth, float aHalfHeight, float aCorner = 0) =>
        Build(path => path.AddRoundRect(Around(aHalfWidth, aHalfHeight), aCorner, aCorner, SKPathDirection.Clockwise));

    /// <summary>A box with its corners cut off straight.</summary>
    public static SKPath Chamfer(float aHalfWidth, float aHalfHeight, float aCut)
    {
        var (x, y) = (aHalfWidth, aHalfHeight);
        // The corners run clockwise from the top left. The cut should not exceed either half side,
        // or the edges cross.
        return Polygon([new(aCut - x, -y), new(x - aCut, -y), new(x, aCut - y), new(x, y - aCut),
                        new(x - aCut, y), new(aCut - x, y), new(-x, y - aCut), new(-x, aCut - y)]);
    }

    public static SKPath Arc(float aRadius, float aFrom, float aSweep) =>
        Build(path => path.AddArc(Around(aRadius, aRadius), aFrom - 90, aSweep));

    public static SKPath Ray(float aAngle, float aFrom, float aTo) => Line([Polar(aAngle, aFrom), Polar(aAngle, aTo)]);

    public static SKPath Line(IEnumerable<SKPoint> aPoints) => Build(path => path.AddPoly(aPoints.ToArray(), false));

    public static SKPath Polygon(IEnumerable<SKPoint> aPoints) => Build(path => path.AddPoly(aPoints.ToArray(), true));

    public static SKPath Regular(int aSides, float aRadius) =>
        Polygon(Enumerable.Range(0, aSides).Select(i => Polar(i * 360f / aSides, aRadius)));

    public static SKPath Star(int aPoints, float aOuter, float aInner) =>
        Polygon(Enumerable.Range(0, 2 * aPoints).Select(i => Polar(i * 180f / aPoints, i % 2 == 0 ? aOuter : aInner)));

    public static SKPoint Polar(float aAngle, float aRadius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(aAngle));
        // Angle 0 gives (0, -r), which is up, and 90 gives (r, 0), which is right.
        return new SKPoint(sin * aRadius, -cos * aRadius);
    }

    public static SKPath Group(params IEnumerable<SKPath> aPaths) => Build(group =>
    {
        foreach (var path in aPaths)
        {
            // Append keeps each path as a contour of its own, so nothing is merged where they
            // overlap. The fill types of the parts are not carried over.
            group.AddPath(path, SKPathAddMode.Append);
        }
    });

    /// <summary>One symmetrical outline from its right half, which starts and ends on the centre line.</summary>
    public static SKPath Whole(string aRightHalf)
    {
        // The added Z closes the half along the centre line, and the union then removes that
        // shared edge. A half that stopped short of x = 0 would leave two separate pieces.
        var half = Svg(aRightHalf + "Z");
        return half.Op(half.Flipped(), SKPathOp.Union);
    }

    /// <summary>The path and its mirror image.</summary>
    public static SKPath Paired(this SKPath aPath) => Group(aPath, aPath.Flipped());

    /// <summary>Copies spaced evenly round the origin.</summary>
    public static SKPath Ringed(this SKPath aPath, int aCount) =>
        Group(Enumerable.Range(0, aCount).Select(i => aPath.Turned(i * 360f / aCount)));

    /// <summary>
    /// Mirroring also reverses the direction in which the outline runs.
    /// </summary>
    public static SKPath Flipped(this SKPath aPath) => aPath.Scaled(-1, 1);

    public static SKPath Moved(this SKPath aPath, float aX, float aY) => aPath.Mapped(SKMatrix.CreateTranslation(aX, aY));

    public static SKPath Moved(this SKPath aPath, SKPoint aBy) => aPath.Moved(aBy.X, aBy.Y);

    public static SKPath Scaled(this SKPath aPath, float aScale) => aPath.Scaled(aScale, aScale);

    public static SKPath Scaled(this SKPath aPath, float aX, float aY) => aPath.Mapped(SKMatrix.CreateScale(aX, aY));

    public static SKPath Turned(this SKPath aPath, float aAngle, float aPivotX = 0, float aPivotY = 0) =>
        aPath.Mapped(SKMatrix.CreateRotationDegrees(aAngle, aPivotX, aPivotY));

    /// <summary>The area that a stroke along the line would cover.</summary>
    public static SKPath Thickened(this SKPath aLine, float aWidth)
    {
        using var paint = RoundNib(aWidth);
        // The 8 asks for finer curves in the outline, and Simplify removes the places where the
        // stroke overlaps itself.
        return paint.GetFillPath(aLine, 8f).Simplify();
    }

    /// <summary>
    /// The caller owns the paint and has to dispose of it, as Thickened does.
    /// </summary>
    public static SKPaint RoundNib(float aWidth, SKColor aColour = default) =>
        new() { Color = aColour, IsStroke = true, StrokeWidth = aWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static SKPath Mapped(this SKPath aPath, SKMatrix aMatrix) => Build(path =>
    {
        // A new builder starts with the default fill type, so the source's must be copied or its
        // holes could fill in.
        path.FillType = aPath.FillType;
        path.AddPath(aPath, in aMatrix, SKPathAddMode.Append);
    });

    private static SKRect Around(float aHalfWidth, float aHalfHeight) => new(-aHalfWidth, -aHalfHeight, aHalfWidth, aHalfHeight);

    private static SKPath Build(Action<SKPathBuilder> aAdd)
    {
        using var builder = new SKPathBuilder();
        aAdd(builder);
        // Detach hands over the finished path, which outlives the builder disposed of here.
        return builder.Detach();
    }
}
