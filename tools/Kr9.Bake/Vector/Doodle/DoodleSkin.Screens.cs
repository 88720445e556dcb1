/*
 * Draws the controls, icons and frames of the interface. Each override paints a still picture and
 * takes nothing from the cell's frame number; Key alone has two states, chosen by its caller.
 * StoreIcon reuses Coin at a smaller scale, so a change to the coin shows there too.
 */
using static Kr9.Bake.Vector.Doodle.Pen;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Doodle;

// Scraps of paper for the HUD and the screens. What gets stretched is left unhatched, or the strokes would smear.
internal sealed partial class DoodleSkin
{
    protected override void Key(Cell aCell, SKPath aSymbol, SKColor aColour, bool aPressed)
    {
        aCell.Fill(Circle(3, 4, 56), Black.Opacity(0.7f));
        // The shadow stays put while the face moves from -2 to 2 on both axes, so the offset
        // between them closes from 5 and 6 units to 1 and 2.
        var sink = aPressed ? 2 : -2;
        aCell.Placed(sink, sink, 1, () =>
        {
            aCell.Figure(Circle(0, 0, 55), aPressed ? aColour : Paper, 4.5f);
            aCell.Figure(aSymbol.Scaled(1.12f), aPressed ? Paper : aColour, 4);
        });
    }

    protected override void JoystickTrack(Cell aCell)
    {
        // A school ruler.
        aCell.Figure(Box(232, 46, 8), Colours.Yellow.Lighter(0.4f), 5);
        // The 29 ticks stand 15 units apart, from -210 to 210; those whose number divides by 5,
        // negative ones and 0 included, reach further down.
        aCell.Ink(Group(Enumerable.Range(-14, 29).Select(i => Line([new(15 * i, -45), new(15 * i, i % 5 == 0 ? -19 : -31)]))), 2.8f);
        aCell.Figure(Symbols.Right.Scaled(0.85f).Moved(188, 12).Paired(), Colours.Cyan, 4);
    }

    protected override void StoreIcon(Cell aCell)
    {
        aCell.Figure(Whole("M0 -36 L7 -43 L19 -39 L10 -21 C34 -8 46 26 30 39 Q16 44 0 43"), s_clay);
        aCell.Blob(Box(13, 3, 3).Moved(0, -21), Colours.Red);
        aCell.Placed(0, 14, 0.36f, () => Coin(aCell));
    }

    protected override void StoreFrame(Cell aCell)
    {
        aCell.Ink(Box(56, 56, 10), 5);
        aCell.Ink(Box(49, 49, 6), 3, Colours.Orange);
    }

    protected override void StoreInner(Cell aCell)
    {
        aCell.Fill(Box(56, 56, 10), Paper);
        aCell.Crayon(Box(54, 54, 10), Colours.Yellow.Lighter(0.5f));
    }

    protected override void WatchIcon(Cell aCell)
    {
        aCell.Figure(Box(43, 35, 4), Colours.Blue);
        aCell.Blob(Box(25, 28, 3), Paper);
        aCell.Fill(Group(Enumerable.Range(0, 4).Select(i => Box(3.5f, 4.5f, 1).Moved(34, 15 * i - 22.5f))).Paired(), Paper);
        aCell.Figure(Symbols.Play.Scaled(0.68f).Moved(-3, 0), Colours.Green);
    }

    protected override void Button(Cell aCell)
    {
        aCell.Fill(Box(43, 42, 14).Moved(3, 4), Black.Opacity(0.7f));
        aCell.Blob(Box(43, 42, 14).Moved(-1, -2), Colours.Yellow.Lighter(0.6f), 4.2f);
    }

    protected override void Panel(Cell aCell)
    {
        aCell.Fill(Box(84, 84, 4).Moved(5, 6), Black.Opacity(0.35f));
        aCell.Blob(Box(84, 84, 4), Paper, 4.2f);
        // Turning after the move swings the strip round the panel's centre, from 101 units above
        // it to about (71, -71), near the top right corner. Ringed then repeats it at all four.
        var tape = Svg("M-24 -8 H24 L21 -4 L24 0 L21 4 L24 8 H-24 L-21 4 L-24 0 L-21 -4Z").Moved(0, -101).Turned(45);
        aCell.Blob(tape.Ringed(4), Colours.Cyan.Lighter(0.5f).Opacity(0.85f), 1.6f);
    }
}
