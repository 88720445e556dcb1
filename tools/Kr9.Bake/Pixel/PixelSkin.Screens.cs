/*
 * Adds the art that lies on the canvas to the sheet that Bake has opened: controls, portraits, HUD
 * and store icons, and the button and panel. Symbols from Icons are laid on a Key or a Widgets
 * plate, and AddToCanvas works out the whole factor by which Enlarge covers the sprite's canvas
 * size. Key and Portrait can be overridden, as LcdSkin does with shapes for its segments.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Pixel;

// What is shown on the canvas rather than on the playfield; sizes are canvas units.
internal abstract partial class PixelSkin
{
    private const int kKeySide = 30;
    private const int kIconSide = 18;
    private const int kStoreSide = 32;
    private const int kPlateScale = 4;

    protected virtual Grid Key(int aSide, Ramp aRim, bool aIsDown) => Widgets.Key(aSide, aRim, aIsDown);

    protected virtual Grid Portrait(string aCreature, string aColour) => Creatures.Portrait(aCreature, aColour);

    private void AddControls(SheetBuilder aSheet)
    {
        foreach (var (state, isDown) in new[] { ("up", false), ("down", true) })
        {
            var arrow = Icons.LeftArrow(isDown ? Ramp.Yellow : Ramp.Steel);
            var key = Key(kKeySide, Ramp.Cyan, isDown);
            // The arrow's width is odd and the key's even, so it cannot be centred exactly;
            // offsets of -1 and 2, not -1 and 1, make the two keys mirror images.
            AddToCanvas(aSheet, $"control_left_{state}", key.With(arrow, -1), 180, 180);
            AddToCanvas(aSheet, $"control_right_{state}", key.With(arrow.Flipped(), 2), 180, 180);
            // One less makes the side odd like the sight's, so that both have a middle column.
            AddToCanvas(aSheet, $"control_fire_{state}", Key(kKeySide - 1, Ramp.Red, isDown).With(Icons.Sight()), 180, 180);
        }

        var end = Icons.LeftArrow(Ramp.Steel);
        var track = Widgets.Plate(96, 24, 7, Ramp.Cyan, Ramp.Night[2])
            .With(new Grid(60, 2, (x, y) => x % 4 is 1 or 2 ? Ramp.Cyan[3 - y] : null))
            .With(end, -37)
            .With(end.Flipped(), 38);
        AddToCanvas(aSheet, "joystick_track", track, 480, 120);
        AddToCanvas(aSheet, "joystick_knob", Key(25, Ramp.Yellow, false).With(Icons.Grip()), 150, 150);
    }

    private void AddScreenArt(SheetBuilder aSheet)
    {
        // Pairs creature and colour by position, so Colours must be at least as long as Creatures.
        foreach (var (index, creature) in SkinSprites.Creatures.Index())
        {
            AddToCanvas(aSheet, $"portrait_{index}", Portrait(creature, SkinSprites.Colours[index]), 375, 325);
        }

        var plate = Widgets.Plate(kIconSide, kIconSide, 3, Ramp.Cyan, Ramp.Night[2]);
#pragma warning disable format
        AddToCanvas(aSheet, "hud_life",    Craft.Ship(),                                               60,  50);
        AddToCanvas(aSheet, "hud_pause",   plate.With(Icons.Pause()),                                  64,  64);
        AddToCanvas(aSheet, "icon_pause",  Icon(Ramp.Cyan, Icons.Pause()),                             128, 128);
        AddToCanvas(aSheet, "icon_resume", Icon(Ramp.Green, Icons.Play()),                             128, 128);
        AddToCanvas(aSheet, "icon_exit",   Icon(Ramp.Red, Icons.Cross()),                              128, 128);
        AddToCanvas(aSheet, "store_icon",  Icons.Coins(),                                              96,  96);
        // With no face the plate is open from its fifth ring inward. StoreFilling, on a grid of
        // the same side, reaches out to column 3, under the frame's groove, so no slit shows
        // between them.
        AddToCanvas(aSheet, "store_frame", Widgets.Plate(kStoreSide, kStoreSide, 4, Ramp.Yellow, null), 128, 128);
        AddToCanvas(aSheet, "store_inner", StoreFilling(),                                             128, 128);
        AddToCanvas(aSheet, "watch_icon",  Icons.Film(),                                               96,  96);
#pragma warning restore format

        // The size is the drawing's side times kPlateScale: 24 * 4 = 96. The panel's 64 is 16
        // drawing pixels, enough for its brackets, which end at 5 + 8 = 13.
        aSheet.Add("button", Enlarge(Widgets.Plate(24, 24, 3, Ramp.Cyan, Ramp.Night[3]), kPlateScale), new Vector2(96), 32);
        aSheet.Add("panel", Enlarge(Widgets.Panel(48), kPlateScale), new Vector2(192), 64);
    }

    private Grid Icon(Ramp aRim, Grid aSymbol) => Key(kIconSide + 4, aRim, false).With(aSymbol);

    /// <summary>Brightest behind the icon, and small enough to hide its corners under the frame.</summary>
    private static Grid StoreFilling() => new Grid(kStoreSide, kStoreSide).Paint(at =>
        Vector2.Abs(at) is { X: < 13, Y: < 13 } place && place.X + place.Y < 25 ? Ramp.Night[6 - (int)(at.Length() / 4)] : null);

    /// <summary>
    /// Rounds the factor up: 64 units over an 18-pixel plate is 3.56, so 4, which gives 72 texels
    /// for 64 units. Height plays no part, so a drawing needs its sprite's proportions.
    /// </summary>
    private void AddToCanvas(SheetBuilder aSheet, string aSprite, Grid aDrawing, int aWidth, int aHeight) =>
        aSheet.Add(aSprite, Enlarge(aDrawing, (int)MathF.Ceiling(aWidth / (float)aDrawing.Width)), new Vector2(aWidth, aHeight));
}
