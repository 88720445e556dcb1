namespace Kr9.Bake.Vector;

/// <summary>One piece of an explosion. <c>Reach</c> and <c>Size</c> are shares of the largest, from a half to 1.</summary>
internal readonly record struct Fragment(float Angle, float Reach, float Size, float Spin)
{
    /// <summary>Pieces thrown all round. Every frame of a clip asks with the same seed, and so follows the same pieces.</summary>
    public static Fragment[] Scatter(int aSeed, int aCount)
    {
        var dice = new Random(aSeed);
        return
        [
            .. Enumerable.Range(0, aCount).Select(i => new Fragment(
                Angle: (i + 0.8f * dice.NextSingle()) * 360 / aCount,
                Reach: 0.5f + dice.NextSingle() / 2,
                Size: 0.5f + dice.NextSingle() / 2,
                Spin: dice.Next(-300, 300))),
        ];
    }

    public SKPoint At(float aDistance) => Shapes.Polar(Angle, Reach * aDistance);

    /// <summary>A shape as this piece carries and tumbles it.</summary>
    public SKPath Carry(SKPath aShape, float aDistance, float aAge) => aShape.Scaled(Size).Turned(Angle + Spin * aAge).Moved(At(aDistance));
}
