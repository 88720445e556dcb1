/*
 * Renders the screen sprites of a skin and adds them to a sheet. AddScreenArt names the sprites
 * and sets their sizes, while the abstract methods, which a skin overrides, do the drawing. Three
 * local helpers pass the work on: AddKey goes through AddEnlarged, which like Add appends Finish
 * to the drawing, renders it and hands it to the sheet.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Vector;

// The HUD, the on-screen controls and the in-game screens. These cells are measured in canvas units.
internal abstract partial class VectorSkin
{
    /// <summary>
    /// Button and panel cells are three borders wide, here 96. The skins draw to that size with
    /// fixed numbers, so a new border means new drawings.
    /// </summary>
    private const int kButtonBorder = 32;
    private const int kPanelBorder = 64;

    /// <summary>A round key, 128 across, with one of the <see cref="Symbols"/> on it.</summary>
    protected abstract void Key(Cell aCell, SKPath aSymbol, SKColor aColour, bool aPressed);
    protected abstract void JoystickTrack(Cell aCell);
    protected abstract void StoreIcon(Cell aCell);
    protected abstract void StoreFrame(Cell aCell);
    protected abstract void StoreInner(Cell aCell);
    protected abstract void WatchIcon(Cell aCell);
    protected abstract void Button(Cell aCell);
    protected abstract void Panel(Cell aCell);

    private void AddScreenArt(SheetBuilder aSheet)
    {
        // Adding the delegates makes Finish run after the drawing, on the same cell.
        void Add(string aName, Vector2 aSize, Action<Cell> aDraw, float aDetail = 1.25f, int aBorder = 0) =>
            aSheet.Add(aName, Render(aSize, aDetail, aDraw + Finish), aSize, aBorder);

        // Draws a cell of one size so that it fills a sprite of another.
        void AddEnlarged(string aName, Vector2 aCell, Vector2 aSize, Action<Cell> aDraw) =>
            aSheet.Add(aName, Render(aCell, 1.25f * aSize.X / aCell.X, aDraw + Finish), aSize);

        // Keys are drawn in a cell of 128 whatever their size on screen. The detail makes up for
        // it: a key of 180 renders at 1.25 * 180 / 128, about 1.76.
        void AddKey(string aName, float aSize, SKPath aSymbol, SKColor aColour, bool aPressed = false) =>
            AddEnlarged(aName, new(128), new(aSize), cell => Key(cell, aSymbol, aColour, aPressed));

        // The index ties a creature to its entry in Colours and to its sprite name, so both lists
        // must keep the same order.
        foreach (var (index, creature) in SkinSprites.Creatures.Index())
        {
            var colour = Colours.OfInvader(SkinSprites.Colours[index]);
            // AddEnlarged takes its scale from the widths alone, so both sizes need the same
            // proportions: 375 / 105 and 325 / 91 are both about 3.57.
            AddEnlarged($"portrait_{index}", new(105, 91), new(375, 325), cell => Creature(creature)(cell, colour));
        }

        foreach (var (state, pressed) in new[] { ("up", false), ("down", true) })
        {
            AddKey($"control_left_{state}", 180, Symbols.Left, Colours.Cyan, pressed);
            AddKey($"control_right_{state}", 180, Symbols.Right, Colours.Cyan, pressed);
            AddKey($"control_fire_{state}", 180, Symbols.Fire, Colours.Orange, pressed);
        }

        AddKey("joystick_knob", 150, Symbols.Play.Scaled(0.6f).Moved(16, 0).Paired(), Colours.Cyan);
        AddKey("hud_pause", 64, Symbols.Pause, Colours.Cyan);
        AddKey("icon_pause", 128, Symbols.Pause, Colours.Cyan);
        AddKey("icon_resume", 128, Symbols.Play, Colours.Green);
        AddKey("icon_exit", 128, Symbols.Exit, Colours.Red);
        // The ship itself, flying level, serves as the icon for a life.
        AddEnlarged("hud_life", new(111, 92.5f), new(60, 50), cell => Ship(cell, 0));
        Add("joystick_track", new(480, 120), JoystickTrack, aDetail: 1);
        Add("store_icon", new(96), StoreIcon);
        Add("store_frame", new(128), StoreFrame);
        Add("store_inner", new(128), StoreInner);
        Add("watch_icon", new(96), WatchIcon);
        Add("button", new(3 * kButtonBorder), Button, aDetail: 1, kButtonBorder);
        Add("panel", new(3 * kPanelBorder), Panel, aDetail: 1, kPanelBorder);
    }
}
