namespace Kr9.Bake.Pixel;

/// <summary>The shield: slabs of cut crystal on a riveted plinth.</summary>
internal static class Barricade
{
    private const string kLeftHalf = """
        .........555555
        .....55#5444444
        ....544#4544444
        ...5444#4454444
        ..54443#4435555
        .544433#4435333
        5444333#4335334
        5555533#3335344
        4333352#3325444
        4333342#3224443
        4334322#2223222
        4343322#2232222
        4433222#2322222
        3332221#3211111
        2222111########
        ########DEEEEEE
        DEEEEEED#DCCCCC
        CCDCCCCC#C#ddee
        BBABBBBB#BBBBBB
        AAAAAAAAAAAAAAA
        """;

    /// <summary>Its width is even, so the halves share no column.</summary>
    public static Grid Draw()
    {
        var half = new Livery(Ramp.Cyan, Ramp.Flame, Ramp.Cyan).Draw(kLeftHalf)[0];
        return new Grid(2 * half.Width, half.Height, (x, y) => half[x, y] ?? half[2 * half.Width - 1 - x, y]);
    }
}
