/*
 * Draws the menu symbols and a few coloured marks, and adds them to a sheet. Most symbols are
 * pairs of SVG path strings in s_symbols, which AddTo fills and strokes in white on a 64-unit
 * easel from Symbol. The gear's outline is computed, and the lock, tick and offer badge are
 * layered by methods of their own, from the dark outline upwards.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The white symbols on buttons, and the coloured marks on tiles.</summary>
internal static class Icons
{
    /// <summary>What is filled and what is stroked, on a grid of 64.</summary>
#pragma warning disable format
    private static readonly (string Name, string Solid, string Line)[] s_symbols =
    [
        ("back",         "",                                                             "M38 12L18 32L38 52"),
        ("play",         "M16 8L56 32L16 56Z",                                           ""),
        ("quit",         "",                                                             "M32 8V30M19 16A21 21 0 1 0 45 16"),
        ("upgrade",      "M32 4L56 24V36L32 17L8 36V24ZM32 28L56 48V60L32 41L8 60V48Z",  ""),
        ("store",        "M15 17H61L54 39H21ZM20 54a5 5 0 1 0 0-.1ZM42 54a5 5 0 1 0 0-.1Z", "M5 9H13L22 44H52"),
        ("achievements", "M17 7H47V24Q47 38 36 41V49H45V58H19V49H28V41Q17 38 17 24Z",    "M16 14H7Q7 29 19 31M48 14H57Q57 29 45 31"),
        ("leaderboards", "M4 30H20V57H4ZM24 9H40V57H24ZM44 39H60V57H44Z",                ""),
        ("sign_in",      "M20 19a12 12 0 1 0 0-.1ZM9 58Q9 35 32 35Q55 35 55 58Z",        ""),
        ("more",         "M8 8H29V29H8ZM35 8H56V29H35ZM8 35H29V56H8Z",                   "M45.5 37V54M37 45.5H54"),
        ("gift",         "M6 21H29V33H6ZM35 21H58V33H35ZM10 36H29V59H10ZM35 36H54V59H35Z", "M32 19Q24 3 18 10Q16 17 32 19Q48 17 46 10Q40 3 32 19"),
        ("watch",        "M4 11H60V53H4ZM25 21V43L44 32Z",                               ""),
        ("restore",      "M4 8V29H25Z",                                                  "M14 21A21 21 0 1 1 14 43"),
        ("sound",        "M5 23H17L32 9V55L17 41H5Z",                                    "M41 23Q47 32 41 41M50 15Q62 32 50 49"),
        ("music",        "M6 49a9 8 0 1 0 0-.1ZM36 43a9 8 0 1 0 0-.1ZM19 12L54 5V17L19 24Z", "M21.5 48V15M51.5 42V9"),
    ];
#pragma warning restore format

    public static void AddTo(SheetBuilder aSheet)
    {
        foreach (var (name, solid, line) in s_symbols)
        {
            // The leading move keeps the path text valid where a symbol has no solid or no line. A
            // symbol made of lines alone gets the heavier width of 8; lines that join a solid get
            // 5.
            Symbol().Fill(Svg($"M0 0{solid}"), White).Stroke(Svg($"M0 0{line}"), White, solid == "" ? 8 : 5).AddTo(aSheet, $"icon_{name}");
        }

        Gear().AddTo(aSheet, "icon_options");
        Lock().AddTo(aSheet, "lock");
        Tick().AddTo(aSheet, "tick");
        OfferBadge().AddTo(aSheet, "offer");
    }

    private static Easel Symbol() => new(64, 64, 1.25f);

    private static Easel Gear()
    {
        static Vector2 Point(float aDegrees, float aRadius) => new Vector2(32) + Heading(aDegrees) * aRadius;
        // Eight teeth stand 45 degrees apart, with feet 30 degrees wide at radius 21 and tips 18
        // wide at 29, so 15 degrees lie between one foot and the next.
        var teeth = Enumerable.Range(0, 8).Select(i => i * 45f)
            .SelectMany(angle => new[] { Point(angle - 15, 21), Point(angle - 9, 29), Point(angle + 9, 29), Point(angle + 15, 21) });
        // Equal radii turn the star into a near circle of radius 10 at the centre, as a second
        // loop in the same path.
        return Symbol().Fill(Polygon([.. teeth], Star(32, 32, 10, 10, 12)), White);
    }

    private static Easel Lock()
    {
        var easel = new Easel(96, 108, 1.25f);
        var (shackle, body) = (Svg("M28 50V32a20 20 0 0 1 40 0V50"), Plate(new SKRect(10, 46, 86, 102), 13));
        // Three ever thinner strokes on one path make a dark outline, a metal tube and a
        // highlight. The body must follow, to cover the shackle's ends: they reach down to 50 and
        // the body starts at 46.
        return easel.Stroke(shackle, Night, 19).Stroke(shackle, Steel, 12).Stroke(shackle, Ice, 6)
            .Stroke(Polygon(body), Night, 8).Fill(Polygon(body), Gold, Gold.Mixed(Bronze, 0.6f)).Bevel(body, 5, Cream, Bronze)
            .Fill(Circle(48, 69, 8), Night).Fill(Svg("M45 72H51L53 89H43Z"), Night);
    }

    /// <summary>
    /// The dark disc shows as a ring of 4 units round the green, and the dark tick lies 2 units
    /// lower as the white one's shadow.
    /// </summary>
    private static Easel Tick() => new Easel(72, 72, 1.25f)
        .Fill(Circle(36, 36, 35), Night).Fill(Circle(36, 36, 31), Green, Green.Mixed(Night, 0.45f))
        .Stroke(Svg("M21 39L32 50L52 27"), Night.Opacity(0.4f), 9).Stroke(Svg("M21 37L32 48L52 25"), White, 8);

    private static Easel OfferBadge()
    {
        var burst = Polygon(Star(56, 56, 52, 43, 14));
        // The cream line covers part of the dark outline and leaves 2 units of it outside. The
        // slash and two rings form a percent sign.
        return new Easel(112, 112, 1.25f).Stroke(burst, Night, 6).Fill(burst, Red, Red.Mixed(Night, 0.4f)).Stroke(burst, Cream, 2)
            .Stroke(Svg("M71 36L41 76"), White, 7).Stroke(Circle(42, 43, 8), White, 6).Stroke(Circle(70, 69, 8), White, 6);
    }
}
