/*
 * Paints coloured space scenes by stacking layers on one Painting. A painter starts with Night,
 * adds clouds with Gas, Bank or Veil, and places dust, stars and beacons among them. Planets and
 * galaxies mostly come late, to stand in front. The density functions passed in decide where a
 * layer is thick, and several painters share one such function between layers so that gas, dust
 * and stars follow the same course. Changing the order of calls changes what covers what.
 */
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Space.Surfaces;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>Deep space in full colour: nebulae, planets and layered stars.</summary>
internal sealed class RetroGallery() : Gallery("Retro")
{
    protected override float Exposure => 1.3f;

#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("bg_retro_01",   11, RingedGiant),
        ("bg_retro_02",   12, Nursery),
        ("bg_retro_03",   13, Spiral),
        ("bg_retro_04",   14, Daybreak),
        ("bg_retro_05",   15, Furnace),
        ("bg_retro_SP01", 16, River),
        ("bg_retro_SP02", 17, Canyon),
        ("bg_retro_SP03", 18, Procession),
        ("bg_retro_SP04", 19, Remnants),
        ("bg_retro_SP05", 20, StarRoad),
    ];
#pragma warning restore format

    private static void RingedGiant(Painting aSky)
    {
        aSky.Night(0x060719, 0x0B0A22);
        // The gas thins out to the right, but the zero point at x = 2300 lies beyond the page, so
        // a little is left at the right edge.
        aSky.Gas(p => 0.9f * Band(p, 500, 420, -28, 330) * Ease(2300, 200, p.X), 0x161450, 0x43207A, 0x8E3486, 0xD0708C);
        aSky.Gas(p => aSky.Patch(p, 1650, 120, 520) * 0.8f, 0x08203E, 0x12507A, 0x3C8FA8);
        aSky.Dust(p => Band(p, 520, 480, -24, 130));
        aSky.Sprinkle(5000, p => Band(p, 500, 420, -28, 220));
        aSky.Beacon(new(330, 300), 40, 0xFFC8E8);
        aSky.Beacon(new(1610, 190), 24, 0xA8DCFF);
        new Planet(new(1490, 730), 270, new(-0.8f, -0.5f, 0.28f), Giant(3, 0x6A3A3C, 0xB8724A, 0xE6BC8A, 0xA86250, 0xF0DCB8))
        { Air = 0xB8806C, Rings = 0xC4A08C, Roll = -20, Tip = 15 }.Paint(aSky);
    }

    private static void Nursery(Painting aSky)
    {
        // Used for the beacon and as the light position of all three banks, so that the cliffs are
        // lit from the star that is seen.
        var star = new Vector2(1080, 150);
        aSky.Night(0x030C16, 0x04121A);
        aSky.Gas(p => aSky.Patch(p, 900, 420, 820), 0x06222E, 0x0C4450, 0x186468, 0x3C8880);
        aSky.Beacon(star, 36, 0xC8FFF0);
        // Banks go from the far cliffs to the near ones, each with a lower floor. Cliffs samples
        // its noise with Y set to 0, so the crags depend on the column alone and cannot overhang.
        // Without noise, the middle of this bank's edge lies at y = 850 below the star and climbs
        // by up to 330 towards the sides.
        aSky.Bank(p => Cliffs(p, 850, 330, 1), star, 0x082830, 0x144A50, 0x488C80);
        aSky.Bank(p => Cliffs(p, 990, 520, 2), star, 0x0A161E, 0x38383C, 0x9C9470);
        aSky.Bank(p => Cliffs(p, 1170, 560, 3), star, 0x08080E, 0x50282A, 0xD89050);
        aSky.Sprinkle(900, _ => 1);

        // Low in the middle, climbing to the sides, and cut into crags.
        static float Cliffs(Vector2 aPixel, float aFloor, float aRise, int aSeed) => Ease(-420, 420,
            aPixel.Y - aFloor + aRise * Ease(100, 1100, MathF.Abs(aPixel.X - 1040)) + 230 * Noise.Cloud(aPixel with { Y = 0 }, 3, 2, aSeed));
    }

    private static void Spiral(Painting aSky)
    {
        aSky.Night(0x050614, 0x080818);
        aSky.Gas(p => 0.7f * aSky.Patch(p, 150, 950, 800), 0x120F38, 0x2C1C5C, 0x50307C);
        new Galaxy(new(1290, 440), 830, -22, 0.46f).Paint(aSky);
        new Galaxy(new(360, 220), 90, 50, 0.3f).Paint(aSky);
        new Planet(new(250, 960), 330, new(0.8f, -0.55f, -0.2f), Living(8, 2.2f, 0x34488C, 0x9C8CB0)) { Air = 0x6C84E8 }.Paint(aSky);
    }

    private static void Daybreak(Painting aSky)
    {
        aSky.Night(0x030614, 0x071430);
        aSky.Gas(p => 0.75f * Band(p, 1300, 250, 24, 250), 0x0A1638, 0x1C2C64, 0x4A4A8C);
        aSky.Dust(p => Band(p, 1300, 260, 22, 90));
        new Planet(new(1580, 270), 210, new(-0.85f, 0.35f, -0.3f), Giant(4, 0x686CA8, 0xC8B4CC, 0x8878B0))
        { Air = 0x8078C0, Roll = -25 }.Paint(aSky);
        // Painted before the big planet, so that the planet cuts it off and it reads as light from
        // behind.
        aSky.Glow(new(370, 745), new(520, 300), 0x80583C);
        // Only the cap is in the picture: the centre is far below the page and the top of the disc
        // is at y = 2560 - 1950 = 610.
        new Planet(new(1100, 2560), 1950, new(-0.62f, -0.42f, -0.4f), Living(21, 5, 0x143C78, 0x607850))
        { Air = 0x4890F0, AirDepth = 13, Tip = 50, Brightness = 0.8f }.Paint(aSky);
        // These two lights go over the planet. At x = 370 its edge lies at about y = 752, so they
        // sit on the rim; moving the planet means moving them and the glow before it.
        aSky.Glow(new(370, 748), new(90, 60), 0xFFD8A0);
        aSky.Beacon(new(370, 746), 110, 0xFFE0B8);
    }

    private static void Furnace(Painting aSky)
    {
        aSky.Night(0x0C040C, 0x12050A, 3500);
        aSky.Gas(p => aSky.Patch(p, 1620, 620, 760), 0x26081C, 0x5C1226, 0x842C26, 0xA86034);
        aSky.Dust(p => 0.8f * Band(p, 1300, 500, 35, 220));
        aSky.Beacon(new(1600, 600), 56, 0xFFC890);
        // Takes its light from the beacon's position. The slope of 0.22 lets the bank reach higher
        // on the right.
        aSky.Bank(p => Ease(650, 1350, p.Y + 0.22f * (p.X - 1100)), new(1600, 600), 0x0C0408, 0x3C1218, 0xB05830);
        new Planet(new(330, 330), 390, new(0.85f, 0.3f, -0.12f), Molten(6)) { Air = 0xC04828 }.Paint(aSky);
    }

    private static void River(Painting aSky)
    {
        // The centre line of the river, around x = 560 with a swing of 170 times Meander. Gas,
        // stars and dust use widths of 400, 300 and 150 on this one line, so the dust stays in the
        // middle of the stream.
        float Course(Vector2 aPixel, float aWidth) => Bell(aPixel.X - 560 - 170 * Meander(aPixel, 1), aWidth);
        aSky.Night(0x050820, 0x050820);
        aSky.Gas(p => Course(p, 400), 0x0C1850, 0x1C3488, 0x3060A0, 0x5890B4);
        aSky.Gas(p => 0.85f * Bell(p.X - 1640 - 120 * Meander(p, 1, 2), 300), 0x1C0C3C, 0x4C1C6C, 0x94408C);
        aSky.Dust(p => Course(p, 150));
        aSky.Sprinkle(6000, p => Course(p, 300));
        aSky.Beacon(new(330, 700), 30, 0xB8DCFF);
    }

    private static void Canyon(Painting aSky)
    {
        // Density grows with the distance from a winding centre line. A gap of 380 starts the wall
        // at 50 pixels and completes it at 800, while 600 gives 270 and 1020. Different phases
        // keep the two walls from running parallel, and the narrower one goes first to show behind
        // the other.
        static float Walls(Vector2 aPixel, float aGap, float aPhase) =>
            Ease(aGap - 330, aGap + 420, MathF.Abs(aPixel.X - 960 + 80 * Meander(aPixel, 1, aPhase)));
        aSky.Night(0x0A0618, 0x0A0618);
        aSky.Gas(p => 0.8f * Bell(p.X - 960, 640), 0x0C0A2C, 0x1C1448, 0x3C2468);
        aSky.Bank(p => Walls(p, 380, 0), Painting.s_centre, 0x140A26, 0x44204C, 0xA05470);
        aSky.Bank(p => Walls(p, 600, 2.5f), Painting.s_centre, 0x0C0612, 0x64283A, 0xE89858);
    }

    private static void Procession(Painting aSky)
    {
        // One light direction for both planets, so that their day sides agree.
        var sun = new Vector3(0.75f, -0.5f, 0.25f);
        aSky.Night(0x040C16, 0x040C16);
        aSky.Gas(p => 0.8f * Bell(p.X - 1150 - 300 * Meander(p, 1, 1), 480), 0x061E2C, 0x0E3C4C, 0x22686C);
        // Same path as the gas above but with a phase of 1.3 in place of 1, so the dark lane
        // wanders off the middle of the cloud.
        aSky.Dust(p => 0.8f * Bell(p.X - 1150 - 300 * Meander(p, 1, 1.3f), 200));
        new Planet(new(250, 380), 330, sun, Giant(9, 0x1C3C78, 0x3878A8, 0x88C4D0, 0x3C68A8)) { Air = 0x4898D0, Roll = 18 }.Paint(aSky);
        new Planet(new(1620, 820), 170, sun, Giant(5, 0x583C78, 0xA078A8, 0xE0C0C8))
        { Air = 0x9878C0, Rings = 0xA898B8, Roll = 28, Tip = 20 }.Paint(aSky);
    }

    private static void Remnants(Painting aSky)
    {
        aSky.Night(0x060814, 0x060814, 7000);
        aSky.Gas(p => 0.7f * Bell(p.X - 960 - 260 * Meander(p, 1), 520), 0x0A1028, 0x161C44, 0x2C2C5C);
        Shell(new(380, 300), 400, 0x14506C, 0x48B0C0, 0xB84850);
        Shell(new(1590, 850), 340, 0x40246C, 0x8870D0, 0xB8784C);

        void Shell(Vector2 aCentre, float aRadius, uint aHeart, uint aInner, uint aOuter)
        {
            // Distance in units of the shell's radius, so one set of numbers fits both remnants:
            // the heart is densest at 0.45, the inner veil at 0.75 and the outer at 1, which is
            // 400 pixels for the first.
            float Radii(Vector2 aPixel) => aSky.Offset(aPixel, aCentre).Length() / aRadius;
            aSky.Gas(p => Bell(Radii(p) - 0.45f, 0.5f), aHeart);
            aSky.Veil(p => 0.6f * Bell(Radii(p) - 0.75f, 0.17f), aInner);
            aSky.Veil(p => 0.45f * Bell(Radii(p) - 1, 0.15f), aOuter);
            aSky.Beacon(aCentre, 26, aInner);
        }
    }

    private static void StarRoad(Painting aSky)
    {
        float Road(Vector2 aPixel, float aWidth) => Bell(aPixel.X - 1380 - 70 * Meander(aPixel, 1), aWidth);
        aSky.Night(0x070812, 0x070812, 7000);
        aSky.Gas(p => Road(p, 470), 0x141830, 0x383450, 0x685450, 0x94785C);
        // The stars come before the dust here, so the dust lane is laid across them. It is also
        // narrower, 150 against 280, which leaves stars on both sides.
        aSky.Sprinkle(30000, p => Road(p, 280));
        aSky.Dust(p => 1.2f * Road(p, 150));
        // Two small clouds added after the dust, so that the lane does not lie over them.
        aSky.Gas(p => aSky.Patch(p, 1180, 760, 130) + aSky.Patch(p, 1610, 230, 110), 0x300C20, 0x782848);
        new Planet(new(260, 770), 250, new(0.85f, -0.2f, -0.15f), Living(27, 2, 0x285068, 0xA88860)) { Air = 0x6890C0 }.Paint(aSky);
        new Galaxy(new(420, 240), 210, 35, 0.5f).Paint(aSky);
    }
}
