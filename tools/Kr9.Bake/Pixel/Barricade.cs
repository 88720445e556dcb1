namespace Kr9.Bake.Pixel;

/// <summary>The shield: slabs of cut crystal on a riveted plinth.</summary>
internal static class Barricade
{
    private const string kLeftHalf = """
        .........######
        .....####555555
        ....#55##544444
        ...#544#4454444
        ..#5443#4435555
        .#54433#4435333
        #544333#4335334
        #555553#3335344
        #433352#3325444
        #433342#3224443
        #434322#2223222
        #443322#2232222
        #432222#2322222
        #322222#3222222
        ###############
        #DEEEEEEDEEEEEE
        #CDCCCCCBC#####
        #CACCCCCBC#cdee
        #BBBBBBBBBBBBBB
        ###############
        """;

    /// <summary>Its width is even, so the halves share no column.</summary>
    public static Grid Draw()
    {
        var half = new Livery(Ramp.Cyan, Ramp.Flame, Ramp.Cyan).Draw(kLeftHalf)[0].InBands(5);
        return new Grid(2 * half.Width, half.Height, (x, y) => half[x, y] ?? half[2 * half.Width - 1 - x, y]);
    }
}
