using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Space;

/// <summary>One spot on a planet: its colour by day, its height in radii, and its own light by night.</summary>
internal readonly record struct Ground(Vector3 Colour, float Height = 0, Vector3 Glow = default);

/// <summary>The ground at a point of the unit sphere, whose y axis runs through the poles.</summary>
internal delegate Ground Surface(Vector3 aPoint);

/// <summary>The kinds of world.</summary>
internal static class Surfaces
{
    /// <summary>Belts of cloud, torn where they meet.</summary>
    public static Surface Giant(int aSeed, params uint[] aBelts) => point =>
    {
        var eddies = Noise.Solid(point * new Vector3(5, 11, 5), 5, aSeed, 0.6f);
        var latitude = point.Y + 0.07f * eddies * Ease(-0.5f, 0.5f, Noise.Solid(point * new Vector3(1, 5, 1), 1, aSeed + 2));
        var belt = Noise.Solid(new Vector3(point.X * 0.3f, latitude * 4.5f, point.Z * 0.3f), 5, aSeed + 1, 0.62f);
        return new Ground(Ramp(0.5f + belt * 0.85f, aBelts));
    };

    /// <summary>Seas, land and weather, with cities along the coasts. A larger scale suits a closer view.</summary>
    public static Surface Living(int aSeed, float aScale, uint aSea, uint aLand) => point =>
    {
        var at = point * aScale;
        var land = Noise.Solid(at, 8, aSeed) - 0.06f;
        var wind = new Vector3(Noise.Solid(at * 1.3f, 2, aSeed + 1), 0, Noise.Solid(at * 1.3f, 2, aSeed + 2));
        var cloud = Ease(0, 0.65f, Noise.Solid(at * new Vector3(1.4f, 2.4f, 1.4f) + wind * 0.55f, 7, aSeed + 3, 0.64f));
        var ashore = Ease(0, 0.015f, land);
        var colour = Mix(Rgb(aSea) * (1 + 0.9f * Ease(-0.12f, 0, land)), Rgb(aLand) * (0.7f + 2 * land), ashore);
        var cities = ashore * Ease(0.25f, 0, land) * Ease(0.25f, 0.9f, Noise.Solid(at * 26, 4, aSeed + 4, 0.9f)) * (1 - cloud);
        var height = (0.03f * MathF.Max(0, land) + 0.006f * cloud) / aScale;
        return new Ground(Mix(colour, Rgb(0xE4ECF4), cloud), height, Rgb(0x8C6838) * cities);
    };

    /// <summary>A black crust, cracked open over fire.</summary>
    public static Surface Molten(int aSeed) => point =>
    {
        var crust = Noise.Solid(point * 4, 7, aSeed);
        var rift = Fade(Noise.Solid(point * 2.6f, 6, aSeed + 1), 0.035f) + 0.5f * Fade(Noise.Solid(point * 8, 4, aSeed + 2), 0.04f);
        var fire = Ramp(rift * Ease(-0.45f, 0.4f, Noise.Solid(point * 1.7f, 2, aSeed + 3)) * 0.8f, 0, 0x5A0F08, 0xA8380E, 0xD88A2C);
        return new Ground(Ramp(0.5f + crust, 0x3A2428, 0x8C5C4C) + fire, crust * 0.022f, fire);
    };

    /// <summary>Airless highlands and plains, cratered at several sizes.</summary>
    public static Surface Cratered(int aSeed, uint aPlains, uint aHighlands) => point =>
    {
        var highland = Ease(-0.25f, 0.2f, Noise.Solid(point * 1.6f, 6, aSeed, 0.62f));
        var height = 0.004f * Noise.Solid(point * 9, 5, aSeed + 1) * (0.4f + highland);
        for (var cells = 2.7f; cells < 40; cells *= 1.8f)
        {
            height += Crater(point * cells + new Vector3(cells), aSeed) / cells * (0.4f + 0.6f * highland);
        }

        return new Ground(Ramp(highland, aPlains, aHighlands), height);
    };

    /// <summary>Each cell of space holds one ball, which digs a bowl with a raised lip where it cuts the ground.</summary>
    private static float Crater(Vector3 aPoint, int aSeed)
    {
        var (x, y, z) = ((int)MathF.Floor(aPoint.X), (int)MathF.Floor(aPoint.Y), (int)MathF.Floor(aPoint.Z));
        float Draw(int aWhich) => Noise.Chance(x, y, z * 64 + aSeed * 4 + aWhich);
        var radius = 0.14f + 0.22f * Draw(0);
        var centre = new Vector3(x, y, z) + new Vector3(0.5f)
            + new Vector3(Draw(1) - 0.5f, Draw(2) - 0.5f, Draw(3) - 0.5f) * (1 - 2.7f * radius);
        var distance = Vector3.Distance(aPoint, centre) / radius;
        return radius * (0.07f * Ease(1.35f, 0.95f, distance) - 0.2f * Ease(1, 0.55f, distance));
    }
}
