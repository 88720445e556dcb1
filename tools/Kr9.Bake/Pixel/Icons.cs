/*
 * Draws the fixed symbols for controls, HUD and store from letter pictures, one letter to a pixel.
 * Livery turns the letters into inks, the result gets an outline, and PixelSkin lays the returned
 * Grid on a key or plate or uses it alone. The pictures need a bare '\n' between rows, since
 * Livery.Draw splits on nothing else: a '\r' would reach InkOf and throw.
 */
namespace Kr9.Bake.Pixel;

/// <summary>The symbols on controls and screens.</summary>
internal static class Icons
{
    private const string kArrow = """
        ......55.
        .....554.
        ....5544.
        ...55444.
        ..554444.
        .5544444.
        .3444444.
        ..333333.
        ...33333.
        ....3333.
        .....233.
        ......22.
        """;

    /// <summary>
    /// A left half of 7 columns by 13 rows. Mirrored about its last column it is 13 by 13, with the
    /// white '*' in the very middle.
    /// </summary>
    private const string kSight = """
        ......5
        ......5
        ..455.4
        ..4....
        ..4....
        ......e
        554..e*
        ......d
        ..3....
        ..3....
        ..333.4
        ......3
        ......3
        """;

    private const string kPause = """
        555..555
        544..544
        544..544
        544..544
        433..433
        433..433
        433..433
        322..322
        """;

    private const string kPlay = """
        55......
        5455....
        544455..
        54444455
        43333322
        433322..
        4322....
        32......
        """;

    private const string kCross = """
        55....55
        445..554
        .445544.
        ..4444..
        ..4333..
        .433333.
        433..333
        32....22
        """;

    /// <summary>
    /// Capitals are Steel in any livery, so the strip stays grey while '1' fills the screen from
    /// Body. LcdSkin leaves shade 1 dark, so there the yellow mark stands alone inside the frame.
    /// </summary>
    private const string kFilm = """
        EEEEEEEEEEEEEE
        D##DD##DD##DDD
        DDDDDDDDDDDDDD
        C111111111111C
        C1111ee111111C
        C1111eeee1111C
        C1111dddddd11C
        C1111dddd1111C
        C1111cc111111C
        C111111111111C
        CCCCCCCCCCCCCC
        BBB##BB##BB##B
        BBBBBBBBBBBBBB
        """;

    /// <summary>
    /// The rows of '1' part the coins, as LcdSkin does not light that shade.
    /// </summary>
    private const string kCoinStack = """
        ...4555554...
        .45544444554.
        .34555555543.
        .12344433221.
        .41111111113.
        .34554443332.
        ..11111111113
        ..45554443332
        .31111111111.
        .34554443332.
        41111111111..
        34554443332..
        .41111111113.
        .34554443332.
        ...3433322...
        """;

    private const string kGrip = """
        5.5.5
        4.4.4
        4.4.4
        4.4.4
        4.4.4
        4.4.4
        3.3.3
        """;

    public static Grid LeftArrow(Ramp aColour) => Draw(kArrow, aColour);

    public static Grid Sight() => Livery.Plain(Ramp.Flame).DrawMirrored(kSight)[0];

    public static Grid Pause() => Draw(kPause, Ramp.Steel);

    public static Grid Play() => Draw(kPlay, Ramp.Green);

    public static Grid Cross() => Draw(kCross, Ramp.Red);

    public static Grid Grip() => Draw(kGrip, Ramp.Steel);

    public static Grid Film() => new Grid(16, 16).With(new Livery(Ramp.Blue, Ramp.Yellow, Ramp.Cyan).Draw(kFilm)[0].Outlined());

    /// <summary>
    /// The coin is laid on last and pushed the opposite way, so it lies in front of the stack.
    /// </summary>
    public static Grid Coins() => new Grid(24, 24).With(Draw(kCoinStack, Ramp.Yellow), -4, -3).With(Pickups.Coin(), 4, 4);

    private static Grid Draw(string aDrawing, Ramp aColour) => Livery.Plain(aColour).Draw(aDrawing)[0].Outlined();
}
