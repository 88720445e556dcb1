namespace Kr9.Game.Scenes.Game;

/// <summary>The outlines that can be hit. The tech skin has its own; all the others are drawn to fit the retro ones.</summary>
internal static class HitShapes
{
#pragma warning disable format
    // Each is its right half from top to bottom, as x and y in hundredths of a local unit.
    public static readonly Vector2[][] RetroInvaders =
    [
        Mirrored(( 8, 24), (36, 30), (36,   8), (28,  -2), (31, -24), ( 4, -30)),   // moth
        Mirrored((24, 31), (32,  8), (35, -24), ( 8, -31)),                         // beetle
        Mirrored(( 7, 32), (21, 10), (21, -22), (16, -31)),                         // lantern
        Mirrored(( 8, 22), (29, 32), (37, 22), (36,   4), (22, -14), (21, -31)),    // mantis
    ];

    public static readonly Vector2[][] TechInvaders =
    [
        Mirrored((12, 29), (36, 26), (34,  8), (25,   0), (26, -17), ( 3, -27)),
        Mirrored(( 8, 32), (17, 16), (33,  8), (32, -18), (26, -31)),
        Mirrored(( 3, 32), (13, 17), (23,  4), (17, -14), (20, -26)),
        Mirrored(( 6, 20), (25, 32), (36, 16), (32,   0), (14,  -8), (20, -26)),
    ];

    // A little inside the drawing: a shot that only grazes a wing tip should miss.
    public static readonly Vector2[] RetroShip = Mirrored((2, 32), (13, 8), (37, -12), (37, -25), (12, -31));
    public static readonly Vector2[] TechShip  = Mirrored((2, 32), (11, 7), (36, -10), (37, -25), ( 7, -31));
#pragma warning restore format

    private static Vector2[] Mirrored(params (int X, int Y)[] aRightHalf) =>
        [.. aRightHalf.Concat(Enumerable.Reverse(aRightHalf).Select(corner => (X: -corner.X, corner.Y))).Select(corner => new Vector2(corner.X, corner.Y) / 100)];
}
