namespace OstrelEngine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float aX, float aY, float aWidth, float aHeight) : this(new Vector2(aX, aY), new Vector2(aX + aWidth, aY + aHeight))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 aCentre, Vector2 aSize) => new(aCentre - aSize / 2, aCentre + aSize / 2);

    /// <summary>The point that lies the given fractions of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 aFractions) => Min + Size * aFractions;

    public bool Contains(Vector2 aPoint) => aPoint.X >= Min.X && aPoint.X <= Max.X && aPoint.Y >= Min.Y && aPoint.Y <= Max.Y;

    public bool Overlaps(Rect aOther) => Min.X <= aOther.Max.X && aOther.Min.X <= Max.X && Min.Y <= aOther.Max.Y && aOther.Min.Y <= Max.Y;

    public Rect Intersect(Rect aOther)
    {
        var min = Vector2.Max(Min, aOther.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, aOther.Max)));
    }

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 aMatrix)
    {
        var size = Vector2.Abs(new Vector2(aMatrix.M11, aMatrix.M12) * Size.X) + Vector2.Abs(new Vector2(aMatrix.M21, aMatrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, aMatrix), size);
    }
}
