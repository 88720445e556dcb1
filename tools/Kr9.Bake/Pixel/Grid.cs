namespace Kr9.Bake.Pixel;

/// <summary>A drawing at its own coarse resolution. Outside it everything is clear, and painting there does nothing.</summary>
internal sealed class Grid(int aWidth, int aHeight)
{
    private readonly Ink?[] myInks = new Ink?[aWidth * aHeight];

    public Grid(int aWidth, int aHeight, Func<int, int, Ink?> aInkAt) : this(aWidth, aHeight)
    {
        for (var i = 0; i < myInks.Length; i++)
        {
            myInks[i] = aInkAt(i % aWidth, i / aWidth);
        }
    }

    public int Width { get; } = aWidth;
    public int Height { get; } = aHeight;

    private Vector2 Centre => new Vector2(Width - 1, Height - 1) / 2;

    public Ink? this[int aX, int aY]
    {
        get => Holds(aX, aY) ? myInks[aY * Width + aX] : null;
        set
        {
            if (Holds(aX, aY))
            {
                myInks[aY * Width + aX] = value;
            }
        }
    }

    /// <summary>Paints over the drawing by each pixel's offset from the centre, y down; no ink leaves a pixel as it is.</summary>
    public Grid Paint(Func<Vector2, Ink?> aInkAt)
    {
        for (var i = 0; i < myInks.Length; i++)
        {
            myInks[i] = aInkAt(new Vector2(i % Width, i / Width) - Centre) ?? myInks[i];
        }

        return this;
    }

    /// <summary>Paints the pixel nearest to an offset from the centre.</summary>
    public void Plot(Vector2 aOffset, Ink aInk) =>
        this[(int)MathF.Round(Centre.X + aOffset.X), (int)MathF.Round(Centre.Y + aOffset.Y)] = aInk;

    /// <summary>With another drawing laid on top, centred and then moved.</summary>
    public Grid With(Grid aTop, int aRight = 0, int aDown = 0)
    {
        var (left, top) = ((Width - aTop.Width) / 2 + aRight, (Height - aTop.Height) / 2 + aDown);
        return new Grid(Width, Height, (x, y) => aTop[x - left, y - top] ?? this[x, y]);
    }

    public Grid AsOnePiece() => new(Width, Height, (x, y) => this[x, y]?.Of(Ink.kWhole));

    /// <summary>Cut into pieces of so many rows each.</summary>
    public Grid InBands(int aRows) => new(Width, Height, (x, y) => this[x, y]?.Of(1 + y / aRows));

    /// <summary>Twice as fine: a pixel's corner takes the ink that both its sides touch, so stairs become slopes.</summary>
    public Grid Refined() => new(2 * Width, 2 * Height, (fineX, fineY) =>
    {
        var (x, y, right, down) = (fineX / 2, fineY / 2, fineX % 2 * 2 - 1, fineY % 2 * 2 - 1);
        var (beside, above) = (this[x + right, y], this[x, y + down]);
        var isSlope = beside == above && beside != this[x, y - down] && above != this[x - right, y];
        var isRim = beside is null && above is null && this[x - right, y] is not null && this[x, y - down] is not null;
        return isSlope || isRim ? beside : beside is { } side && above is not null && this[x, y] is null ? side : this[x, y];
    });

    public Grid Flipped() => new(Width, Height, (x, y) => this[Width - 1 - x, y]);

    /// <summary>Completed to the right, about its last column.</summary>
    public Grid Mirrored() => new(2 * Width - 1, Height, (x, y) => this[Width - 1 - Math.Abs(x - Width + 1), y]);

    /// <summary>A pixel larger all round, edged in the darkest shade of whatever the edge touches.</summary>
    public Grid Outlined() => new(Width + 2, Height + 2, (x, y) =>
        this[x - 1, y - 1] ?? (this[x - 1, y - 2] ?? this[x - 2, y - 1] ?? this[x, y - 1] ?? this[x - 1, y])?.Ramp[0]);

    private bool Holds(int aX, int aY) => (uint)aX < Width && (uint)aY < Height;
}
