/*
 * Paints the five pictures that timed levels scroll, each a strip of structure that must meet
 * itself where its bottom joins its top. A painter lays down any background first, then collects
 * parts in a model from Model.Overflown, and the structure appears only when a Lighting paints
 * that model. Long parts run a full kLap and Along spreads the repeated ones, which keeps the seam
 * closed.
 */
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using Kr9.Bake.Backdrops.Structures;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Structures.Finishes;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>The scrolling pictures: structures that repeat once per picture height.</summary>
internal sealed partial class TechGallery
{
    /// <summary>
    /// Along centres each copy in its own slice of the lap: two copies sit at -1/4 and +1/4, so the
    /// step across the seam is the same half lap as the step between them.
    /// </summary>
    private const float kLap = Painting.kHeight;

    /// <summary>
    /// Pictures are baked in parallel, so this shared lighting must stay unchanged; a painter that
    /// needs another brightness or haze takes a copy through a with expression.
    /// </summary>
    private static readonly Lighting s_overhead = new(new(-0.6f, -0.45f, 0.6f), 0.42f) { Haze = 0x06161F, HazeRange = (120, -380) };

    /// <summary>Evenly spaced places down one lap.</summary>
    private static IEnumerable<Model> Along(Model aModel, int aCount) =>
        Enumerable.Range(0, aCount).Select(i => aModel.At(0, kLap * ((i + 0.5f) / aCount - 0.5f), 0));

    private static void Trench(Painting aSky)
    {
        var hull = Model.Overflown(aSky).At(960, 540, 0);
        hull.At(50, 0, -240).Box(1500, kLap, 4, Iron);
        hull.At(50, 0, -238).Clutter(1300, kLap, 330, 70);
        foreach (var side in (int[])[-1, 1])
        {
            hull.At(side * 860, 0, -120).Box(480, kLap, 240, Iron);
            hull.At(side * 850, 0, 0).Clutter(400, kLap, 210, 62);
            hull.At(side * 570, 0, -160).Box(130, kLap, 160, Iron);
            hull.At(side * 628, 0, 2).Box(4, kLap, 4, Lamp);
            hull.At(side * 590, 0, -66).Lathe(Steel, (-kLap / 2, 15), (kLap / 2, 15));
            hull.At(side * 550, 0, -70).Lathe(Teal, (-kLap / 2, 10), (kLap / 2, 10));
            foreach (var rib in Along(hull.At(side * 590, 0, -70), 6))
            {
                rib.Box(170, 26, 70, Steel);
            }
        }

        foreach (var bridge in Along(hull.At(0, 0, -150), 2))
        {
            // Trusses run down the lap until Sideways turns them. At 1200 long this one reaches
            // 600 to each side, ending inside the ledges, which cover 505 to 635.
            bridge.Sideways().Truss(1200, 46);
        }

        s_overhead.Paint(aSky, hull);
    }

    private static void Tethers(Painting aSky)
    {
        aSky.Night(0x040C16, 0x040C16);
        aSky.Gas(p => 0.8f * Bell(p.X - 960 - 220 * Meander(p, 1), 480), 0x06182A, 0x0C3448, 0x1C5C6C);
        var space = Model.Overflown(aSky);
        foreach (var tether in (Model[])[space.At(330, 250, 60), space.At(1600, 800, 60)])
        {
            tether.Truss(kLap, 54);
            tether.Box(5, kLap, 5, Lamp);
            tether.Habitat(260, 74);
            tether.Wheel(200, 4);
            tether.At(0, 260, 0).Tanks(170, 56);
            tether.At(0, -270, 0).Habitat(150, 48);
            // On the first tether this wing sits at y 250 - 440 = -190, above the picture, so
            // tiling depends on such overhang coming back in at the bottom.
            tether.At(0, -440, 0).Sideways().Wing(520, 100, 8);
        }

        (s_overhead with { Brightness = 0.6f, Haze = 0x0A2432 }).Paint(aSky, space);
    }

    private static void SolarFarm(Painting aSky)
    {
        var weather = new Field(true, p => Noise.Cloud(Noise.Stir(p, 2, 60, 4), 4, 8, 6, 0.66f));
        aSky.Add(p =>
        {
            // The lookup goes back up and left, so a cloud shades the sea 14 to the right and 10
            // below itself; full shade leaves 40 % of the light.
            var sea = Ramp(0.45f + Noise.Cloud(p, 2, 7, 8), 0x051826, 0x072434, 0x0C3C44)
                * (1 - 0.6f * Ease(0, 0.4f, weather[p - new Vector2(14, 10)]));
            // Level cloud gives 0.5, and weather that rises by 0.5 towards the lower right gives
            // 0.8. The step of 12, 9 keeps the proportion of s_overhead's -0.6, -0.45, so clouds
            // and structures agree on the light.
            var relief = Math.Clamp(0.5f + 0.6f * (weather[p] - weather[p - new Vector2(12, 9)]), 0, 1);
            return Mix(sea, Ramp(relief, 0x24485C, 0x4C6C80), Ease(-0.1f, 0.9f, weather[p]));
        });

        var space = Model.Overflown(aSky);
        foreach (var spine in (Model[])[space.At(230, 540, 60), space.At(1660, 675, 60)])
        {
            spine.Truss(kLap, 36);
            foreach (var bay in Along(spine, 4))
            {
                bay.Habitat(110, 34);
                bay.At(190, 0, 0).Sideways().Turned(Vector3.UnitY, 18).Wing(310, 190, 4);
                bay.At(-190, 0, 0).Sideways().Turned(Vector3.UnitY, 18).Wing(310, 190, 4);
            }
        }

        (s_overhead with { Brightness = 0.7f }).Paint(aSky, space);
    }

