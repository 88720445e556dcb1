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
        .4*  .5*
        .5*  .5*
        45*  45*
        3.5  4.*
        2.5  3.5
        .35  .45
        3.4  .34
        2.4  3.4
        ..3  2.3
        ..2  ..3
        """;

    private const string kDouble = """
        ..*  ..*
        .5*  .**
        4**  5**
        45*  45*
        345  3.5
        .35  .4*
        .45  45*
        3.4  3.4
        ..4  ..3
        ..3  ..3
        ..2  ...
        """;

    private const string kSuper = """
        ...e  ...*
        ..d*  ..e*
        .de*  .d**
        3e**  4e**
        4e**  de**
        4e**  4e**
        3de*  4de*
        34e*  3de*
        .3de  34d*
        2.4e  .34e
        3.3d  ..4d
        2.3d  3.34
        ..24  2..4
        ...3  ...3
        ...2  .2..
        """;

    private const string kBarb = """
        3..  ..3
        4.3  3.4
        434  4.4
        445  445
        45*  5**
        4**  5**
        35*  45*
        .4*  .5*
        ..4  ..5
        """;

    private const string kVenom = """
        ..4  ...
        ...  ..4
        ..3  ..4
        .34  .35
        .45  345
        35*  45*
        4**  5**
        45*  45*
        .44  .45
        """;

    private const string kOrb = """
        ..3  .3.
        .3.  ..4
        ..4  ...
        .45  .5*
        4**  5*5
        5*3  *54
        5*3  *54
        4**  5*5
        .45  .5*
        """;

    private const string kStar = """
        ..3  ...
        ..4  ..3
        .35  4.4
        34*  35*
        5**  .**
        34*  35*
        .35  4.4
        ..4  ..3
        ..3  ...
        """;

#pragma warning disable format
    public static IEnumerable<Grid> Bullet(string aKind) => aKind switch
    {
        "classic" => Draw(kClassic, Livery.Plain(Ramp.Cyan)),
        "fast"    => Draw(kFast,    Livery.Plain(Ramp.Blue)),
        "double"  => Draw(kDouble,  Livery.Plain(Ramp.Purple)),
        _         => Draw(kSuper,   Livery.Plain(Ramp.Red) with { Trim = Ramp.Flame }),
    };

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
