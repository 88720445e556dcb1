/*
 * Turns text drawings into grids through a Livery and derives the moving parts by arithmetic. The
 * ship, flame and saucer are stored as left halves and mirrored about their last column, while the
 * bubble is computed from angle and depth. The banking ship is resampled from the level one, so a
 * change to the ship's drawing reaches both. Saucer and bubble move by a whole period over their
 * frames, so they loop without a jump.
 */
namespace Kr9.Bake.Pixel;

/// <summary>The player's interceptor with its flame and bubble, and the saucer.</summary>
internal static class Craft
{
    private const string kShip = """
        ............E
        ............E
        ...........DE
        ...........DE
        ..........CD#
        ..........C#z
        .........BDx*
        .........CDxz
        ........4CDwy
        z......54BDwx
        D.....543BD#w
        C...55433#CD#
        C..544332#DEE
        D55443dd2#CDE
        D4433dc2BDBCd
        C332cc21CEBCd
        B22221.ACDABc
        B21....ABCABC
        b......#AB#AB
        ........cd..A
        """;

    /// <summary>
    /// Four frames side by side. Seven columns each become 13 when mirrored.
    /// </summary>
    private const string kThrust = """
        ..bde*d  ..cd**e  ..bde*d  ..cd**e
        ..ce**e  .bce***  ..ce**e  ..ce***
        .bce***  .bde***  .bde***  .bce***
        .bcde**  .bcde**  .bce***  .bcde**
        .bcde**  ..cde**  .bcde**  ..bde**
        ..bcde*  ..bcde*  ..cde**  ..bcde*
        ..bcde*  ...cde*  ..bcde*  ..bcdee
        ..bcdee  ...bcde  ..bcde*  ...bcde
        ...bcde  ...bcde  ..b.cde  ...bcdd
        ...bcde  ....bcd  ....cde  ....bcd
        ...b.cd  ..b.bcd  ....bce  ....b.c
        .....cd  .....bc  ....bcd  ......c
        .....bc  ......c  .....cd  ...c..b
        ...c.bc  ......b  .....bc  .......
        ......b  .......  .....bc  .......
        ......b  ....b..  ...c..c  ......d
        .......  ......c  ......b  ......c
        .......  ......b  ......b  ....b..
        ......b  .......  .......  .......
        """;

    private const string kSaucer = """
        ...........xyy
        .........xz*yy
        ........xzyyxx
        ........wxxxww
        .....BCDAvvvvv
        ..BCDEEEEDDDDD
        34555444444444
        ##############
        ##############
        .1223333333333
        .......ABbcdee
        """;

    /// <summary>
    /// This row and the next are overwritten with lamps, so adding or removing a row above the rim
    /// in the drawing means moving this number too.
    /// </summary>
    private const int kSaucerLampRow = 8;
    private const int kSaucerLampPitch = 6;
    private const int kBubbleSide = 45;
    private const int kBubbleFrames = 6;

    public static Grid Ship() => Livery.Player.DrawMirrored(kShip)[0];

    /// <summary>Rolled to the left: that wing dips, shortens and falls into shade while the other catches the light.</summary>
    public static Grid ShipBankingLeft()
    {
        const int kFuselage = 3;
        var level = Livery.Player.Draw(kShip)[0].Mirrored();
        var middle = level.Width / 2;
        // Distances from the middle to copy, going outwards. Leaving out 6 and 9 shortens this
        // wing by two columns; the raised one loses only 9.
        int[] dippedColumns = [4, 5, 7, 8, 10, 11, 12];
        int[] raisedColumns = [4, 5, 6, 7, 8, 10, 11, 12];
        return new Grid(level.Width, level.Height, (x, y) =>
        {
            // Negative within three columns of the middle, which is the fuselage, and 0 at the
            // wing's root. With the middle at 12, x = 6 gives 2 and copies the column 7 to the
            // left of the middle, x = 5.
            var along = Math.Abs(x - middle) - kFuselage - 1;
            var (columns, side) = x < middle ? (dippedColumns, -1) : (raisedColumns, 1);
            // Beyond its first two columns the left wing reads a row higher, which moves it down a
            // pixel, and the right wing reads a row lower, which moves it up.
            return along < 0 ? level[x, y]?.Lit(x < middle - 1 ? -1 : 0)
                : along < columns.Length ? level[middle + side * columns[along], y + (along > 1 ? side : 0)]?.Lit(side)
                : null;
        }).Outlined();
    }

    public static IEnumerable<Grid> Thrust() => Livery.Player.Draw(kThrust).Select(half => half.Mirrored().InBands(4));

    /// <summary>The lamps chase one another round the rim.</summary>
    public static IEnumerable<Grid> Saucer() => Enumerable.Range(0, kSaucerLampPitch).Select(frame =>
    {
        var saucer = new Livery(Ramp.Purple, Ramp.Pink, Ramp.Cyan).DrawMirrored(kSaucer)[0];
        Ink[] lamp = [Ramp.Yellow[4], Ramp.Yellow[5], Ramp.Yellow[5]];
        for (var x = 1; x < saucer.Width - 1; x++)
        {
            // Adding the pitch keeps the remainder from going negative. Phases 0 to 2 are lit and
            // 3 to 5 dark, and each frame moves the pattern a pixel to the right.
            var phase = (x + kSaucerLampPitch - frame) % kSaucerLampPitch;
            Ink? light = phase < lamp.Length ? lamp[phase] : null;
            saucer[x, kSaucerLampRow] = light ?? Ramp.Purple[1];
            saucer[x, kSaucerLampRow + 1] = light?.Lit(-1) ?? Ramp.Purple[1];
        }

        return saucer;
    });

    /// <summary>A ring with three glints running round it.</summary>
    public static IEnumerable<Grid> Bubble() => Enumerable.Range(0, kBubbleFrames).Select(frame =>
        new Grid(kBubbleSide, kBubbleSide).Paint(at =>
        {
            var depth = kBubbleSide / 2f - at.Length();
            // Six frames advance the phase by one turn, which carries each of the three glints to
            // the place of the next.
            var glint = MathF.Cos(3 * MathF.Atan2(at.Y, at.X) - MathF.Tau * frame / kBubbleFrames);
            var isChequer = (int)(at.X + at.Y) % 2 == 0;
            // The order of the arms matters: a pixel 2 deep with a glint of -0.5 fails the second
            // band and falls through to the chequer, which there reaches a depth of 2.4.
            return depth switch
            {
                < 0 => null,
                < 1.2f => Ramp.White[glint > 0 ? 5 : 4],
                < 2.2f when glint > -0.2f => Ramp.White[glint > 0.6f ? 5 : 3],
                _ when isChequer && depth < 3.2f + 1.6f * glint => Ramp.White[2],
                _ => null,
            };
        }));
}
