/*
 * Holds the table of skins and finds them by name. Chosen turns the visual mode in the save data
 * into a resource name and looks up the skin of that name, while GraphicsSet gives a template that
 * builds the graphics data of a named skin. Both go through Named, so the names in the table must
 * match the resource names exactly.
 */
using static Kr9.Game.Gameplay.OverlayScroll.OverlayEffect;

namespace Kr9.Game.Scenes.Game;

/// <summary>The nine visual modes: four families of drawings, and five modes made from them by tint and overlay.</summary>
internal static class Skins
{
    /// <summary>
    /// Tint and ink share these colours. Static fields are initialised in the order they are
    /// written, so the three must stay above s_all, which reads them.
    /// </summary>
    private static readonly Colour s_phosphor = Colour.Hex(0x5CFF7A);
    private static readonly Colour s_segment = Colour.Hex(0xFF3524);
    private static readonly Colour s_ash = Colour.Grey(0.88f);

    private static readonly Skin[] s_all =
    [
        new("GameGraphicsDataRetro", "retro") { HasGlows = true },
        new("GameGraphicsDataTech", "tech") { HasGlows = true, GlowTint = Colour.Hex(0x58C8E0), Accent = Colour.Hex(0x5FF0DC) },
        new("GameGraphicsDataNeon", "neon") { HasGlows = true, ExplodesInLight = true, Accent = Colour.Hex(0xFF5CE1) },
        new("GameGraphicsDataDoodle", "doodle")
        {
            Ink = Colour.Hex(0x1C2458), HasFinePen = true, Shadow = Colour.Hex(0xF7F3E6), Daylight = Colour.Hex(0x403C34),
        },
        new("GameGraphicsDataInterlace", "retro") { Overlay = new("overlay_scanlines", SCROLL_Y_FIXED_SPEED, 0.04f) },
        new("GameGraphicsDataCellophane", "mono")
        {
            IsBehindFilm = true, Ink = Colour.White, Overlay = new("overlay_film", Blend: Blend.Multiply),
        },
        new("GameGraphicsDataRedLCD", "lcd") { SpriteTint = s_segment, Ink = s_segment, Overlay = new("overlay_cells") },
        new("GameGraphicsDataGreenScreen", "mono")
        {
            HasGlows = true, SpriteTint = s_phosphor, GlowTint = Colour.Hex(0x20B848), Ink = s_phosphor,
            Overlay = new("overlay_tube", SCROLL_Y_SINE_DOWN, 0.03f),
        },
        new("GameGraphicsDataBrokenScreen", "mono")
        {
            HasGlows = true, SpriteTint = s_ash, GlowTint = Colour.Grey(0.6f), Ink = s_ash, Overlay = new("overlay_static", SCROLL_Y_SINE, 0.1f),
        },
    ];

    /// <summary>The profile never holds a mode that has no graphics set.</summary>
    public static Skin Chosen => Named(GameGraphicsData.ResourceName(SaveData.s_instance.getVisualMode())!);

    /// <summary>
    /// The skin is looked up when the template runs, not when it is made, so an unknown name throws
    /// only then.
    /// </summary>
    public static Template<GameGraphicsData> GraphicsSet(string aName) => new(parent => new SceneObject(aName, parent).Add(Named(aName).ToGraphicsSet()));

    /// <summary>
    /// Single throws when no skin has the name, and also when two have it, so names must be unique.
    /// </summary>
    private static Skin Named(string aName) => s_all.Single(skin => skin.Name == aName);
}
