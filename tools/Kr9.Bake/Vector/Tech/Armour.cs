/*
 * Paints the shared materials of the tech drawings as extension methods on Cell. A method stacks
 * fills and strokes from back to front, so a later layer hides part of an earlier one and the
 * order of the calls makes the look. Plates and Core build on Plate, while the others lay down
 * their own layers. Nothing is kept between calls: the arguments and the cell decide the result.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Tech;

/// <summary>What the machines are built from: bevelled plates, struts, glass and lamps, all lit from the upper left.</summary>
internal static class Armour
{
    public static readonly SKColor Hull     = 0xFFD3DEEA;
    public static readonly SKColor Steel    = 0xFF93A4BA;
    public static readonly SKColor Gunmetal = 0xFF46536B;
    /// <summary>
    /// Serves for outlines and cast shadows as well as hollows, so a change shows in every Plate,
    /// Seam, Glass and Lamp.
    /// </summary>
    public static readonly SKColor Recess   = 0xFF0B111E;

    public static void Plate(this Cell aCell, SKPath aShape, SKColor aColour, float aBevel = 1.5f)
    {
        var box = aShape.TightBounds;
        // Up and left of the middle: a box 100 by 50 at the origin has its gleam at (32, 12), with
        // a reach of 0.24 * 150 = 36.
        var gleam = new SKPoint(box.Left + 0.32f * box.Width, box.Top + 0.24f * box.Height);
        aCell.Fill(aShape.Moved(0.3f, 1.2f), Recess.Opacity(0.6f), 0.9f);
        // The stroke straddles the edge and the fill after it covers the inner half, which leaves
        // 0.75 of outline.
        aCell.Stroke(aShape, Recess, 1.5f);
        aCell.Fill(aShape, Downward(aShape, aColour.Lighter(0.16f), aColour, aColour.Darker(0.34f)));
        aCell.Fill(aShape, Outward(gleam, 0.24f * (box.Width + box.Height), SKColors.White.Opacity(0.3f), SKColors.White.Opacity(0)));
        aCell.Inside(aShape, () =>
        {
            // Polish: a hard-edged reflection across the upper part.
            var sheen = Box(box.Width + box.Height, 0.11f * box.Height).Turned(-24).Moved(gleam.X, gleam.Y + 0.1f * box.Height);
            aCell.Fill(sheen, SKColors.White.Opacity(0.14f));
            aCell.Stroke(aShape, aColour.Darker(0.5f).Opacity(0.18f), 3 * aBevel, 1.2f * aBevel);
            // What the shifted copy fails to cover is a thin crescent. Shifting up and left leaves
            // the lower right edge to darken; the next line shifts the other way and lights the
            // upper left edge.
            aCell.Outside(aShape.Moved(-0.7f * aBevel, -aBevel), () => aCell.Fill(aShape, Recess.Opacity(0.42f)));
            aCell.Outside(aShape.Moved(0.6f * aBevel, aBevel), () => aCell.Fill(aShape, aColour.Lighter(0.75f).Opacity(0.85f)));
        });
    }

    /// <summary>A plate and its mirror image, each lit for itself.</summary>
    public static void Plates(this Cell aCell, SKPath aRight, SKColor aColour, float aBevel = 1.5f)
    {
        // The path is flipped before it is shaded, so the light stays at the upper left on both
        // sides. Where the halves overlap, the right one lies on top.
        aCell.Plate(aRight.Flipped(), aColour, aBevel);
        aCell.Plate(aRight, aColour, aBevel);
    }

    /// <summary>A hollow let into a plate.</summary>
    public static void Well(this Cell aCell, SKPath aShape, SKColor aFloor)
    {
        // The floor hides all of this but a bright lip at the lower right. Its gradient runs from
        // dark to light, the reverse of Plate, and so looks sunk.
        aCell.Fill(aShape.Moved(0.6f, 1), SKColors.White.Opacity(0.45f));
        aCell.Fill(aShape, Downward(aShape, aFloor.Darker(0.7f), aFloor));
    }

    public static void Seam(this Cell aCell, SKPath aLine, float aWidth = 1)
    {
        aCell.Stroke(aLine.Moved(0.4f * aWidth, 0.8f * aWidth), SKColors.White.Opacity(0.3f), 0.8f * aWidth);
        aCell.Stroke(aLine, Recess.Opacity(0.7f), aWidth);
    }

    public static void Glass(this Cell aCell, SKPath aShape, SKColor aColour)
    {
        var box = aShape.TightBounds;
        aCell.Stroke(aShape, Recess, 2);
        aCell.Fill(aShape, Downward(aShape, aColour.Darker(0.65f), aColour.Darker(0.15f), aColour.Lighter(0.55f)));
        var glint = Oval(box.Left + 0.36f * box.Width, box.Top + 0.3f * box.Height, 0.15f * box.Width, 0.2f * box.Height);
        aCell.Inside(aShape, () => aCell.Fill(glint, Downward(glint, SKColors.White, SKColors.White.Opacity(0.15f))));
    }

    /// <summary>A shape that shines: white hot inside, spilling its colour on what is around.</summary>
    public static void Lamp(this Cell aCell, SKPath aShape, SKColor aColour)
    {
        aCell.Stroke(aShape, Recess, 2);
        aCell.Stroke(aShape, aColour.Opacity(0.75f), 2.5f, 1.8f);
        aCell.Fill(aShape, aColour.Lighter(0.88f));
        // Clipping halves the stroke and leaves a coloured rim 0.7 wide round the pale middle.
        aCell.Inside(aShape, () => aCell.Stroke(aShape, aColour.Lighter(0.2f), 1.4f, 0.5f));
    }

    /// <summary>A reactor in a steel collar; it throbs with the cell's beat.</summary>
    public static void Core(this Cell aCell, SKPoint aAt, float aRadius, SKColor aColour)
    {
        var orb = Circle(aAt.X, aAt.Y, aRadius);
        // A full disc, of which the orb leaves a collar 2.4 wide.
        aCell.Plate(Circle(aAt.X, aAt.Y, aRadius + 2.4f), Gunmetal, 1);
        aCell.Fill(orb, aColour.Lighter(0.2f), 1.5f + 1.5f * aCell.Beat);
        // With a radius of 10 and a beat of 0.5 the gradient reaches 12, so the rim turns paler as
        // the beat grows.
        aCell.Fill(orb, Outward(aAt, aRadius * (1 + 0.4f * aCell.Beat), SKColors.White, aColour.Lighter(0.8f), aColour));
    }

    /// <summary>Free energy, such as a shot: no metal, only light.</summary>
    public static void Plasma(this Cell aCell, SKPath aShape, SKColor aColour, float aHalo = 2)
    {
        aCell.Stroke(aShape, aColour, 1.6f * aHalo, aHalo);
        aCell.Fill(aShape, SKColors.White);
        aCell.Inside(aShape, () => aCell.Stroke(aShape, aColour.Lighter(0.1f), 1.8f * aHalo, 0.5f * aHalo));
    }
}
