/*
 * Holds the named colours that the menu drawings share, so that changing one here recolours the
 * pictures that use it at the next bake.
 */
namespace Kr9.Bake.Screens;

/// <summary>The colours of the menus.</summary>
internal static class UiPalette
{
    /// <summary>
    /// Read as alpha, red, green, blue, and opaque throughout. Callers thin them with Opacity:
    /// Night.Opacity(0.9f) has alpha 229.
    /// </summary>
    public static readonly SKColor Night  = new(0xFF050919);
    public static readonly SKColor Navy   = new(0xFF0C1638);
    public static readonly SKColor Slate  = new(0xFF1B2F66);
    public static readonly SKColor Steel  = new(0xFF4568B0);
    public static readonly SKColor Cyan   = new(0xFF3CE2FF);
    public static readonly SKColor Ice    = new(0xFFD9F8FF);
    public static readonly SKColor White  = new(0xFFFFFFFF);
    public static readonly SKColor Gold   = new(0xFFFFCB3D);
    public static readonly SKColor Cream  = new(0xFFFFF4BE);
    public static readonly SKColor Bronze = new(0xFFB4600F);
    public static readonly SKColor Red    = new(0xFFFF4D5E);
    public static readonly SKColor Green  = new(0xFF52EE8C);
    public static readonly SKColor Blue   = new(0xFF4DA3FF);
    public static readonly SKColor Purple = new(0xFFC273FF);
}
