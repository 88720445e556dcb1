/*
 * Draws the controls, icons and frames of the interface. Each method paints one sign about the
 * origin, boards before tubes, and StoreIcon reuses Coin from the scenery. Parts that repeat are
 * drawn once and then mirrored with Paired or copied round with Ringed.
 */
using static Kr9.Bake.Vector.Neon.Tubes;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Neon;

// Signs for the HUD and the screens.
internal sealed partial class NeonSkin
{
    protected override void Key(Cell aCell, SKPath aSymbol, SKColor aColour, bool aPressed)
    {
        aCell.Board(Circle(0, 0, 54), aColour);
        if (aPressed)
        {
            aCell.Fill(Circle(0, 0, 54), aColour.Opacity(0.5f));
        }

        // Each arc runs from 8 to 172 degrees or its opposite, which leaves gaps of 16 degrees at
        // the top and bottom of the ring.
        aCell.Tube(Arc(54, 8, 164).Ringed(2), aColour, aPressed ? 6 : 4.5f);
        aCell.Fill(aSymbol, aPressed ? SKColors.White : aColour.Opacity(0.4f));
        aCell.Tube(aSymbol, aColour, 4.5f);
    }

    protected override void JoystickTrack(Cell aCell)
    {
        aCell.Sign(Box(228, 46, 46), s_pink, 6);
        aCell.Tube(Svg("M186 -18 L204 0 L186 18 M162 -13 L175 0 L162 13").Paired(), Colours.Cyan, 5.5f);
        aCell.Bulb(Group(Enumerable.Range(-4, 9).Select(i => Circle(32 * i, 0, 2))), Colours.Purple);
    }

    protected override void StoreIcon(Cell aCell)
    {
        for (var coin = 0; coin < 4; coin++)
        {
            // The pile is drawn from the bottom up, at 24, 8, -8 and -24, so that the board of
            // each coin hides part of the one below.
            aCell.Sign(Oval(-13, 24 - 16 * coin, 26, 11), Colours.Yellow, 3.4f);
        }

        aCell.Placed(18, 17, 0.46f, () => Coin(aCell));
    }

    protected override void StoreFrame(Cell aCell) => aCell.Tube(Box(55, 55, 18), s_pink, 5);

    protected override void StoreInner(Cell aCell) => aCell.Board(Box(55, 55, 18), Colours.Purple, 9);

    protected override void WatchIcon(Cell aCell)
    {
        aCell.Sign(Box(40, 33, 7), Colours.Cyan);
        aCell.Bulb(Group(Enumerable.Range(0, 4).Select(i => Box(1.6f, 2).Moved(30, 14 * i - 21))).Paired(), Colours.Cyan);
        aCell.Sign(Symbols.Play.Scaled(0.62f).Moved(-2, 0), s_pink);
    }

    protected override void Button(Cell aCell) => aCell.Sign(Box(40, 40, 20), Colours.Cyan);

    protected override void Panel(Cell aCell)
    {
        aCell.Fill(Box(85, 85, 30), Colours.Purple.Darker(0.92f).Opacity(0.95f));
        aCell.Tube(Box(85, 85, 30), s_pink, 5.5f);
        // One corner bracket turned by quarters fits all four corners only because the panel is
        // square.
        aCell.Tube(Svg("M40 -72 H52 A20 20 0 0 1 72 -52 V-40").Ringed(4), Colours.Cyan, 3.4f);
    }
}
