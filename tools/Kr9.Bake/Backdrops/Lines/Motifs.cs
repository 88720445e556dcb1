/*
 * Holds small drawings as SVG path data, each outline paired with a colour. Order within a motif
 * matters, because later strokes cover earlier ones: hidden joints come first and fine lines
 * mostly last. As in SVG, y grows downwards, so negative y is the upper half. Circle writes the
 * round parts as the same kind of text, so they can be joined to other outlines that share a
 * crayon.
 */
namespace Kr9.Bake.Backdrops.Lines;

/// <summary>A sketch about 200 across, centred on the origin: SVG outlines from back to front, each with its crayon.</summary>
internal sealed record Motif(params (string Outline, uint Crayon)[] Strokes);

/// <summary>What gets drawn in margins. No saucers, rocks or bugs: those are the enemy.</summary>
internal static class Motifs
{
    /// <summary>
    /// Goes with strokes that are bare lines or small marks, such as faces and ropes. Zero would
    /// also be black, so black cannot serve as a crayon of its own.
    /// </summary>
    public const uint kNone = 0;
    /// <summary>
    /// White is a crayon like the others and differs from kNone: it goes with shapes that have a
    /// body, such as the rocket's hull.
    /// </summary>
    public const uint kBlank = 0xFFFFFF;
    public const uint kRed = 0xF08C84;
    public const uint kOrange = 0xF8B060;
    public const uint kYellow = 0xF8DC50;
    public const uint kGreen = 0x8CD08C;
    public const uint kBlue = 0x84BCF0;
    public const uint kLilac = 0xC0A0E8;
    public const uint kGrey = 0xBCC0CC;

#pragma warning disable format
    /// <summary>
    /// A minus sign also separates numbers, so M0-100 26-34 means 0, -100 and then a line to 26,
    /// -34. Ten points alternate between tips and notches.
    /// </summary>
    public static readonly Motif Star = new(("M0-100 26-34 95-31 42 14 59 81 0 44-59 81-42 14-95-31-26-34Z", kBlank));

    /// <summary>
    /// Flame, fins and nozzle come before the hull, which hides their roots. The nose starts from
    /// the hull's own tip at 0, -110, and the window is a circle of 12 on one of 18, leaving a rim
    /// of 6.
    /// </summary>
    public static readonly Motif Rocket = new(
        ("M-17 60Q-32 92-14 112L-9 98 0 140 10 98 15 112Q32 92 17 60Z",        kOrange),
        ("M-30 5Q-66 30-58 82Q-44 56-22 52ZM30 5Q66 30 58 82Q44 56 22 52Z",    kRed),
        ("M-18 52-21 66H21L18 52Z",                                            kGrey),
        ("M0-110C42-70 42 0 24 54H-24C-42 0-42-70 0-110Z",                     kBlank),
        ("M0-110Q21-90 28-62Q0-54-28-62Q-21-90 0-110Z",                        kRed),
        (Circle(0, -22, 18),                                                   kGrey),
        (Circle(0, -22, 12),                                                   kBlue),
        ("M-30 24Q0 33 30 24M0 34V76M-20 17v2M-10 20v2M10 20v2M20 17v2",       kNone));

    /// <summary>
    /// The ring is split so that it passes round the planet: the first half arches over the top,
    /// behind the globe, and the last runs below, in front of it. The front is 34 - 19 = 15 deep
    /// against 12 at the back, which brings it nearer.
    /// </summary>
    public static readonly Motif RingedPlanet = new(
        ("M-115 0A115 30 0 0 1 115 0H90A90 18 0 0 0-90 0Z",                    kLilac),
        (Circle(0, 0, 62),                                                     kOrange),
        ("M-48-38Q0-24 48-38M-59-18Q-20-4 20-12T60-14M-42 44Q0 54 42 44",      kNone),
        ("M-115 0A115 34 0 0 0 115 0H90A90 19 0 0 1-90 0Z",                    kLilac));

    /// <summary>
    /// The land has to stay within the sea's radius of 90; its corner at 76, -30, for example, is
    /// about 82 from the centre.
    /// </summary>
    public static readonly Motif Globe = new(
        (Circle(0, 0, 90),                                                     kBlue),
        ("M-62-58Q-30-80-14-60T-26-28Q-44-18-24-4T-8 26Q-12 56-32 66Q-34 34-50 18T-72-20Q-78-40-62-58Z", kGreen),
        ("M24-70Q60-62 76-30Q56-32 62-10T50 40Q34 44 34 14Q6 6 14-18T30-40Q14-56 24-70Z",                kGreen));

