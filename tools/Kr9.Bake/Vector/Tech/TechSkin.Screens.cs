/*
 * Draws the controls, store pictures, button and panel as glowing symbols over dark wells in steel
 * plates. The drawings are still, and a key alone has two states. StoreIcon borrows Coin, and the
 * symbols come from Symbols. Button and Panel are drawn for a cell three borders wide, so their
 * details must keep to the right side of the border lines.
 */
using static Kr9.Bake.Shades;
using static Kr9.Bake.Vector.Shapes;
using static Kr9.Bake.Vector.Tech.Armour;

namespace Kr9.Bake.Vector.Tech;

// Instruments: dark glass set in steel.
internal sealed partial class TechSkin
{
    private static readonly SKColor s_display = 0xFF143048;

    protected override void Key(Cell aCell, SKPath aSymbol, SKColor aColour, bool aPressed)
    {
        aCell.Plate(Circle(0, 0, 60), Steel, 2.5f);
        aCell.Seam(Ray(45, 51, 59).Ringed(4), 1.5f);
        // Pressing floods the well with the key's colour; below, the ring turns solid and the
        // symbol shrinks to 0.92 with a tighter halo.
        aCell.Well(Circle(0, 0, 51), aPressed ? aColour.Darker(0.1f) : s_display);
        // The arc runs from -16 to 16 degrees, so the four lamps are centred between the seams at
        // 45 degrees.
        aCell.Lamp(Arc(55.3f, -16, 32).Thickened(2.4f).Ringed(4), aColour);
        aCell.Stroke(Circle(0, 0, 46), aColour.Opacity(aPressed ? 1 : 0.4f), 1.5f);
        aCell.Plasma(aSymbol.Scaled(aPressed ? 0.92f : 1), aColour, aPressed ? 1.5f : 2.2f);
    }

    protected override void JoystickTrack(Cell aCell)
    {
        aCell.Plate(Chamfer(236, 50, 30), Steel, 3);
        aCell.Well(Chamfer(226, 40, 25), s_display);
        aCell.Well(Box(160, 6, 6), Recess);
        // Fifteen marks from -154 to 154, centred on the slot.
        var scale = Group(Enumerable.Range(-7, 15).Select(i => Svg("M0 16 V26 M0 -16 V-26").Moved(22 * i, 0)));
        aCell.Stroke(scale, Colours.Cyan.Opacity(0.5f), 2);
        aCell.Plasma(Symbols.Play.Scaled(0.75f).Moved(190, 0).Paired(), Colours.Cyan);
    }

    protected override void StoreIcon(Cell aCell)
    {
        for (var coin = 0; coin < 6; coin++)
        {
            // The pile is built from the bottom, y = 32, up to -28, so a coin covers the one
            // below. Odd coins stand 3 units to the right for an untidy stack.
            var edge = Box(25, 5, 3).Moved(-16 + 3 * (coin % 2), 32 - 12 * coin);
            aCell.Plate(edge, Colours.Yellow, 2);
            aCell.Stroke(Svg("M6 -2 V3 M13 -2 V3 M19 -2 V3").Paired().Moved(edge.Bounds.MidX, edge.Bounds.MidY), s_bronze, 1.4f);
        }

        aCell.Placed(17, 15, 0.47f, () => Coin(aCell));
    }

    protected override void StoreFrame(Cell aCell)
    {
        // Cutting the opening out of the path first gives the inner edge a bevel too and leaves
        // the middle clear.
        aCell.Plate(Chamfer(61, 61, 18).Op(Chamfer(52, 52, 14), SKPathOp.Difference), Steel, 2);
        aCell.Lamp(Box(18, 1.4f, 1).Moved(0, -56.5f).Ringed(4), Colours.Yellow);
    }

    /// <summary>
    /// At 55 it reaches 3 units past the frame's opening of 52, so the two overlap without a gap.
    /// </summary>
    protected override void StoreInner(Cell aCell) =>
        aCell.Fill(Chamfer(55, 55, 15), Outward(default, 70, Colours.Cyan.Darker(0.5f), s_display, Recess));

    protected override void WatchIcon(Cell aCell)
    {
        aCell.Plate(Chamfer(45, 37, 7), Steel, 2);
        aCell.Well(Box(27, 30, 3), s_display);
        // The heights are -22.5, -7.5, 7.5 and 22.5, which centres the four holes.
        aCell.Well(Group(Enumerable.Range(0, 4).Select(i => Box(4, 4.5f, 1).Moved(36, 15 * i - 22.5f))).Paired(), Recess);
        aCell.Plasma(Symbols.Play.Scaled(0.65f).Moved(-2, 0), Colours.Green);
    }

    protected override void Button(Cell aCell)
    {
        var face = Chamfer(40, 39, 13);
        aCell.Plate(Chamfer(46, 45, 16), Steel, 2);
        aCell.Fill(face, Downward(face, Colours.Cyan.Darker(0.55f), s_display, s_display.Darker(0.4f)));
        aCell.Stroke(face, Recess, 2);
        aCell.Stroke(Chamfer(37.5f, 36.5f, 12), Colours.Cyan.Opacity(0.55f), 1.2f);
        // The lamps end at 14 above and below the middle, within the 16 that lie between the
        // borders.
        aCell.Lamp(Box(1.2f, 14, 1).Moved(43, 0).Paired(), Colours.Cyan);
    }

    protected override void Panel(Cell aCell)
    {
        var face = Chamfer(86, 86, 24);
        // The face runs 3 units under the frame, whose opening is 83, so no gap shows between
        // them.
        aCell.Fill(face, s_display.Darker(0.5f).Opacity(0.96f));
        aCell.Plate(Chamfer(91, 91, 26).Op(Chamfer(83, 83, 23), SKPathOp.Difference), Gunmetal.Lighter(0.15f), 2);
        aCell.Stroke(Chamfer(77, 77, 21), Colours.Cyan.Opacity(0.4f), 1.5f);
        for (var corner = 0; corner < 4; corner++)
        {
            // The corner pieces start at 38, beyond the border line at 32, and so stay whole
            // within the corner squares. Turning the path before Plate shades it keeps the light
            // at the upper left in all four.
            aCell.Plate(Svg("M38 -94 H67 L94 -67 V-38 L81 -46 V-59 L59 -81 H46Z").Turned(90 * corner), Steel, 2);
            aCell.Lamp(Svg("M68 -83 L83 -68").Thickened(3).Turned(90 * corner), Colours.Cyan);
        }
    }
}