    /// <summary>An unfinished shell of six-sided plates, open down the middle to the glow that it encloses.</summary>
    private static void Shell(Painting aSky)
    {
        // Six whole rows per lap let the honeycomb close on itself. A hexagon measures √3 radii
        // between flat sides, hence the radius; columns stand 1.5 radii apart, odd ones half a
        // pitch lower.
        const float kPitch = kLap / 6;
        var radius = kPitch / MathF.Sqrt(3);
        aSky.Night(0x041018, 0x041018, 2500);
        aSky.Gas(p => 0.55f + 0.35f * Bell(MathF.Abs(p.X - 960) - 700, 300), 0x041C26, 0x0A404C, 0x188088);

        var shell = Model.Overflown(aSky);
        for (var column = 0; column < 14; column++)
        {
            var x = column * radius * 1.5f - 50;
            foreach (var cell in Along(shell.At(x, 540 + column % 2 * kPitch / 2, 0), 6))
            {
                // The shift of up to 130 frays the edge: a cell 500 out gets 370 to 630, so it has
                // a frame but only sometimes a plate. Plates draw more dice, so moving a threshold
                // also changes the later cells.
                var progress = MathF.Abs(x - 960) + aSky.Dice.Between(-130, 130);
                if (progress > 300)
                {
                    cell.At(0, 0, -70).Upended().Ring(radius - 4, 8, 12, Iron, 6);
                }

                if (progress > 520)
                {
                    var plate = cell.At(0, 0, aSky.Dice.Between(-30, 40));
                    plate.Prism(Hexagon(radius - 8), 26, Iron);
                    plate.At(0, 0, 14).Prism(Hexagon(radius - 24), 8, aSky.Dice.Next(3) == 0 ? Solar : Steel);
                    plate.At(0, 0, 18).Clutter(90, 80, aSky.Dice.Next(2) * 9, 30);
                }
            }
        }

        s_overhead.Paint(aSky, shell);

        static Vector2[] Hexagon(float aRadius) => [.. Enumerable.Range(0, 6).Select(corner => Turn(new Vector2(aRadius, 0), corner * 60))];
    }

    private static void FreightYard(Painting aSky)
    {
        aSky.Night(0x050A16, 0x050A16);
        aSky.Gas(p => 0.7f * Bell(p.X - 1000 + 200 * Meander(p, 1), 420), 0x0A142C, 0x142C4C, 0x2C5070);
        var yard = Model.Overflown(aSky).At(960, 540, 0);
        Finish[] liveries = [Teal, Rust, Steel, Iron, Teal];
        foreach (var side in (int[])[-1, 1])
        {
            yard.At(side * 830, 0, -50).Box(460, kLap, 30, Iron);
            yard.At(side * 560, 0, -20).Truss(kLap, 45);
            yard.At(side * 604, 0, -32).Box(4, kLap, 4, Lamp);
            for (var lane = 0; lane < 7; lane++)
            {
                // The whole-number division lane / 2 sets the lanes in pairs: 645 and 695, then
                // 759 and 809, with 64 instead of 50 between pairs.
                foreach (var berth in Along(yard.At(side * (645 + lane * 50 + lane / 2 * 14), 0, -16), 9))
                {
                    // Next(4) - 1 gives -1 to 2, so a berth holds none to three boxes, and at -1
                    // the loop does not run.
                    for (var tier = aSky.Dice.Next(4) - 1; tier >= 0; tier--)
                    {
                        berth.At(0, 0, tier * 38).Box(42, 106, 36, liveries[aSky.Dice.Next(liveries.Length)]);
                    }
                }
            }

            var crane = yard.At(side * 560, side * 260, 130);
            // The beam is centred 140 outwards, so of its 720 it reaches 500 over the stacks and
            // 220 towards the open middle.
            crane.At(side * 140, 0, 0).Sideways().Truss(720, 36);
            crane.At(0, 0, -50).Box(84, 110, 150, Cabins);
            yard.At(side * 490, side * -240, -30).Tanks(280, 34, 4);
        }

        s_overhead.Paint(aSky, yard);
    }
}