    /// <summary>
    /// Twelve tips lie about 105 out and the notches about 67, so the yellow disc of 58 leaves an
    /// orange rim between the rays. The grey lenses need the lines after them for their bridge and
    /// arms.
    /// </summary>
    public static readonly Motif Sun = new(
        ("M0-105 16-66 52-91 47-47 91-52 66-16 105 0 66 16 91 52 47 47 52 91 16 66 0 105-16 66-52 91-47 47-91 52-66 16-105 0-66-16-91-52-47-47-52-91-16-66Z", kOrange),
        (Circle(0, 0, 58),                                                     kYellow),
        ("M-44-20H-6Q-6 6-24 6T-44-20ZM44-20H6Q6 6 24 6T44-20Z",               kGrey),
        ("M-54-22-44-18M-6-16H6M44-18 54-22M-24 24Q2 46 28 20M24 16l8 7",      kNone));

    public static readonly Motif Moon = new(
        ("M30-95C-100-90-110 90 20 96Q60 94 84 62C40 74 0 60-8 28L10 14-10-4C-14-40 0-74 30-95Z", kYellow),
        ("M-46-16Q-34-2-20-14M-42-11l-5 8M-33-8v9M-24-10l4 8M-34 34Q-20 48-2 42",                 kNone),
        ("M36-30h16l-16 18h17M62-62h24l-24 26h25",                                                kNone));

    /// <summary>
    /// The pack comes first and the helmet late, so that the body covers the one and the helmet
    /// covers the neck. Both gloves are one stroke, since they share a crayon.
    /// </summary>
    public static readonly Motif Astronaut = new(
        ("M-50-34H50V36H-50Z",                                                 kGrey),
        ("M-30-26Q-62-28-74-62L-92-52Q-78-4-32 0ZM30-26Q68-20 80 16L62 26Q52 2 32 2Z", kBlank),
        (Circle(-86, -66, 13) + Circle(75, 30, 13),                            kOrange),
        ("M-34-30H34L36 44Q52 62 50 92H24Q22 70 2 58Q-16 70-34 96L-56 80Q-44 58-36 44Z", kBlank),
        ("M22 92H52L66 106Q64 114 22 112ZM-58 78-32 97-44 112Q-80 92-78 84Z",  kOrange),
        ("M-18-6H18V20H-18Z",                                                  kRed),
        (Circle(0, -62, 42),                                                   kBlank),
        ("M-30-66Q-28-88 0-88T30-66Q30-38 0-38T-30-66Z",                       kBlue),
        ("M-20-68Q-18-78-6-80M-35 34H35M30-92 42-116",                         kNone));

    /// <summary>
    /// The legs come first here, so the tube and the pivot of radius 11 cover the place where they
    /// meet.
    /// </summary>
    public static readonly Motif Telescope = new(
        ("M-4 0-50 110M4 0 48 110M0 0V100M-30 62H28",                          kNone),
        ("M-88 14-60-2-52 12-80 28Z",                                          kGrey),
        ("M-66-6 44-78 66-40-52 18Z",                                          kBlue),
        ("M40-82 68-100 96-52 66-34Z",                                         kOrange),
        (Circle(0, -6, 11),                                                    kGrey));

    public static readonly Motif Dish = new(
        ("M-10 10-36 100H36L10 10ZM-18 40 26 68-36 100M18 40-26 68 36 100",    kNone),
        ("M-66-70C-90 10 10 70 76 10Z",                                        kGrey),
        ("M-50-60 34-80 60 2M5-30 34-80M44-104Q62-100 62-80M50-122Q82-114 80-78", kNone));

    /// <summary>
    /// The annex starts at x 60, inside the dome's radius of 90, so the dome drawn after it hides
    /// the join.
    /// </summary>
    public static readonly Motif Dome = new(
        ("M60 50V18H130Q146 18 146 50Z",                                       kGrey),
        ("M-90 50A90 90 0 0 1 90 50Z",                                         kBlue),
        ("M-50 50Q-48-20 0-40Q48-20 50 50M-82 14Q0 0 82 14M-58-19Q0-28 58-19M0-40V-96", kNone),
        ("M-15 50V30Q0 12 15 30V50Z",                                          kOrange),
        ("M0-96 42-84 0-70Z",                                                  kRed));

    public static readonly Motif Dart = new(
        ("M100-30-44 22-36 62Z",                                               kGrey),
        ("M100-30-100-12-50 18ZM100-30-30 28 8 66Z",                           kBlank));

    public static readonly Motif Cloud = new(
        ("M-70 34C-112 34-108-18-68-14C-70-56-18-62-6-34C14-70 72-52 62-12C112-20 112 36 70 34Z", kBlank),
        ("M-68-14q14 0 20 10M62-12q-10 2-16 12M-56 24h60M16 24h30",                               kNone));

