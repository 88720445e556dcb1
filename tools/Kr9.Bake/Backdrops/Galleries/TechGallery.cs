/*
 * Paints five still pictures of stations and planets, and lists them with the five scrolling ones
 * for Gallery.Bake, which gives each painter a fresh Painting. A painter works from back to front:
 * sky and gas, planets and lights, then a model that gathers parts and appears only when a
 * Lighting paints it. Models returned by At, Sideways or Spokes add to the one they came from, so
 * painting the parent shows their parts too. Painters may run at the same time, so they keep their
 * work in locals and their own Painting.
 */
using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using Kr9.Bake.Backdrops.Structures;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Space.Surfaces;
using static Kr9.Bake.Backdrops.Structures.Finishes;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>Orbital structures and planet rims in steel and teal.</summary>
internal sealed partial class TechGallery() : Gallery("Tech")
{
    protected override float Exposure => 1.4f;

#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("bg_tech_01",   21, WheelStation),
        ("bg_tech_02",   22, WorldRing),
        ("bg_tech_03",   23, Shipyard),
        ("bg_tech_04",   24, PowerStation),
        ("bg_tech_05",   25, Gate),
        ("bg_tech_SP01", 26, Trench),
        ("bg_tech_SP02", 27, Tethers),
        ("bg_tech_SP03", 28, SolarFarm),
        ("bg_tech_SP04", 29, Shell),
        ("bg_tech_SP05", 30, FreightYard),
    ];
