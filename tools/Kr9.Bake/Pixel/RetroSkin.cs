/*
 * Gives each texel its pixel's own ramp colour, and leaves it transparent where there is no ink.
 */
namespace Kr9.Bake.Pixel;

/// <summary>The pixel drawings in full colour.</summary>
internal sealed class RetroSkin : PixelSkin
{
    public override string Name => "retro";

    protected override SKColor TexelAt(Grid aDrawing, Vector2 aAt, int aScale) =>
        aDrawing[(int)aAt.X, (int)aAt.Y] is { } ink ? ink.Ramp.ColourOf(ink.Shade) : SKColor.Empty;
}