    public static readonly Motif Balloon = new(
        ("M-20 50C-110-30-60-110 0-110S110-30 20 50Z",                         kRed),
        ("M-9 50C-56-30-34-110 0-110S56-30 9 50Z",                             kYellow),
        ("M-20 50-15 80M20 50 15 80M0 50V80",                                  kNone),
        ("M-20 80H20L16 108H-16Z",                                             kOrange));

    /// <summary>
    /// Tail and body precede the head, which covers the neck. The nose and mouth text can follow
    /// the two eye circles because it opens with its own absolute M.
    /// </summary>
    public static readonly Motif Cat = new(
        ("M34 88C100 96 104 30 78 20C66 18 66 32 72 38C84 54 72 78 36 72Z",    kOrange),
        ("M-26-8C-52 30-56 80-38 96H38C56 80 52 30 26-8Z",                     kOrange),
        (Circle(0, -52, 64),                                                   kBlank),
        ("M-36-60-38-96-14-76H14L38-96 36-60C52-4-52-4-36-60Z",                kOrange),
        (Circle(-15, -54, 4) + Circle(15, -54, 4) + "M-4-44H4L0-38Q-6-28-13-35M0-38Q6-28 13-35", kNone),
        ("M-24-42-54-46M-24-36-52-30M24-42 54-46M24-36 52-30M-16 50V96M16 50V96M0 62V96",        kNone));

    public static readonly Motif Whale = new(
        ("M-100 6C-100-62-10-62 26-14Q56 20 70-16Q46-28 48-54Q70-50 80-34Q92-50 112-48Q110-22 88-14C80 70-100 84-100 6Z", kBlue),
        ("M-26 32Q-14 72 16 66Q12 44 0 30Z",                                   kLilac),
        (Circle(-56, 2, 4) + "M-98 20Q-66 36-42 20M-50-48Q-52-84-76-76M-46-48Q-42-92-18-78M-48-56V-96", kNone));

    public static readonly Motif Bulb = new(
        ("M-20 44C-20 14-54 4-54-32C-54-98 54-98 54-32C54 4 20 14 20 44Z",     kYellow),
        ("M-20 44H20V72L8 84H-8L-20 72Z",                                      kGrey),
        ("M-8 44-18-22-8-10 0-24 8-10 18-22 8 44M-20 56 20 52M-20 68 20 64M0-96v-22M-54-78l-16-16M54-78l16-16M-72-30h-22M72-30h22", kNone));

    /// <summary>
    /// Grid lines at -30 and 30 make cells centred on -60, 0 and 60. The crosses fill the diagonal,
    /// each 32 wide, as from -76 to -44, and the last line strikes them through.
    /// </summary>
    public static readonly Motif Noughts = new(
        ("M-30-90V90M30-90V90M-90-30H90M-90 30H90M-76-76l32 32m0-32-32 32M-16-16l32 32m0-32-32 32M44 44l32 32m0-32-32 32", kNone),
        (Circle(60, -60, 18) + Circle(-60, 0, 17) + Circle(0, 60, 18) + "M-96-90 94 98",                                   kNone));

    /// <summary>
    /// Each head touches its stem: -52 + 22 = -30 and 38 + 22 = 60, the x of the two stems.
    /// </summary>
    public static readonly Motif Quavers = new(
        ("M-30 50V-60L60-80V30M-30-38 60-58",                                  kNone),
        (Circle(-52, 52, 22) + Circle(38, 32, 22),                             kLilac));

    /// <summary>
    /// Grows to the right from its stalk at the origin instead of lying round it, so a turn about
    /// the origin swings it by the stalk.
    /// </summary>
    public static readonly Motif Leaf = new(
        ("M0 0C20-50 70-50 110-10C80 34 24 36 0 0Z",                           kGreen),
        ("M0 0Q50-12 96-10M30-6 50-28M54-10 72 10M30-6 44 16",                 kNone));
#pragma warning restore format

    /// <summary>
    /// Uses two half arcs, because an SVG arc that ends where it starts draws nothing. Circle(0,
    /// -22, 18) starts at -18, -22, goes 36 right and 36 back. The invariant culture keeps the
    /// minus sign one that SVG can read.
    /// </summary>
    private static string Circle(int aX, int aY, int aRadius) =>
        FormattableString.Invariant($"M{aX - aRadius} {aY}a{aRadius} {aRadius} 0 1 1 {2 * aRadius} 0a{aRadius} {aRadius} 0 1 1 {-2 * aRadius} 0Z");
}
