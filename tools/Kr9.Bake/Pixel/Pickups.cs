namespace Kr9.Bake.Pixel;

/// <summary>Capsules and coins.</summary>
internal static class Pickups
{
    private const string kCapsule = """
        ...455555  ...5*****
        .34D21111  .45E21111
        355E11111  4**E11111
        454E11111  555E11111
        343D11111  454D11111
        3yzD11111  4z*D11111
        333C11111  444D11111
        233C11111  344C11111
        222B11111  333C11111
        .22B21111  .23B21111
        ...233333  ...344444
        """;

    private const string kLetters = """
        ******.  *****..  .**....  **...**  .******
        **...**  **..**.  .**....  **...**  **.....
        **...**  **...**  .**....  **.*.**  **.....
        ******.  **...**  .**....  **.*.**  .*****.
        **.**..  **...**  .**....  *******  .....**
        **..**.  **..**.  .******  ***.***  .....**
        **...**  *****..  .******  **...**  ******.
        """;

    private const string kCoinStar = """
        ....e
        ...de
        ...de
        deeee
        .cdee
        ..cde
        ..ddc
        .cdc.
        .c...
        """;

    private const int kCoinSide = 15;

    private static readonly Ramp[] s_capsuleColours = [Ramp.Blue, Ramp.Purple, Ramp.Red, Ramp.Green, Ramp.Cyan];

    public static IEnumerable<Grid> Capsule(int aIndex)
    {
        var livery = Livery.Plain(s_capsuleColours[aIndex]) with { Light = Ramp.Yellow };
        return livery.DrawMirrored(kCapsule).Select(shell => shell.With(livery.Draw(kLetters)[aIndex]));
    }

    public static Grid Coin()
    {
        var gold = Livery.Plain(Ramp.Yellow);
        return new Grid(kCoinSide, kCoinSide).Paint(at =>
        {
            var light = -(at.X + at.Y) / MathF.Max(1, at.Length());
            return (kCoinSide / 2f - at.Length()) switch
            {
                < 0 => null,
                < 1.5f => Ramp.Yellow[light > 0.9f ? 5 : light > -0.6f ? 4 : 3].Of(1),
                < 2.4f when light > 0 => Ramp.Yellow[1],
                _ => Ramp.Yellow[2].Of(2),
            };
        }).With(gold.Draw(kCoinStar)[0].Mirrored()).Outlined();
    }
}
