/*
 * Builds the capsule's frames and the coin as inks, not yet colours. Capsule lays one letter over
 * a two-frame shell; the coin is computed from distance and direction, then gets a drawn star.
 * PixelSkin adds both to its sheet, and the store icon reuses the coin.
 */
namespace Kr9.Bake.Pixel;

/// <summary>Capsules and coins.</summary>
internal static class Pickups
{
    private const string kCapsule = """
        ...455555  ...555555
        .34521111  .45521111
        355411111  555511111
        454311111  555411111
        vvv311111  z*z411111
        vvv311111  yzy411111
        333311111  444411111
        233211111  344311111
        222211111  333311111
        .22221111  .23321111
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
        ....e
        ...de
        deeee
        .ddee
        ..dde
        ..ddd
        .dd..
        .....
        """;

    private const int kCoinSide = 15;

    /// <summary>
    /// In the order of the letters in kLetters. Capsule takes both by one index, which AddScenery
    /// counts from SkinSprites.Capsules, so the three lists must keep step.
    /// </summary>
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
            // Positive towards the upper left: at (0, -7) it is 1 and the rim gets shade 5, at (7,
            // 0) it is -1 and gives 3. Max avoids dividing by zero at the centre.
            var light = -(at.X + at.Y) / MathF.Max(1, at.Length());
            // Distance in from the edge. The rim is piece 1 and the field unlit, so a segment
            // display shows rim and star apart.
            return (kCoinSide / 2f - at.Length()) switch
            {
                < 0 => null,
                < 1.6f => Ramp.Yellow[light > 0.9f ? 5 : light > -0.6f ? 4 : 3].Of(1),
                < 2.5f when light > 0 => Ramp.Yellow[1],
                _ => Ramp.Yellow[2].Of(Ink.kUnlit),
            };
        }).With(gold.Draw(kCoinStar)[0].Mirrored()).Outlined();
    }
}
