namespace Kr9.Bake.Backdrops.Paint;

/// <summary>A number for each pixel, worked out once, for shading that looks at its neighbours.</summary>
internal sealed class Field
{
    private readonly float[] myValues = new float[Painting.kWidth * Painting.kHeight];
    private readonly bool myTiles;

    public Field(bool aTiles, Func<Vector2, float> aValueAt)
    {
        myTiles = aTiles;
        Painting.EachPixel((index, pixel) => myValues[index] = aValueAt(pixel));
    }

    public float this[Vector2 aPixel]
    {
        get
        {
            var y = (int)MathF.Floor(aPixel.Y);
            y = myTiles ? (y + Painting.kHeight) % Painting.kHeight : Math.Clamp(y, 0, Painting.kHeight - 1);
            return myValues[y * Painting.kWidth + Math.Clamp((int)aPixel.X, 0, Painting.kWidth - 1)];
        }
    }

    /// <summary>The rise per pixel, rightwards and downwards.</summary>
    public Vector2 Slope(Vector2 aPixel) => 0.5f * new Vector2(
        this[aPixel + Vector2.UnitX] - this[aPixel - Vector2.UnitX],
        this[aPixel + Vector2.UnitY] - this[aPixel - Vector2.UnitY]);
}
