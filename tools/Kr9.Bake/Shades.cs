namespace Kr9.Bake;

/// <summary>Mixes colours and lays them out as gradients.</summary>
internal static class Shades
{
    /// <summary>Shadows lean to blue: mixed with black they look muddy.</summary>
    private static readonly SKColor s_shadow = 0xFF060A1C;

    public static SKColor Mixed(this SKColor aFrom, SKColor aTo, float aShare)
    {
        byte Mix(byte aA, byte aB) => (byte)MathF.Round(float.Lerp(aA, aB, Math.Clamp(aShare, 0, 1)));
        return new SKColor(Mix(aFrom.Red, aTo.Red), Mix(aFrom.Green, aTo.Green), Mix(aFrom.Blue, aTo.Blue), aFrom.Alpha);
    }

    public static SKColor Lighter(this SKColor aColour, float aShare) => aColour.Mixed(SKColors.White, aShare);

    public static SKColor Darker(this SKColor aColour, float aShare) => aColour.Mixed(s_shadow, aShare);

    public static SKColor Opacity(this SKColor aColour, float aOpacity) =>
        aColour.WithAlpha((byte)(aColour.Alpha * Math.Clamp(aOpacity, 0, 1)));

    /// <summary>From the top of a shape to its bottom.</summary>
    public static SKShader Downward(SKPath aShape, params SKColor[] aColours) =>
        SKShader.CreateLinearGradient(new(0, aShape.TightBounds.Top), new(0, aShape.TightBounds.Bottom), aColours, SKShaderTileMode.Clamp);

    public static SKShader Outward(SKPoint aCentre, float aRadius, params SKColor[] aColours) =>
        SKShader.CreateRadialGradient(aCentre, aRadius, aColours, SKShaderTileMode.Clamp);
}
