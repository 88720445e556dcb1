/*
 * Holds the invaders' animation frames as text and turns them into grids in a chosen colour. Draw
 * gives all frames of a creature for play, and Portrait a finer, outlined picture of the first
 * frame alone. Both get their text from HalvesOf, so a redrawn creature changes in both. The
 * halves are nine columns by fifteen rows with the middle column last, so mirroring makes them 17
 * wide.
 */
namespace Kr9.Bake.Pixel;

/// <summary>The four invaders, as left halves, a frame to a column. <see cref="Livery.InkOf"/> has the letters.</summary>
internal static class Creatures
{
    /// <summary>
    /// A wingbeat in four frames: the eyespot on the wing sits in row 4, 4, 7 and 5, counted from
    /// 0.
    /// </summary>
    private const string kMoth = """
        54...e...  .....e...  .........  .....e...
        4554..d..  5554..d..  .....ed..  ......d..
        34455..c.  44455..c.  .......c.  45554..c.
        3##4452de  3##4452de  ...452.de  444445.de
        3#y#43##d  3#y#43##d  .45543##d  3##443##d
        23##3#*y#  23##3#*y#  45443#*y#  3#y#3#*y#
        .2333#yx#  .2333#yx#  3##43#yx#  23##3#yx#
        ..2222##c  ..2222##c  3#y#32##c  223332##c
        ....11cde  ....11cde  23##21cde  .22111cde
        ..3442dee  ..3442dee  .22212dee  ...342dee
        .34532#cd  .34532#cd  ...342#cd  ..3532#cd
        .3332.232  ..332.232  ...352232  ..332.232
        ..32..345  ..32..345  ...32.345  ...32.345
        ..2....22  ...2...22  ....2..22  ...2...22
        ........4  ........4  ........4  ........4
        """;

    /// <summary>
    /// Two frames: the shell sinks by a row in the second while the eyes stay where they are.
    /// </summary>
    private const string kBeetle = """
        ...ee....  ..e......
        ..ed....e  ..ed.....
        ..dc....d  ..dc....e
        ..dcb.34c  ..dcb...d
        ...c34554  ...cb344c
        ...345*52  ...345554
        c.3455441  ..345*542
        .b3444431  cc3455441
        ..2333331  ..3344431
        cb2###221  .b2###321
        ..2#*y###  c.2#*y###
        .b23#yx##  ..23#yx##
        c.122##2#  .b122##2#
        c..1222d.  .c.122d..
        .......e.  .c....de.
        """;

    /// <summary>
    /// Only the glowing window and the last two rows change. The second and fourth frames share one
    /// window, so the glow rises and falls evenly through the loop.
    /// </summary>
    private const string kLantern = """
        .......de  .......de  .......de  .......de
        ......d..  ......d..  ......d..  ......d..
        .......cc  .......cc  .......cc  .......cc
        .....bcde  .....bcde  .....bcde  .....bcde
        .....3455  .....3455  .....3455  .....3455
        ....342##  ....342##  ....342##  ....342##
        ....44#xy  ....44#yz  ....44#z*  ....44#yz
        ....5#xz#  ....5#y*#  ....5#z*#  ....5#y*#
        ....4#xy#  ....4#yz#  ....4#yz#  ....4#yz#
        ....33#wx  ....33#xy  ....33#yz  ....33#xy
        .....23##  .....23##  .....23##  .....23##
        .....bcdd  .....bcdd  .....bcdd  .....bcdd
        .....3..3  .....3..3  .....3..3  .....3..3
        ....4...4  .....4..4  .....4..4  .....4..4
        ....y...y  ....y...y  ......y.y  .....y..y
        """;

    /// <summary>
    /// Two frames: the tip of the claw drops by two rows in the second.
    /// </summary>
    private const string kMantis = """
        .5ee.....  .........
        54...4...  ......4..
        44e...3..  .5ee..3..
        43..*y455  54..*y455
        43e.yyx#4  44e.yyx#4
        32...xw#4  43...xw#4
        34....344  32e...344
        .44....34  34.....34
        .3542..d.  .4542...d
        ..2233212  ..2333212
        ......345  ......345
        ....33234  ...333234
        ...4..cde  ..4...cde
        ...3...34  ..3....34
        ...2....3  ........3
        """;

    public static Grid[] Draw(string aCreature, string aColour) => Livery.Invaders[aColour].DrawMirrored(HalvesOf(aCreature));

    /// <summary>
    /// Outlining comes last so that the edge is one fine pixel thick; refined afterwards, it would
    /// be two. The 17 by 15 drawing becomes 34 by 30, then 36 by 32.
    /// </summary>
    public static Grid Portrait(string aCreature, string aColour) =>
        Livery.Invaders[aColour].Draw(HalvesOf(aCreature))[0].Mirrored().Refined().Outlined();

    /// <summary>
    /// Any name without an arm of its own gets the mantis, so a new creature needs one here.
    /// </summary>
    private static string HalvesOf(string aCreature) => aCreature switch
    {
        "moth" => kMoth,
        "beetle" => kBeetle,
        "lantern" => kLantern,
        _ => kMantis,
    };
}