#pragma warning restore format

    private static void WheelStation(Painting aSky)
    {
        var sun = new Vector3(-0.7f, -0.6f, 0.45f);
        aSky.Night(0x030A12, 0x061824);
        aSky.Gas(p => 0.7f * Band(p, 400, 250, -18, 300), 0x061826, 0x0C3444, 0x1C5C68);
        // The centre lies far below the picture, which puts the planet's top edge at y 2330 - 1650
        // = 680. Its light has a negative z and comes from behind, while the station's sun has z
        // 0.45 and lights the side in view.
        new Planet(new(420, 2330), 1650, new(-0.7f, -0.5f, -0.2f), Living(14, 5, 0x10485C, 0x587078))
        { Air = 0x38B4D0, AirDepth = 14, Tip = 55 }.Paint(aSky);

        var station = Model.Posed(aSky, new(1480, 440), 12, 27, 20);
        station.Wheel(430, 6);
        station.At(0, 190, 0).Wheel(190, 3);
        station.Habitat(210, 72);
        station.Truss(800, 28);
        station.At(0, -170, 0).Tanks(110, 42);
        station.At(0, 260, 0).Habitat(220, 40);
        station.At(0, -310, 0).Sideways().Wing(460, 80, 8);
        new Lighting(sun).Paint(aSky, station);
    }

    private static void WorldRing(Painting aSky)
    {
        var (centre, sun) = (new Vector2(330, 640), new Vector3(0.75f, -0.6f, 0.15f));
        aSky.Night(0x040A16, 0x030C14);
        aSky.Gas(p => 0.75f * aSky.Patch(p, 1650, 150, 750), 0x08182C, 0x123450, 0x2C6478);
        aSky.Beacon(new(1600, 190), 48, 0xB8F0FF);

        // The far half of the ring, then the planet, then the near half.
        var ring = Model.Posed(aSky, centre, 0, 15, -15);
        ring.Ring(1000, 70, 44, Cabins, 144);
        ring.Ring(1036, 4, 3, Lamp, 144);
        ring.Ring(890, 10, 10, Iron, 144);
        foreach (var spoke in ring.Spokes(72))
        {
            spoke.At(1000, -22, 0).Upended().Clutter(64, 80, 10, 26);
            spoke.At(930, 0, 0).Sideways().Truss(80, 16);
        }

        foreach (var spoke in ring.Spokes(12, 8))
        {
            spoke.At(1000, -20, 0).Habitat(170, 40);
            spoke.At(1000, -10, 0).Truss(300, 12);
            // Centred at 760 and 480 long, these trusses span 520 to 1000, from the planet's
            // surface to the ring.
            spoke.At(760, 0, 0).Sideways().Truss(480, 12);
        }

        // Nearer faces have the larger z. The first corner alone decides a face's half, and the
        // two tests are complements, so a face that crosses z = 0 is still painted whole and once.
        // Raising the sun's z from 0.15 to 0.4 lights the ring more from the front than the
        // planet.
        new Lighting(sun with { Z = 0.4f }).Paint(aSky, ring.Only(face => face.Corners[0].Z < 0));
        new Planet(centre, 520, sun, Giant(12, 0x143C50, 0x28707C, 0x84B8B8, 0x30607C)) { Air = 0x38A8C0, Roll = -15, Tip = 15 }.Paint(aSky);
        new Lighting(sun with { Z = 0.4f }).Paint(aSky, ring.Only(face => face.Corners[0].Z >= 0));
    }

    private static void Shipyard(Painting aSky)
    {
        aSky.Night(0x040A14, 0x081A26);
        aSky.Gas(p => 0.85f * aSky.Patch(p, 500, 900, 900), 0x081C2C, 0x103C50, 0x287080);
        new Planet(new(1900, -420), 900, new(-0.75f, 0.5f, -0.25f), Living(5, 3, 0x184860, 0x90A4AC)) { Air = 0x48A0D0 }.Paint(aSky);

        var yard = Model.Posed(aSky, new(830, 850), -28, 20, -2).Sideways();
        yard.Lathe(Steel, (-900, 80), (-800, 120), (-150, 120), (-100, 95));
        yard.At(0, -520, 0).Habitat(260, 124);
        yard.At(0, 50, 0).Tanks(260, 58);
        yard.Truss(1700, 44);
        foreach (var flank in yard.Spokes(6, 30))
        {
            flank.At(0, -480, 116).Clutter(80, 620, 45, 34);
            // The closed hull ends at y -100 with radius 95. The beams start there at the same
            // distance from the axis and narrow to 20 at y 860, so the bare frame carries on the
            // line of the hull.
            flank.Beam(new(0, -100, 95), new(0, 620, 95), 7, Rust);
            flank.Beam(new(0, 620, 95), new(0, 860, 20), 7, Rust);
        }

        for (var y = 220; y <= 620; y += 80)
        {
            yard.At(0, y, 0).Ring(95, 12, 9, Steel, 24);
        }

        for (var y = -760; y <= 760; y += 380)
        {
            yard.At(0, y, 0).Ring(225, 24, 34, Iron, 8);
            // The iron frame is 24 wide about 225, so its inner edge is at 213, just where the
            // lamp strip ends; a smaller strip would float free.
            yard.At(0, y, 0).Ring(211, 4, 8, Lamp, 8);
            yard.At(250, y, 0).Box(56, 70, 90, Cabins);
        }

        foreach (var rail in yard.Spokes(4))
        {
            rail.At(225, 0, 0).Truss(1900, 26);
        }

        new Lighting(new(-0.5f, -0.7f, 0.5f)).Paint(aSky, yard);
    }

    private static void PowerStation(Painting aSky)
    {
        aSky.Night(0x030812, 0x05121E);
        aSky.Gas(p => 0.6f * Band(p, 900, 500, 60, 380), 0x081428, 0x102C48, 0x28506C);
        new Planet(new(2750, 900), 1350, new(-0.4f, -0.6f, -0.35f), Living(31, 4, 0x0C4450, 0x487064))
        { Air = 0x30C0B8, AirDepth = 12 }.Paint(aSky);
        // This point is about 1353 from the planet's centre, whose radius is 1350, so both lights
        // stand on the rim. Move them along with the planet.
        aSky.Glow(new(1545, 285), new(300), 0x306C78);
        aSky.Beacon(new(1545, 285), 90, 0xC0FFF8);

        var station = Model.Posed(aSky, new(390, 520), 35, 24, 14);
        station.Truss(1500, 40);
        station.Habitat(240, 62);
        station.Sideways().Habitat(340, 36);
        station.Upended().Habitat(340, 36);
        station.At(0, 175, 0).Tanks(100, 44);
        foreach (var y in (int[])[-390, -210, 300, 480])
        {
            var boom = station.At(0, y, 0);
            boom.Box(64, 56, 64, Cabins);
            boom.Sideways().Truss(160, 18);
            boom.At(290, 0, 0).Sideways().Turned(Vector3.UnitY, 25).Wing(430, 124, 6);
            boom.At(-290, 0, 0).Sideways().Turned(Vector3.UnitY, 25).Wing(430, 124, 6);
        }

        new Lighting(new(0.75f, -0.5f, 0.3f)).Paint(aSky, station);
    }

    private static void Gate(Painting aSky)
    {
        var centre = new Vector2(1400, 540);
        aSky.Night(0x030A14, 0x04101A);
        aSky.Gas(p => 0.7f * Band(p, 500, 650, -12, 260), 0x06182A, 0x0E3048, 0x205870);
        new Planet(new(200, 1230), 620, new(0.7f, -0.6f, -0.2f), Cratered(9, 0x486474, 0x90A8B4)) { Air = 0x28708C }.Paint(aSky);
        aSky.Shade((pixel, under) =>
        {
            // Undoes the gate's pose, so that a pixel gets its place on a flat disc of radius 1.
            // The turn by -100 and the squash by sin 48, about 0.74, match the angles given to
            // Model.Posed below and must change with them.
            var disc = Turn(pixel - centre, -100) / new Vector2(400, 400 * MathF.Sin(float.DegreesToRadians(48)));
            var radius = disc.Length();
            // The twist follows the logarithm of the radius, which winds the streaks into a
            // spiral. The added 0.05 keeps it finite at the centre: about -569 degrees there,
            // against 9 at the rim.
            var streaks = radius > 1 ? 0 : Noise.Crests(Turn(disc, 190 * MathF.Log(radius + 0.05f)) * 330, 4, 5, 3, 0.6f);
            var well = Ramp(0.4f * streaks + 0.6f * Fade(radius, 0.2f) + 0.35f * Fade(1 - radius, 0.16f), 0x03101C, 0x0E4C64, 0x58B8C0);
            return radius > 1 ? under : well;
        });

        var gate = Model.Posed(aSky, centre, 0, 48, 100);
        // The steel begins at 430 - 35 = 395 and so covers the edge of the disc of radius 400,
        // which has to be painted before it.
        gate.Ring(430, 70, 60, Steel);
        gate.Ring(394, 5, 14, Lamp);
        gate.Ring(475, 30, 34, Cabins);
        gate.Ring(560, 9, 12, Iron);
        foreach (var spoke in gate.Spokes(36))
        {
            spoke.At(430, -30, 0).Upended().Clutter(60, 70, 7, 24);
            spoke.At(525, 0, 0).Sideways().Truss(70, 16);
        }

        foreach (var spoke in gate.Spokes(6, 15))
        {
            spoke.At(470, 0, 0).Prism([new(-95, -30), new(-50, -150), new(-20, -150), new(120, -10), new(120, 40), new(-95, 50)], 56, Iron);
            // This outline reaches 2 to 3 units past the iron one; wholly inside it, the thinner
            // strip would be buried in the block.
            spoke.At(470, 0, 0).Prism([new(-98, -30), new(-52, -153), new(-46, -153), new(-90, -20)], 8, Lamp);
            spoke.At(650, 10, 0).Sideways().Habitat(150, 30);
        }

        new Lighting(new(-0.65f, -0.6f, 0.5f)).Paint(aSky, gate);
    }
}
