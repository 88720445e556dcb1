/*
 * Lays out an asteroid in its constructor from a seed and a radius. The dice are rolled in a fixed
 * order, so any extra roll changes the rocks that existing seeds give.
 */
namespace Kr9.Bake.Vector;

/// <summary>The lie of an asteroid: a lumpy rim and craters that do not overlap.</summary>
internal sealed class Rock
{
    public Rock(int aSeed, float aRadius)
    {
        var dice = new Random(aSeed);
        var corners = 8 + (int)(aRadius / 14);
        Radius = aRadius;
        Rim =
        [
            .. Enumerable.Range(0, corners).Select(i => Shapes.Polar(
                (i + 0.5f * dice.NextSingle()) * 360 / corners,
                aRadius * (1 - (i % 3 == 1 ? 0.24f : 0.07f) * MathF.Sqrt(dice.NextSingle())))),
        ];

        // Radius 50 asks for four craters, but 200 misses end the search with fewer.
        for (var attempt = 0; attempt < 200 && Craters.Count < 1 + aRadius / 20; attempt++)
        {
            var size = aRadius * Math.Max(0.07f, 0.27f * MathF.Pow(0.7f, Craters.Count));
            var at = Shapes.Polar(dice.Next(360), (0.72f * aRadius - size) * (0.6f + 0.4f * dice.NextSingle()));
            if (Craters.All(other => SKPoint.Distance(other.At, at) > other.Size + size + 4 + aRadius / 10))
            {
                Craters.Add((at, size));
            }
        }
    }

    public float Radius { get; }

    public SKPoint[] Rim { get; }

    public List<(SKPoint At, float Size)> Craters { get; } = [];
}
