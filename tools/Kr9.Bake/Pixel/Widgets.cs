namespace Kr9.Bake.Pixel;

/// <summary>The bevelled plates that controls, buttons and panels are made of.</summary>
internal static class Widgets
{
    /// <summary>A plate with cut corners: outline, bevelled rim, groove, then a dark face.</summary>
    public static Grid Plate(int aWidth, int aHeight, int aCorner, Ramp aRim, Ink? aFace) => new(aWidth, aHeight, (x, y) =>
    {
        var (across, down) = (Math.Min(x, aWidth - 1 - x), Math.Min(y, aHeight - 1 - y));
        var depth = Math.Min(Math.Min(across, down), across + down - aCorner);
        var facesLight = down <= across ? y == down : x == across;
        return depth switch
        {
            < 0 => null,
            0 => aRim[0],
            1 => aRim[facesLight ? 4 : 2],
            2 => aRim[facesLight ? 3 : 2],
            3 => Ramp.Night[0],
            4 => aFace?.Lit(facesLight ? 1 : 0),
            _ => aFace,
        };
    });

    /// <summary>A large plate with gold brackets, which lie within the corners that are never stretched.</summary>
    public static Grid Panel(int aSide)
    {
        const string kBracket = """
            ...eeeed
            ..ed....
            .ed.....
            ed......
            e.......
            e.......
            d.......
            c.......
            """;
        const int kInset = 5;
        var bracket = Livery.Plain(Ramp.Yellow).Draw(kBracket)[0];
        var plate = Plate(aSide, aSide, 5, Ramp.Cyan, Ramp.Night[1]);
        return new Grid(aSide, aSide, (x, y) =>
            bracket[Math.Min(x, aSide - 1 - x) - kInset, Math.Min(y, aSide - 1 - y) - kInset] ?? plate[x, y]);
    }

    /// <summary>A round key. Pressed, its rim lights up and its face is lit from below.</summary>
    public static Grid Key(int aSide, Ramp aRim, bool aIsDown) => new Grid(aSide - 2, aSide - 2).Paint(at =>
    {
        var light = -(0.5f * at.X + at.Y) / MathF.Max(1, at.Length());
        var rim = aRim[(light > 0.8f ? 4 : light > -0.5f ? 3 : 2) + (aIsDown ? 2 : 0)];
        return (aSide / 2f - 1 - at.Length()) switch
        {
            < 0 => null,
            < 2 => rim,
            < 3 => aIsDown ? rim.Lit(-1) : Ramp.Night[0],
            < 4.5f when aIsDown => rim.Lit(-2),
            < 4.5f when light > 0.2f => Ramp.Night[5],
            _ => Ramp.Night[aIsDown ? 5 : at.Y < 0 ? 3 : 2],
        };
    }).Outlined();
}
