namespace Kr9.Bake.Pixel;

/// <summary>The pixel drawings in greys, kept bright because every tint laid over them can only darken.</summary>
internal sealed class MonoSkin : PixelSkin
{
    private static readonly byte[] s_greys = [8, 88, 148, 196, 230, 255];
    private static readonly byte[] s_backingGreys = [4, 14, 22, 32, 46, 62];

    public override string Name => "mono";

    protected override SKColor TexelAt(Grid aDrawing, Vector2 aAt, int aScale)
    {
        if (aDrawing[(int)aAt.X, (int)aAt.Y] is not { } ink)
        {
            return SKColor.Empty;
        }

        var grey = (ink.Ramp == Ramp.Night ? s_backingGreys : s_greys)[ink.Shade];
        return new SKColor(grey, grey, grey);
    }
}
