namespace Kr9.Game.Scenes.Widgets;

/// <summary>The one look of the menus: deep navy, a cyan accent, gold for coins.</summary>
public static class Theme
{
    /// <summary>Every screen keeps to a column this wide, which fits the narrowest view with a margin to spare.</summary>
    public const float kColumnWidth = 1380;

    public const float kGap = 20;
    public const float kButtonHeight = 88;

    public const float kTitleSize = 56;
    public const float kButtonSize = 36;
    public const float kBodySize = 32;
    public const float kSmallSize = 26;

    public static readonly Colour Night  = Colour.Hex(0x050919);
    public static readonly Colour Navy   = Colour.Hex(0x0C1638);
    public static readonly Colour Steel  = Colour.Hex(0x4568B0);
    public static readonly Colour Mist   = Colour.Hex(0xA9C2EE);
    public static readonly Colour Accent = Colour.Hex(0x3CE2FF);
    public static readonly Colour Gold   = Colour.Hex(0xFFCB3D);
    public static readonly Colour Red    = Colour.Hex(0xFF4D5E);
    public static readonly Colour Green  = Colour.Hex(0x52EE8C);
    public static readonly Colour Blue   = Colour.Hex(0x4DA3FF);
    public static readonly Colour Purple = Colour.Hex(0xC273FF);

    public static SpriteSheet Art => Assets.Sheet("ui");

    public static ButtonSkin Plain => new(Art["button_rest"], Art["button_focus"], Art["button_press"]);

    /// <summary>For the one button that a screen leads to.</summary>
    public static ButtonSkin Primary => new(Art["primary_rest"], Art["primary_focus"], Art["primary_press"]);

    /// <summary>For a large button that holds a picture.</summary>
    public static ButtonSkin Card => Plain with { Rest = Art["card_rest"] };
}
