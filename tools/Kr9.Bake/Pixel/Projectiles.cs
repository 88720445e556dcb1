/*
 * Gives the frames of bullets and shots, two to a clip. Bullet and Shot choose a picture by name
 * and a livery for it, then hand both to Draw, which reads the left halves, mirrors them and makes
 * them one piece. Unlike the icons, they get no outline. Both frames of a picture have the same
 * number of rows, padded with dots, so the shape can pulse while the picture keeps its size.
 */
namespace Kr9.Bake.Pixel;

/// <summary>The player fires slim streaks with the head up; the invaders drop fat, pulsing shapes.</summary>
internal static class Projectiles
{
    private const string kClassic = """
        ..*  ..*
        .5*  .5*
        .5*  35*
        35*  35*
        34*  .4*
        .45  .45
        .35  .34
        .24  ..4
        ..3  ..3
        ..3  ...
        ..2  ..2
        """;

    private const string kFast = """
        ..*  ..*
        .5*  .5*
        45*  4**
        4.*  3.*
        ..*  ..*
        ..5  ..*
        ..5  ..5
        ..4  ..5
        ..4  ..4
        ..3  ...
        ..2  ..3
        """;

    /// <summary>
    /// The middle column is empty, so mirroring gives two streaks side by side: "5*." becomes
    /// "5*.*5".
    /// </summary>
    private const string kDouble = """
        .*.  .*.
        5*.  **.
        5*.  5*.
        5*.  5*.
        4*.  5*.
        45.  4*.
        35.  45.
        .4.  .5.
        .4.  .4.
        .3.  ...
        .2.  .3.
        """;

    /// <summary>
    /// Digits take the Red body and letters the Flame trim that Bullet sets.
    /// </summary>
    private const string kSuper = """
        ...e  ...*
        ..d*  ..e*
        .de*  .d**
        3e**  4e**
        4e**  de**
        4e**  4e**
        3de*  4de*
        34e*  3de*
        .3de  .4d*
        .34e  .34e
        .23d  ..4d
        ..3d  ..34
        ..24  ...4
        ...3  ...3
        ...2  ....
        """;

    private const string kBarb = """
        3..  4..
        33.  43.
        .34  .45
        3.4  ..4
        43.  4..
        454  5*4
        35*  45*
        .4*  .4*
        ..4  ..5
        """;

    private const string kVenom = """
        ..4  ...
        ...  ..4
        ..3  ..4
        .34  .34
        .45  345
        34*  45*
        45*  4**
        345  45*
        .33  .44
        """;

    /// <summary>
    /// The open middle makes a ring: "54." becomes "54.45".
    /// </summary>
    private const string kOrb = """
        ..3  ...
        ...  ..4
        .34  .45
        45*  4**
        54.  *4.
        *..  *..
        54.  *4.
        45*  4**
        .34  .45
        """;

    /// <summary>
    /// Upright arms in the first frame, diagonal ones in the second.
    /// </summary>
    private const string kStar = """
        ..3  ...
        ..4  3..
        .34  44.
        34*  .5*
        4**  3**
        34*  .5*
        .34  44.
        ..4  3..
        ..3  ...
        """;

#pragma warning disable format
    /// <summary>
    /// Any name but the first three gets the super bullet, without an error.
    /// </summary>
    public static IEnumerable<Grid> Bullet(string aKind) => aKind switch
    {
        "classic" => Draw(kClassic, Livery.Plain(Ramp.Cyan)),
        "fast"    => Draw(kFast,    Livery.Plain(Ramp.Blue)),
        "double"  => Draw(kDouble,  Livery.Plain(Ramp.Purple)),
        _         => Draw(kSuper,   Livery.Plain(Ramp.Red) with { Trim = Ramp.Flame }),
    };

    /// <summary>
    /// The star is for "yellow". An unknown colour falls to it too, but then throws at the livery
    /// lookup.
    /// </summary>
    public static IEnumerable<Grid> Shot(string aColour) => Draw(aColour switch
    {
        "red"   => kBarb,
        "green" => kVenom,
        "blue"  => kOrb,
        _       => kStar,
    }, Livery.Invaders[aColour]);
#pragma warning restore format

    /// <summary>All of one piece: a gap would leave too little of something so small.</summary>
    private static IEnumerable<Grid> Draw(string aHalves, Livery aLivery) =>
        aLivery.Draw(aHalves).Select(half => half.Mirrored().AsOnePiece());
}
