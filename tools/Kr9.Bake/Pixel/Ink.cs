namespace Kr9.Bake.Pixel;

/// <summary>What one pixel is painted with, before a finish gives it a colour.</summary>
/// <param name="Piece">Tells apart touching shapes of one material, which a segment display shows with a gap between.</param>
internal readonly record struct Ink(Ramp Ramp, int Shade, int Piece = 0)
{
    /// <summary>The piece that joins up across materials.</summary>
    public const int kWhole = -1;

    /// <summary>The piece that a segment display leaves dark, whatever its shade.</summary>
    public const int kUnlit = -2;

    public static readonly Ink White = Ramp.White[Ramp.kBrightest];

    /// <summary>Lighter or darker, but never into or out of the outline's shade.</summary>
    public Ink Lit(int aSteps) => Shade == 0 ? this : this with { Shade = Math.Clamp(Shade + aSteps, 1, Ramp.kBrightest) };

    public Ink Of(int aPiece) => this with { Piece = aPiece };
}
