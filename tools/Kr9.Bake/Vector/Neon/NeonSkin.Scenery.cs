/*
 * Draws the rocks, capsules, coins and shields. An asteroid takes its form from a Rock, whose rim
 * and craters are already laid out, while the others use fixed paths. Dark boards or fills go down
 * first and the bright outlines last, so that the edges stay clear.
 */
using static Kr9.Bake.Vector.Neon.Tubes;
using static Kr9.Bake.Vector.Shapes;

namespace Kr9.Bake.Vector.Neon;

// Asteroids, barricades and things to collect.
internal sealed partial class NeonSkin
{
    private static readonly SKColor s_ice = 0xFF8C8CFF;

    protected override void Asteroid(Cell aCell, Rock aRock)
    {
        // Corners move in by up to 2 units to make room for the tube: at radius 50 the scale is
        // 0.96. The radius must be above 2 for the outline to keep a size.
        var outline = Polygon(aRock.Rim).Scaled(1 - 2 / aRock.Radius);
        var width = 4 + aRock.Radius / 50;
        aCell.Board(outline, Colours.Blue, aRock.Radius / 7);

        // A wire frame of facets between the rim and an inner ridge.
        var ridge = aRock.Rim.Where((_, i) => i % 2 == 0).Select(corner => new SKPoint(0.72f * corner.X, 0.72f * corner.Y)).ToArray();
        // The ridge has a point for each even corner. An even corner gets a single spoke, as both
        // ends of its line are the same ridge point; corner 3 is joined to ridge points 1 and 2.
        // The remainder leads a last odd corner back to point 0.
        var wires = aRock.Rim.Select((corner, i) => Line([ridge[i / 2], corner, ridge[(i + 1) / 2 % ridge.Length]]));
        aCell.Inside(outline, () => aCell.Stroke(Group([Polygon(ridge), .. wires]), s_ice.Opacity(0.7f), 0.45f * width, 0.4f));
        foreach (var (at, size) in aRock.Craters)
        {
            // The second limit thins the tube on small craters, which it would otherwise fill.
            aCell.Sign(Regular(7, size).Scaled(1, 0.82f).Turned(17 * size).Moved(at), Colours.Purple, Math.Min(0.75f * width, 0.6f * size));
        }

        aCell.Tube(outline, s_ice, 1.15f * width);
    }

    protected override void Capsule(Cell aCell, SKPath aLetter, SKColor aColour)
    {
        aCell.Sign(Box(41, 25, 25), aColour, 4 + aCell.Beat);
        aCell.Bulb(Circle(30, 0, 1 + 1.6f * aCell.Beat).Paired(), aColour);
        aCell.Tube(aLetter.Scaled(1.08f), aColour, 6.5f);
        aCell.Stroke(aLetter.Scaled(1.08f), SKColors.White, 4.2f);
    }

    protected override void Coin(Cell aCell)
    {
        var gold = Colours.Yellow.Mixed(Colours.Orange, 0.25f);
        aCell.Fill(Circle(0, 0, 51), gold.Mixed(Colours.Orange, 0.7f).Darker(0.55f));
        aCell.Tube(Circle(0, 0, 51), gold, 9);
        aCell.Fill(Star(5, 31, 14).Moved(0, 1), gold);
        aCell.Tube(Star(5, 31, 14).Moved(0, 1), gold, 6);
    }

    protected override void Shield(Cell aCell)
    {
        var wall = Whole("M0 -45 L22 -33 L48 -43 L70 -20 V32 L60 45 H0");
        aCell.Fill(wall, Shades.Downward(wall, Colours.Purple.Darker(0.45f), Colours.Blue.Darker(0.7f)));
        aCell.Fill(Svg("M22 -33 L48 -43 L44 4Z M0 4 H44 L24 45Z M44 4 L70 -20 V32Z").Paired(), s_pink.Opacity(0.28f));
        aCell.Tube(Svg("M0 4 L22 -33 L44 4 L24 45 L0 4 H44 L70 -20 M44 4 L70 32").Paired(), Colours.Purple, kThin);
        aCell.Stroke(wall, Colours.Cyan, 5);
        // The clip is the wall plus a margin of 4, half of the 8, so the glow cannot spread
        // further out than that.
        aCell.Inside(wall.Thickened(8).Op(wall, SKPathOp.Union), () => aCell.Tube(wall, Colours.Cyan, 5));
    }
}
