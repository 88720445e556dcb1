/*
 * Assembles trusses, cabins, panels, wheels and tanks from the solids of Model. At, Turned and
 * Spokes return models with their own placing but the same list of faces and the same dice, so
 * parts built on them land in the caller's structure and leave its origin alone. Larger parts call
 * smaller ones: Wheel uses Truss, Habitat and Clutter.
 */
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Structures.Finishes;

namespace Kr9.Bake.Backdrops.Structures;

/// <summary>The parts that stations are assembled from. Long ones run along y, centred on the origin.</summary>
internal static class Fittings
{
    /// <summary>
    /// Carries y onto x, so that a part built along y runs outwards along a spoke.
    /// </summary>
    public static Model Sideways(this Model aModel) => aModel.Turned(Vector3.UnitZ, -90);

    /// <summary>Points y at the viewer of an overflown model, and lays z upright in a posed one.</summary>
    public static Model Upended(this Model aModel) => aModel.Turned(Vector3.UnitX, 90);

    public static void Truss(this Model aModel, float aLength, float aWidth)
    {
        // A length of 100 and a width of 20 give 5 bays, starting at -50, -30, -10, 10 and 30.
        // Each of the four sides adds just one corner post, so none is doubled.
        var (bays, half) = ((int)MathF.Round(aLength / aWidth), aWidth / 2);
        foreach (var side in aModel.Spokes(4))
        {
            side.Beam(new(half, -aLength / 2, half), new(half, aLength / 2, half), aWidth * 0.12f, Steel);
            for (var bay = 0; bay < bays; bay++)
            {
                // Flipping x on odd bays starts each brace where the last one ended, in a zigzag.
                var (y, x) = (aLength * ((float)bay / bays - 0.5f), bay % 2 == 0 ? half : -half);
                side.Beam(new(-half, y, half), new(half, y, half), aWidth * 0.07f, Steel);
                side.Beam(new(-x, y, half), new(x, y + aLength / bays, half), aWidth * 0.06f, Iron);
            }
        }
    }

    /// <summary>A pressurised drum with a belt of cabins.</summary>
    public static void Habitat(this Model aModel, float aLength, float aRadius)
    {
        // The ends taper over 0.45 of the radius, so the length must exceed 0.9 radii to keep the
        // profile in order.
        var (end, shoulder) = (aLength / 2, aLength / 2 - aRadius * 0.45f);
        aModel.Lathe(Steel, (-end, aRadius * 0.5f), (-shoulder, aRadius), (shoulder, aRadius), (end, aRadius * 0.5f));
        aModel.Lathe(Cabins, (-shoulder * 0.35f, aRadius * 1.1f), (shoulder * 0.35f, aRadius * 1.1f));
        // Twenty segments line up with the twenty sides that Lathe gives the drum.
        aModel.At(0, shoulder * 0.75f, 0).Ring(aRadius, 5, shoulder * 0.16f, Teal, 20);
        aModel.At(0, -shoulder * 0.75f, 0).Ring(aRadius, 7, shoulder * 0.1f, Iron, 20);
    }

    /// <summary>Two rows of solar panels on a mast.</summary>
    public static void Wing(this Model aModel, float aLength, float aWidth, int aPanels)
    {
        aModel.Box(7, aLength, 9, Steel);
        for (var i = 0; i < aPanels; i++)
        {
            var row = aModel.At(0, aLength * ((i + 0.5f) / aPanels - 0.5f), 0);
            row.At(0, aLength / aPanels / 2 - 2, 0).Box(aWidth + 12, 3, 5, Steel);
            // The inner edge lies 6 pixels from the axis, clear of the mast's 3.5. The 9 pixels
            // taken off the length leave a gap for the crossbar.
            row.At(aWidth / 4 + 6, 0, 0).Box(aWidth / 2, aLength / aPanels - 9, 2, Solar);
            row.At(-aWidth / 4 - 6, 0, 0).Box(aWidth / 2, aLength / aPanels - 9, 2, Solar);
        }
    }

    /// <summary>Scatters machinery over a deck that lies in x and y.</summary>
    public static void Clutter(this Model aModel, float aWidth, float aLength, int aCount, float aSize)
    {
        var dice = aModel.Dice;
        for (var i = 0; i < aCount; i++)
        {
            // The dice are shared with the rest of the structure, so changing the number or order
            // of draws alters everything built later.
            var size = new Vector3(dice.Between(0.2f, 1), dice.Between(0.2f, 1.5f), dice.Between(0.1f, 0.7f)) * aSize;
            // Half the height lifts the box to stand on z = 0. Across the deck the whole box is
            // kept inside; along it, only the centre.
            var spot = aModel.At(dice.Between(-0.5f, 0.5f) * (aWidth - size.X), dice.Between(-0.5f, 0.5f) * aLength, size.Z / 2);
            spot.Box(size.X, size.Y, size.Z, dice.Next(12) switch { 0 => Teal, < 3 => Cabins, < 7 => Steel, _ => Iron });
        }
    }

    /// <summary>A spoked ring of living quarters around y.</summary>
    public static void Wheel(this Model aModel, float aRadius, int aSpokes)
    {
        var girth = aRadius * 0.12f;
        aModel.Ring(aRadius, girth, girth, Cabins);
        // Narrower but taller than the cabins, so it shows above and below them.
        aModel.Ring(aRadius, girth * 0.6f, girth * 1.3f, Steel);
        aModel.Ring(aRadius - girth / 2, 4, 3, Lamp);
        foreach (var rib in aModel.Spokes(aSpokes * 4))
        {
            rib.At(aRadius, 0, 0).Box(girth * 1.15f, girth * 1.45f, girth * 0.2f, Iron);
            // Ribs stand 90 / aSpokes degrees apart, so this turn falls midway between two.
            // Upended carries z onto -y, which makes the steel ring's lower-y face the deck.
            rib.Turned(Vector3.UnitY, 45f / aSpokes).At(aRadius, -girth * 0.65f, 0).Upended()
                .Clutter(girth * 0.6f, girth * 1.4f, 5, girth * 0.3f);
        }

        foreach (var spoke in aModel.Spokes(aSpokes))
        {
            spoke.At(aRadius, 0, 0).Box(girth * 1.5f, girth * 1.7f, girth * 1.1f, Steel);
            spoke.At(aRadius, 0, 0).Box(girth * 1.55f, girth * 1.75f, girth * 0.3f, Teal);
            spoke.At(aRadius / 2, 0, 0).Sideways().Truss(aRadius, girth * 0.5f);
            spoke.At(aRadius * 0.55f, 0, 0).Sideways().Habitat(aRadius * 0.22f, girth * 0.42f);
        }
    }

    /// <summary>A bundle of tanks around y.</summary>
    public static void Tanks(this Model aModel, float aLength, float aRadius, int aCount = 6)
    {
        // Here girth is a tank's radius: for 6 tanks at radius 60 it is 26, so tanks 52 wide sit
        // 60 apart.
        var (end, girth) = (aLength / 2, aRadius * 2.6f / aCount);
        foreach (var spoke in aModel.Spokes(aCount, 10))
        {
            spoke.At(aRadius, 0, 0)
                .Lathe(Steel, (-end, girth * 0.4f), (girth * 0.5f - end, girth), (end - girth * 0.5f, girth), (end, girth * 0.4f));
        }

        aModel.Ring(aRadius + girth, 5, aLength * 0.12f, Rust, 24);
    }
}
